namespace Kestrova.Game.WeaponKit.Rifle;

/// <summary>Hides the rounds at the top of a seated magazine that has run empty. One that is taken out comes back full.</summary>
public sealed class LastRounds(IReadOnlyList<SceneObject> rounds) : Script
{
    protected override void LateFrame()
    {
        bool seated = clip_script.clipGore && Owner.LocalPosition == Vector3.Zero;
        if (seated || clip_script.clipDole)
        {
            bool empty = seated && bulletsNo.Bullets <= (gizmo.OnceReloaded ? 1 : 0);
            for (int i = 0; i < rounds.Count; i++)
            {
                rounds[i].Opacity = empty ? 0 : 1;
            }
        }
    }
}
