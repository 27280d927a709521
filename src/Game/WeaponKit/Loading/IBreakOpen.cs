namespace Kestrova.Game.WeaponKit.Loading;

/// <summary>What a <see cref="DragObject"/> asks of a break-open pistol. One script of the pistol answers.</summary>
public interface IBreakOpen
{
    bool IsOpen { get; }

    /// <summary>A shot or an ejection is under way.</summary>
    bool IsBusy { get; }
}
