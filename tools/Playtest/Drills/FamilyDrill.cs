using Kestrova.Game.GunView;
using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Playtest;

/// <summary>A family's weapon with a magazine: a tap seats it, the handle is held for a moment, and a tap takes the safety off.</summary>
sealed class FamilyDrill : IDrill
{
    public bool Fits => FamilyParts.Magazine is not null;

    public string Trigger => FamilyParts.Trigger;

    public void MakeReady(Rig game)
    {
        game.Tap(FamilyParts.Magazine!).WaitGameTime(0.8f).Press(FamilyParts.Handle).WaitGameTime(0.15f).Release().WaitGameTime(0.3f);
        if (FamilyParts.Selector is { } selector)
        {
            game.Tap(selector).WaitGameTime(0.2f);
        }
    }

    public void Open(Rig game) => game.Tap(FamilyParts.Magazine!).WaitGameTime(0.5f).Press(FamilyParts.Handle).WaitGameTime(0.2f);
}

/// <summary>What the family in the gun view calls its parts.</summary>
public static class FamilyParts
{
    public static string Trigger => Tools!.scrFIRE!.Name;

    public static string Handle => Behind(Tools!.scrRELOAD) ?? Tools.scrRELOAD!.Name;

    public static string? Selector => Behind(Tools?.scrLOCK);

    public static string? Magazine => Behind(Tools?.scrCLIP);

    static _toolScript? Tools => Scene.Find<main_init>(main_init.ObjectName).M_Parent.GetAll<_toolScript>().FirstOrDefault();

    static string? Behind(SceneObject? bound) => bound?.TryGet<ToolRelay>()?.Part.Name;
}
