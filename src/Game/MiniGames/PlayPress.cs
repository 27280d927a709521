namespace Kestrova.Game.MiniGames;

/// <summary>The pointer as a game hears it: nothing while it is paused, and nothing of a press that went to a control.</summary>
public static class PlayPress
{
    public static bool Began => Pointer.WentDown && Plays;

    public static bool Held => Pointer.Held && Plays;

    /// <summary>Misses a press that ends during a pause; what must always end with its press watches <see cref="Held"/>.</summary>
    public static bool Ended => Pointer.WentUp && Plays;

    static bool Plays => Clock.Scale > 0 && !Pointer.OnControl;
}
