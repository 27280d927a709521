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
            Assert.Equal(handle.NoAnimOnMouseUp ? gizmo.OnceReloaded : mguntrigger.zadnjiMetak, !AtRest("bolt"));
        }

        Assert.Equal(swipeHoriz.locked || Part("lock").Get<swipeHoriz>().lockFree, AtRest("lock"));
        if (Scene.TryFind("Oroz") is not null)
        {
            Assert.Equal(orozS.cocked || mguntrigger.zadnjiMetak, AtRest("hammer"));
            Assert.Equal(mguntrigger.zadnjiMetak, !AtRest("slideRel"));
        }
    }
}
