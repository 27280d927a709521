namespace Kestrova.Game.WeaponKit.BeltFed;

/// <summary>The handle that is tapped: once to draw it back, and once more to send it forward.</summary>
public sealed class reload_scriptBMG : BeltFedHandle
{
    /// <summary>The handle is back.</summary>
    public static bool reloaded;

    /// <summary>This handle has chambered a round.</summary>
    public static bool OnceReloaded;

    /// <summary>A finger is on the handle.</summary>
    public static bool prstDole;

    public void rel_part_back() => MoveHandle(1);

    public void rel_part_fwd() => MoveHandle(-1);

    /// <summary>The fast stroke of a shot.</summary>
    public void rel_part_backS() => MoveHandle(5.4f);

    /// <inheritdoc cref="rel_part_backS"/>
    public void rel_part_fwdS() => MoveHandle(-2.8f);

    /// <summary>Moves the bolt alone.</summary>
    public void rel_panel_back() => MoveBolt(1);

    /// <inheritdoc cref="rel_panel_back"/>
    public void rel_panel_fwd() => MoveBolt(-1);

    protected override void ResetStatics() => reloaded = OnceReloaded = prstDole = false;

    protected override void Pressed()
    {
        prstDole = true;
        reloaded = !reloaded;
        OnceReloaded = !reloaded && clip_scriptBMG.clip && Count > 0;
        MoveHandle(reloaded ? 1 : -1);
        Audio.PlayOnce(reloaded ? Gun_Reload_Back : Gun_Reload_Fwd);
    }

    protected override void Released() => prstDole = false;

    void MoveHandle(float speed) => Sweep(Clips, "rel_part_back", speed);
}
