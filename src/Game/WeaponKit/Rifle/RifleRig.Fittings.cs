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

    /// <summary>
    /// The drawing numbers its rounds in the order in which they stay. The trigger keeps two rounds more in sight than the magazine
    /// holds, so its first two are the two at the lips, up in the well, and its third is the drawing's first.
    /// </summary>
    void AddVisibleRounds()
    {
        const int AtTheLips = 2;
        const int Rounds = mguntrigger.VisibleRounds;
        Sprite[] drawn = [.. Enumerable.Range(1, Rounds).Select(n => rig[$"round-{n}"].Sprite)];
        trigger.MeciOff = [.. Enumerable.Range(0, Rounds).Select(i => drawn[(i + Rounds - AtTheLips) % Rounds])];
        for (int i = 0; i < Rounds; i++)
        {
            trigger.MeciOff[i].Owner.Name = $"MetakT{i + 1}";
        }

        rig.Guide("spring", "Opruga").Object.Turn = mguntrigger.FullSpring;
        MagazineFollower follower = new(rig["spring"], Rounds);
        rig.Link(() => follower.Follow(InSight(drawn)));
    }

    /// <summary>The rounds seen in the magazine, counted from the last to leave.</summary>
    static int InSight(Sprite[] rounds)
    {
        int seen = 0;
        while (seen < rounds.Length && rounds[seen].Enabled && rounds[seen].Owner.Opacity > 0)
        {
            seen++;
        }

        return seen;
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
