namespace Kestrova.Game.GunView;

/// <summary>On a weapon's root: names the part that each tool button drives.</summary>
public sealed class _toolScript : Script
{
    /// <summary>Button 1: the trigger.</summary>
    public SceneObject? scrFIRE;

    /// <summary>Button 2: the handle, slide, pump or barrel.</summary>
    public SceneObject? scrRELOAD;

    /// <summary>Button 3: the selector, safety, hammer or latch.</summary>
    public SceneObject? scrLOCK;

    /// <summary>Button 4: the magazine.</summary>
    public SceneObject? scrCLIP;

    /// <summary>Button 5: what takes single rounds, balls or grenades.</summary>
    public SceneObject? scrAttGrenade;

    /// <summary>Button 6: what takes a moon clip.</summary>
    public SceneObject? scrSilencer;

    /// <summary>Button 7: the stock or the cap.</summary>
    public SceneObject? scrGunStock;

    /// <summary>Button 8: the powder or a second selector.</summary>
    public SceneObject? scrFrontHandle;

    /// <summary>Button 9: the ramrod.</summary>
    public SceneObject? scrRammingRod;

    /// <summary>The numbers of the row's buttons for which this model has no part. They are not shown.</summary>
    public int[] Unused { get; set; } = [];

    public void FIRE() => Bind(1, scrFIRE);

    public void RELOAD() => Bind(2, scrRELOAD);

    public void LOCK() => Bind(3, scrLOCK);

    public void CLIP() => Bind(4, scrCLIP);

    public void AttGrenade() => Bind(5, scrAttGrenade);

    public void Silencer() => Bind(6, scrSilencer);

    public void GunStock() => Bind(7, scrGunStock);

    public void FrontHandle() => Bind(8, scrFrontHandle);

    public void RammingRod() => Bind(9, scrRammingRod);

    public void BindAll()
    {
        FIRE();
        RELOAD();
        LOCK();
        CLIP();
        AttGrenade();
        Silencer();
        GunStock();
        FrontHandle();
        RammingRod();
    }

    static void Bind(int number, SceneObject? part) =>
        Scene.Find(main_panel_gun_menu.ObjectName).Child(_toolScript_ButtonsReflection.NameOf(number))
            .Get<_toolScript_ButtonsReflection>().button = part;
}

/// <summary>On a belt-fed weapon's root. It binds nothing: these weapons are worked by their parts alone.</summary>
public sealed class _toolScriptBMG : Script;
