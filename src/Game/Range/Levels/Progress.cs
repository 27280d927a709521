namespace Kestrova.Game.Range.Levels;

/// <summary>What the player has achieved with one range weapon, as it is stored.</summary>
public readonly record struct Progress(int Weapon)
{
    /// <summary>A stored total as high as this is damaged, and could never be beaten.</summary>
    const float BeyondAnyTotal = 100_000;

    public bool IsOpen(int level) => level == 0 || Device.Store.GetInt(OpenKey(level)) == 1;

    /// <summary>The best passing total, or 0.</summary>
    public float Best(int level) => Device.Store.GetFloat(BestKey(level)) is > 0 and < BeyondAnyTotal and var best ? best : 0;

    /// <summary>Opens the next level and keeps the total if it is the best.</summary>
    public void Pass(int level, float total)
    {
        Device.Store.SetInt(OpenKey(level + 1), 1);
        if (total > Best(level))
        {
            Device.Store.SetFloat(BestKey(level), total);
        }

        Device.Store.Save();
    }

    string OpenKey(int level) => $"gun{Weapon}level{level}";

    string BestKey(int level) => $"bestScoreGun{Weapon}level{level}";
}
