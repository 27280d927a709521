/*
 * Checks the gun view's tool buttons by means of the Dummy weapon: the messages they send, how the
 * trigger button repeats, which buttons are shown and where, and when they fade. The rig presses
 * them as a player would. The outcome is read from Dummy.Current.Heard or from the button objects
 * in the scene.
 */
using Kestrova.Game.GunView;

namespace Kestrova.Tests.GunView;

public sealed class ToolButtonTests
{
    [Fact]
    public void Each_button_sends_its_messages()
    {
        (int Row, int Button, string Messages)[] contract =
        [
            (Dummy.RifleRow, 1, "HeldOver Released"),
            (Dummy.RifleRow, 2, "ReloadBack ReloadFwd"),
            (Dummy.RifleRow, 3, "LockState Released"),
            (Dummy.RifleRow, 4, "SarzerF Released"),
            (Dummy.RevolverRow, 5, "DodajMetak PrstGore"),
            (Dummy.RevolverRow, 6, "DodajMoon PrstGore"),
            (Dummy.MusketRow, 7, "StaviKapislu"),
            (Dummy.MusketRow, 8, "DodajBarut"),
            (Dummy.MusketRow, 9, "Pressed Released"),
        ];
        using Rig game = Dummy.Open(new());
        foreach ((int row, int button, string messages) in contract)
        {
            // Switching builds a new Dummy even when the row stays the same, so Heard holds this
            // button's messages alone.
            game.SwitchWeapon(row).Tap($"btn_gun_meny_{button}");
            Assert.Equal(messages, string.Join(' ', Dummy.Current.Heard));
        }
    }

    [Fact]
    public void The_trigger_button_repeats_only_while_the_pointer_stays_on_it()
    {
        using Rig game = Dummy.Open(new());
        game.Press("btn_gun_meny_1").Frames(9).MoveTo(new(100, 100)).Frames(9).Release();
        // Nine HeldOver come from the nine frames on the button and the tenth from the press
        // itself. The nine frames away from it add none, yet the release is still sent.
        Assert.Equal([.. Enumerable.Repeat("HeldOver", 10), "Released"], Dummy.Current.Heard);
    }

    /// <summary>
    /// Each entry is a button's digit and its Y. On row 9 button 3 is not shown, so 4 moves up to
    /// the third place, -180. Row 3 shows none until its part is tagged "flint".
    /// </summary>
    [Theory]
    [InlineData(9, "", "1:-100 2:-140 4:-180")]
    [InlineData(3, "", "")]
    [InlineData(3, "flint", "1:-100 2:-140 5:-180")]
    public void The_shown_buttons_close_ranks(int row, string tag, string expected)
    {
        using Rig game = Dummy.Open(new(), row, tag);
        IEnumerable<string> shown = Scene.All<_toolScript_ButtonsReflection>().Select(tool => $"{tool.Owner.Name[^1]}:{tool.Owner.Y}");
        Assert.Equal(expected, string.Join(' ', shown));
    }

    [Fact]
    public void Unused_buttons_fade_until_the_pointer_comes()
    {
        using Rig game = Dummy.Open(new());
        SceneObject button = Scene.Find("btn_gun_meny_2");
        game.Wait(3);
        Assert.Equal(1, button.Opacity);
        game.Wait(2);
        Assert.Equal(0.5f, button.Opacity);
        // The pointer goes to button 1 while button 2 is watched: touching one button wakes its
        // neighbours too.
        game.MoveTo(game.PointOn("btn_gun_meny_1"));
        Assert.Equal(1, button.Opacity);
    }
}
