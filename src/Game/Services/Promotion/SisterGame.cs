namespace Kestrova.Game.Services;

/// <summary>Another of the studio's games, as the house ads and the cross-promotion buttons present it.</summary>
/// <param name="Pitch">A few words, for a headline.</param>
/// <param name="Blurb">One sentence.</param>
public sealed record SisterGame(string Name, string StoreId, string Pitch, string Blurb)
{
    public static readonly SisterGame Tolvane =
        new("Tolvane", "com.Kestrova.tolvane", "Nock, draw and read the wind", "Twelve bows and forty forest ranges to master.");

    public static readonly SisterGame Kessrin =
        new("Kessrin", "com.kessrin.kessrinsim", "Take her down, valve by valve", "A small submarine in which every lever works.");

    public static readonly SisterGame Morduin =
        new("Morduin", "com.Kestrova.morduin", "Forge a blade of your own", "Heat, hammer, quench and grind it to an edge.");

    public static readonly SisterGame Yarrowen =
        new("Yarrowen", "com.Kestrova.yarrowen", "Go where the morning takes you", "Cross the valleys with a burner and the breeze.");

    public static readonly SisterGame Pelliqua =
        new("Pelliqua", "com.Kestrova.pelliqua", "Make old watches tick again", "Take a movement apart, down to its last jewel.");

    public static readonly SisterGame Zandorf =
        new("Zandorf", "com.Kestrova.zandorf", "Build it, fuel it, light it", "Hop from moon to moon in a home-made rocket.");

    public static IReadOnlyList<SisterGame> All { get; } = [Tolvane, Kessrin, Morduin, Yarrowen, Pelliqua, Zandorf];

    /// <summary>A picture of 12 by 5 that may be cropped to any shape: its middle square is the game's icon.</summary>
    public Picture Poster => Artwork.Load("promotion/" + Name.ToLowerInvariant()).Page;

    public string Link => StoreLinks.InStoreApp(StoreId);

    public void OpenInStore() => Device.OpenLink(Link);
}
