using Kestrova.Game.MiniGames;

namespace Kestrova.Playtest.Bots;

/// <summary>Plays one arcade game with the pointer alone. Every class derived from this one is found by its game's name.</summary>
public abstract class ArcadeBot
{
    public abstract MiniGame Game { get; }

    public static ArcadeBot For(string gameName) => typeof(ArcadeBot).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ArcadeBot)) && !type.IsAbstract)
        .Select(type => (ArcadeBot)Activator.CreateInstance(type)!)
        .Single(bot => bot.Game.Name == gameName);

    /// <summary>Plays well until the score is reached; a loss on the way fails.</summary>
    public Rig Score(Rig game, int points)
    {
        Repeat(game, Play, () => MiniGameController.score >= points || game.IsShown("gameOverMenu"));
        return MiniGameController.score >= points
            ? game
            : throw new PlaytestException($"expected {points} points in {Game.Name}, saw a loss at {MiniGameController.score}");
    }

    /// <summary>Plays badly until the game-over menu takes presses.</summary>
    public Rig Lose(Rig game)
    {
        Repeat(game, Blunder, () => game.IsShown("gameOverMenu"));
        return game.Wait(0.8f);
    }

    /// <summary>One good move, or none; a frame follows it.</summary>
    protected abstract void Play(Rig game);

    /// <summary>One move toward losing, or none; a frame follows it.</summary>
    protected abstract void Blunder(Rig game);

    void Repeat(Rig game, Action<Rig> move, Func<bool> done)
    {
        const float MostSeconds = 300;
        for (float end = Clock.RealNow + MostSeconds; !done(); game.Frames(1))
        {
            move(Clock.RealNow < end ? game : throw new PlaytestException($"expected {Game.Name} to get on, saw it stuck"));
        }
    }
}
