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
        { 7, "kit", 0, false },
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
        using Rig game = OnAutomatic(row, models, steps);
        List<(bool Shot, bool Twitch)> frames = Hold(game, models == "families" ? FamilyParts.Trigger : "trigger", shaken);
        Assert.InRange(frames.Count(frame => frame.Shot), shaken ? 1 : 4, 8);
        Assert.Equal(frames.Select(frame => frame.Shot), frames.Select(frame => frame.Twitch));
    }

    /// <summary>
    /// A trigger that tries a shot at every step pulls its blade again each time, even when it cannot fire: the M4A1 family
    /// made ready and put on safe, and the flintlock pistol fresh, with nothing loaded.
    /// </summary>
    [Theory]
    [InlineData(19, true)]
    [InlineData(8, false)]
    public void A_trigger_that_cannot_fire_is_pulled_again_at_every_step_and_fires_nothing(int row, bool onSafe)
    {
        using Rig game = Rig.OpenWeapon(row, "--models", "families");
        if (onSafe)
        {
            game.MakeReady().Work(SelectorButton);
        }

        List<(bool Shot, bool Twitch)> frames = Hold(game, FamilyParts.Trigger, shaken: false);
        Assert.Equal((0, 5), (frames.Count(frame => frame.Shot), frames.Count(frame => frame.Twitch)));
    }

    /// <summary>A blade whose clip starts afresh at a shot jumps back to rest, rather than gliding there from pulled.</summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(13, 1)]
    [InlineData(15, 0)]
    [InlineData(16, 1)]
    [InlineData(18, 1)]
    [InlineData(23, 0)]
    [InlineData(24, 0)]
    public void A_blade_that_pulls_again_afresh_springs_most_of_the_way_forward_at_every_shot(int row, int steps)
    {
        using Rig game = OnAutomatic(row, "families", steps);
        List<(bool Shot, float Pulled)> frames = Travel(game, FamilyParts.Trigger, shaken: false);
        List<float> atShots = [.. frames.Where(frame => frame.Shot).Select(frame => frame.Pulled)];
        Assert.InRange(atShots.Count, 4, 8);
        Assert.All(atShots, pulled => Assert.InRange(pulled, 0, 0.5f));
    }

    /// <summary>Makes the weapon ready, and takes its selector on by some steps to automatic fire.</summary>
    static Rig OnAutomatic(int row, string models, int steps)
    {
        Rig game = Rig.OpenWeapon(row, "--models", models).MakeReady();
        for (int step = 0; step < steps; step++)
        {
            game.Work(SelectorButton);
        }

        return game;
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
