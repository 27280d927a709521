using Kestrova.Game.Look.Sounds;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Rifle;

// The magazine, the selectors, the port cover and the stock.
sealed partial class RifleRig
{
    const float LeverSeconds = SharedFittings.LeverSeconds;

    void AddMagazine()
    {
        RigPart box = rig["magazine"];
        rig.Tools.scrCLIP = box.Named("clip").Posed(1).Touchable().Sounding().WithStates(
            magazine.ImaShake ? box.To("clip_up", 0.45f, 0.2f) : box.To("clip_up", 0.12f, 0.33f, Ease.Smooth),
            box.To("clip_up_full", 0, 0.09f, Ease.In),
            box.To("clip_down", 1, trigger.Pistol ? 0.42f : 0.22f, Ease.Smooth),
            box.To("clip_down_half", 1, 0.18f, Ease.Smooth)).With(magazine).Object;

        SceneObject top = magazine.metakSarzer = rig["top-round"].Object;
        if (trigger.Pistol)
        {
            trigger.MetakSarzer = handle.MetakSarzer = top;
        }

        if (rig.Optional("magazine-release") is { } button)
        {
            button.Named("clip_button").WithClips(button.Stroke("clipButAn", LeverSeconds));
            if (button.Layer.Touch is not null)
            {
                button.Touchable().With(new pozoviSarzer());
            }
        }

        if (trigger.Transp)
        {
            AddVisibleRounds();
        }

        box.With(new LastRounds([top, .. trigger.MeciOff.Take(2).Select(round => round.Owner)]));
    }

    void AddVisibleRounds()
    {
        trigger.MeciOff = [.. Enumerable.Range(1, mguntrigger.VisibleRounds).Select(n => rig[$"round-{n}"].Named($"MetakT{n}").Sprite)];
        RigPart spring = rig["spring"];
        SceneObject dial = rig.Guide("spring", "Opruga").Object;
        dial.Turn = mguntrigger.FullSpring;
        const float EmptySpring = mguntrigger.FullSpring + (mguntrigger.VisibleRounds * mguntrigger.SpringStep);
        rig.Link(() => spring.Pose = Calc.Progress(mguntrigger.FullSpring, EmptySpring, dial.Turn));
    }

    void AddSelectors()
    {
        if (rig.Optional("selector") is { } lever)
        {
            float first = selector.threeStates ? 0.5f : 1;
            rig.Tools.scrLOCK = lever.Named("lock").Touchable().Sounding().WithClips(
                lever.Stroke("locked_auto", LeverSeconds, to: first),
                lever.To("semi_auto", 1, LeverSeconds),
                lever.To("fullauto_semi", first, LeverSeconds),
                lever.To("fullauto_locked", 0, LeverSeconds)).With(selector).Object;
        }
        else
        {
            rig.Body.AddChild("lock").Add(selector);
        }

        rig.AddModeSelector();
    }

    void AddFurniture()
    {
        if (rig.Optional("port-cover") is { } cover)
        {
            rig["port-cover-open"].Named("PanelDown").Sounding();
            cover.Named(nameof(PanelUp)).Touchable().With(new PanelUp());
        }

        rig.AddStock();
    }
}
