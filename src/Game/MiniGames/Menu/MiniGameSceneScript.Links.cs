using Kestrova.Game.Services;

namespace Kestrova.Game.MiniGames.Menu;

// The six buttons that advertise the studio's other games.
public sealed partial class MiniGameSceneScript
{
    const float LinkDelay = 1.1f;

    /// <summary>Each button's key, its child of <see cref="holdGO"/> and its game.</summary>
    public static readonly IReadOnlyList<(string Key, int Anchor, SisterGame Game)> Promotions =
    [
        ("TolvaneW", 3, SisterGame.Tolvane),
        ("KessrinW", 4, SisterGame.Kessrin),
        ("MorduinW", 5, SisterGame.Morduin),
        ("YarrowenW", 9, SisterGame.Yarrowen),
        ("PelliquaW", 10, SisterGame.Pelliqua),
        ("ZandorfW", 11, SisterGame.Zandorf),
    ];

    /// <summary>The burst made last.</summary>
    public SceneObject? go;

    /// <summary>Plays a burst on the key's button, and then opens its game's page in the store.</summary>
    public void openLink(string key)
    {
        if (Promotions.FirstOrDefault(promotion => promotion.Key == key) is (_, var anchor, { } game))
        {
            go = BurstAt(anchor);
            ZvukPartikla();
            After(LinkDelay, game.OpenInStore);
        }
    }
}
