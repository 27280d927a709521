/*
 * Stands in for the real weapons, so that the gun view can be tested apart from their mechanics.
 * Open starts the rig, replaces the view's weapon builder and chooses the row; the builder hangs
 * one Dummy part on a WeaponRig and points the tool slots at it. Each call that reaches the part
 * adds the method's name to Heard, which tests compare in order.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Tests.GunView;

/// <summary>A weapon with skins and a silencer, whose only part writes down what the tool buttons tell it.</summary>
sealed class Dummy : Script
{
    /// <summary>
    /// The button tests use buttons 1 to 4 on the rifle row, 5 and 6 on the revolver's and 7 to 9
    /// on the musket's.
    /// </summary>
    public const int RifleRow = 12, MusketRow = 33, RevolverRow = 34;

    public List<string> Heard { get; } = [];

    /// <summary>
    /// Looked up afresh on each read, because each weapon built brings a new Dummy with an empty
    /// Heard.
    /// </summary>
    public static Dummy Current => Scene.Find<Dummy>("dummy");

    /// <summary>Starts the game and opens a row, in a gun view that has this weapon for every row.</summary>
    public static Rig Open(Rig game, int row = RifleRow, string tag = "")
    {
        game.Start();
        // Has to happen after Start, when main_init exists, and before the row is chosen, when the
        // builder is used.
        Scene.Roots.SelectMany(root => root.GetAll<main_init>()).Single().oruzja = _ => new("Dummy", root =>
        {
            var rig = new WeaponRig(root, "mi4");
            SceneObject part = rig.Body.AddChild("dummy").With(new SoundSource()).With(new Dummy());
            part.Tag = tag;
            _toolScript tools = rig.Tools;
            tools.scrFIRE = tools.scrRELOAD = tools.scrLOCK = tools.scrCLIP = tools.scrAttGrenade = part;
            tools.scrSilencer = tools.scrGunStock = tools.scrFrontHandle = tools.scrRammingRod = part;
        });
        return game.ChooseWeapon(row);
    }

    public void ReloadBack() => Heard.Add(nameof(ReloadBack));

    public void ReloadFwd() => Heard.Add(nameof(ReloadFwd));

    public void LockState() => Heard.Add(nameof(LockState));

    public void SarzerF() => Heard.Add(nameof(SarzerF));

    public void DodajMetak() => Heard.Add(nameof(DodajMetak));

    public void DodajMoon() => Heard.Add(nameof(DodajMoon));

    public void PrstGore() => Heard.Add(nameof(PrstGore));

    public void StaviKapislu() => Heard.Add(nameof(StaviKapislu));

    public void DodajBarut() => Heard.Add(nameof(DodajBarut));

    protected override void Pressed() => Heard.Add(nameof(Pressed));

    protected override void HeldOver() => Heard.Add(nameof(HeldOver));

    protected override void Released() => Heard.Add(nameof(Released));
}
