/*
 * Finds the drawn parts under MasterParent and compares them with the static state that the game's
 * classes keep. The comparison fits only a weapon whose motion has ended, since a part caught half
 * way matches neither value.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.WeaponKit.Rifle;

namespace Kestrova.Tests.WeaponKit;

/// <summary>Reads the weapon's pictures, as the player does.</summary>
static class RiflePictures
{
    public static SceneObject Part(string name) => Scene.Find("MasterParent").Child(name);

    public static bool AtRest(string name) => Part(name).LocalPosition.Length() < 0.01f && Math.Abs(Part(name).Turn) < 0.1f;

    public static int Emitted(string name) => Part(name).Get<Emitter>().Emitted;

    public static void AssertTheyAgreeWithTheState()
    {
        Assert.Equal(clip_script.clipGore, AtRest("clip"));
        gizmo handle = Part("rel_button").Get<gizmo>();
        if (!handle.sniper)
        {
            // With NoAnimOnMouseUp the bolt stays back while OnceReloaded is set, otherwise while
            // zadnjiMetak is.
            Assert.Equal(handle.NoAnimOnMouseUp ? gizmo.OnceReloaded : mguntrigger.zadnjiMetak, !AtRest("bolt"));
        }

        swipeHoriz lever = Part("lock").Get<swipeHoriz>();
        Assert.Equal(swipeHoriz.locked || lever.lockFree, AtRest("lock"));
        if (lever.threeStates && !lever.lockFree)
        {
            // Safe as drawn, the first fire position half way, the second at the end of the lever's turn.
            string drawing = WeaponTable.Rows[Scene.Find<main_init>(main_init.ObjectName).izabrano_oruzje].ArtworkName!;
            // Dividing by the full turn of the drawing's selector makes weapons comparable: 30
            // degrees out of 60 gives 0.5.
            float swung = Part("lock").Turn / Artwork.Load(drawing)["selector"].Turn;
            Assert.Equal(swipeHoriz.fAutob ? 1 : swipeHoriz.auto ? 0.5f : 0, swung, 0.01f);
        }

        if (Scene.TryFind("Oroz") is not null)
        {
            // The hammer is drawn cocked, so its rest is the cocked position and a lowered hammer
            // counts as moved.
            Assert.Equal(orozS.cocked || mguntrigger.zadnjiMetak, AtRest("hammer"));
            Assert.Equal(mguntrigger.zadnjiMetak, !AtRest("slideRel"));
        }
    }
}
