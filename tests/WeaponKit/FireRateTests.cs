using Kestrova.Game.SpecialWeapons.RotaryGun;
using static Kestrova.Tests.WeaponFamilies.FamilyPlay;

namespace Kestrova.Tests.WeaponKit;

/// <summary>A held trigger keeps the rate of its weapon, to the frame.</summary>
public class FireRateTests
{
    /// <summary>
    /// Row, the set of models, the fire interval and the frames from one shot to the next: an interval of a whole number
    /// of frames takes exactly that many, and any other the next whole number, never fewer.
    /// </summary>
    public static TheoryData<int, string, float, int> HeldTriggers => new()
    {
        { 7, "kit", 0.15f, 9 },
        { 1, "kit", 0.125f, 8 },
        { 9, "kit", 0.11f, 7 },
        { 12, "families", 0.1f, 6 },
        { 19, "families", 0.15f, 9 },
        { 23, "families", 0.12f, 8 },
    };

    [Theory, MemberData(nameof(HeldTriggers))]
    public void A_held_trigger_fires_in_the_first_frame_that_its_interval_has_passed(int row, string models, float interval, int frames)
    {
        using Rig game = Rig.OpenWeapon(row, "--models", models).MakeReady();
        List<int> shotFrames = [];
        game.Press(models == "families" ? FamilyParts.Trigger : "trigger");
        for (int frame = 0; frame < 12 * frames; frame++)
        {
            int before = Shots;
            game.Frames(1);
            if (Shots > before)
            {
                shotFrames.Add(frame);
            }
        }

        game.Release();
        Assert.InRange(interval, (frames - 1) * Clock.FrameLength + 1e-3f, frames * Clock.FrameLength + 1e-6f);
        Assert.Equal(Enumerable.Repeat(frames, 10), shotFrames.Zip(shotFrames.Skip(1), (one, next) => next - one).Take(10));
    }

    [Fact]
    public void The_rotary_gun_empties_a_full_box_in_ninety_nine_intervals()
    {
        using Rig game = Rig.OpenWeapon(7).MakeReady();
        float pressed = Clock.Now;
        game.Press("trigger").Until(() => bullets_vul.Bullets == 0, 17).Release();
        Assert.InRange(Clock.Now - pressed, 99 * 0.15f, 15.2f);
    }
}
