using static Kestrova.Tests.WeaponFamilies.FamilyPlay;

namespace Kestrova.Tests.WeaponKit;

/// <summary>The trigger's blade, as the player sees it while holding it.</summary>
public class TriggerBladeTests
{
    /// <summary>
    /// Row, the set of models, the selector's steps from where making ready leaves it to automatic fire, and whether
    /// the action is worked by shaking between shots (a pump gun's trigger can be held through a cycle of the pump).
    /// </summary>
    public static TheoryData<int, string, int, bool> PulledAgain => new()
    {
        { 5, "kit", 0, false },
        { 11, "kit", 0, true },
        { 9, "families", 0, false },
        { 11, "families", 0, true },
        { 12, "families", 0, false },
        { 13, "families", 1, false },
        { 15, "families", 0, false },
        { 16, "families", 1, false },
        { 18, "families", 1, false },
        { 19, "families", 0, false },
        { 22, "families", 1, false },
        { 23, "families", 0, false },
        { 24, "families", 0, false },
    };

    [Theory, MemberData(nameof(PulledAgain))]
    public void A_held_trigger_twitches_with_every_shot_that_follows_the_pull(int row, string models, int steps, bool shaken)
    {
        using Rig game = Rig.OpenWeapon(row, "--models", models).MakeReady();
        for (int step = 0; step < steps; step++)
        {
            game.Work(SelectorButton);
        }

        List<(bool Shot, bool Twitch)> frames = Hold(game, models == "families" ? FamilyParts.Trigger : "trigger", shaken);
        Assert.InRange(frames.Count(frame => frame.Shot), shaken ? 1 : 4, 8);
        Assert.Equal(frames.Select(frame => frame.Shot), frames.Select(frame => frame.Twitch));
    }

    [Fact]
    public void On_safe_the_M4A1_family_pulls_its_trigger_at_every_interval_and_fires_nothing()
    {
        using Rig game = Rig.OpenWeapon(19, "--models", "families").MakeReady().Work(SelectorButton);
        List<(bool Shot, bool Twitch)> frames = Hold(game, FamilyParts.Trigger, shaken: false);
        Assert.Equal((0, 5), (frames.Count(frame => frame.Shot), frames.Count(frame => frame.Twitch)));
    }

    /// <summary>A blade whose clip starts afresh at a shot jumps back to rest, rather than gliding there from pulled.</summary>
    [Theory]
    [InlineData(13)]
    [InlineData(16)]
    public void A_blade_that_pulls_again_afresh_springs_most_of_the_way_forward_at_every_shot(int row)
    {
        using Rig game = Rig.OpenWeapon(row, "--models", "families").MakeReady().Work(SelectorButton);
        List<(bool Shot, float Pulled)> frames = Travel(game, FamilyParts.Trigger, shaken: false);
        List<float> atShots = [.. frames.Where(frame => frame.Shot).Select(frame => frame.Pulled)];
        Assert.InRange(atShots.Count, 4, 8);
        Assert.All(atShots, pulled => Assert.InRange(pulled, 0, 0.5f));
    }

    /// <summary>
    /// Holds the trigger for 50 frames. The press pulls the blade, and may fire at once; these are the later frames:
    /// whether a shot fell in each, and whether the blade, pulled before it, sprang forward in it.
    /// </summary>
    static List<(bool Shot, bool Twitch)> Hold(Rig game, string trigger, bool shaken)
    {
        List<(bool Shot, float Pulled)> frames = Travel(game, trigger, shaken);
        return [.. frames.Index().Select(frame =>
            (frame.Item.Shot, frame.Index > 0 && frames[frame.Index - 1].Pulled > 0.97f && frame.Item.Pulled < 0.9f))];
    }

    /// <summary>
    /// The frames of a 50-frame hold after the press: whether a shot fell in each, and how far the blade stands from rest,
    /// as a share of its pull.
    /// </summary>
    static List<(bool Shot, float Pulled)> Travel(Rig game, string trigger, bool shaken)
    {
        SceneObject blade = Scene.Find(trigger);
        (Vector3 place, float turn) = (blade.LocalPosition, blade.Turn);
        List<(bool Shot, float Away)> frames = [];
        game.Press(trigger);
        for (int frame = 0; frame < 50; frame++)
        {
            int before = Shots;
            if (shaken && frame is 15 or 35)
            {
                game.Key(Keys.Shake);
            }

            game.Frames(1);
            frames.Add((Shots > before, (blade.LocalPosition - place).Length() + Math.Abs(blade.Turn - turn)));
        }

        game.Release();
        float pulled = frames.Max(frame => frame.Away);
        return [.. frames.Select(frame => (frame.Shot, frame.Away / pulled))];
    }
}
