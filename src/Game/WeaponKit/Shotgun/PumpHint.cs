using Kestrova.Game.GunView;

namespace Kestrova.Game.WeaponKit.Shotgun;

/// <summary>The hint that a shake works the pump. There is never more than one.</summary>
public static class PumpHint
{
    public const string ObjectName = nameof(ShakeHints.ShakeShotgun) + Template.CopyMark;

    /// <summary>Seconds from the action that calls for a hint until it appears.</summary>
    public const float Delay = 0.3f;

    public static bool TryShow(SceneObject weapon)
    {
        if (Scene.TryFind(ObjectName) is not null)
        {
            return false;
        }

        ShakeHints.ShakeShotgun.Spawn(parent: weapon);
        return true;
    }

    public static void Remove() => Scene.TryFind(ObjectName)?.Destroy();
}
