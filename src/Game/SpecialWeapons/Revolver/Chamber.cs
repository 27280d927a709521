namespace Kestrova.Game.SpecialWeapons.Revolver;

/// <summary>The pictures of what one chamber holds.</summary>
/// <param name="metak">"Round": the cartridge's head, seen from behind.</param>
/// <param name="buletUsed">The struck primer and the soot that lie over a fired one.</param>
/// <param name="bullet">The bullet's tip, at the front of the cylinder.</param>
/// <param name="shell">The case, seen from the side.</param>
/// <param name="fallingRound">Lets a live round drop out.</param>
/// <param name="fallingCase">Lets a fired case drop out.</param>
public sealed class Chamber(Sprite metak, Sprite buletUsed, Sprite bullet, Sprite shell, Emitter fallingRound, Emitter fallingCase)
{
    /// <summary>The states of a chamber.</summary>
    public const int Empty = 0, Live = 1, Fired = 2;

    static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);

    /// <summary>The ejector has pushed the cartridge, and it has not fallen yet.</summary>
    public bool IsLoose { get; private set; }

    public void Show(int state)
    {
        metak.Enabled = shell.Enabled = state != Empty;
        metak.Colour = state == Fired ? Grey : Colour.White;
        buletUsed.Enabled = state == Fired;
        bullet.Enabled = state == Live && !IsLoose;
    }

    public void Loosen() => (IsLoose, bullet.Enabled) = (true, false);

    /// <summary>Lets whatever is shown fall out.</summary>
    public void Drop()
    {
        if (shell.Enabled)
        {
            (buletUsed.Enabled ? fallingCase : fallingRound).Emit(1);
        }

        IsLoose = false;
        Show(Empty);
    }
}
