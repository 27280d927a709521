/*
 * Checks how the finish of each group of parts is stepped through, stored and read back. A row's
 * choices are stored as three numbers joined by asterisks, 0 meaning undressed. The tests tap the
 * skin buttons or write a record beforehand, then look at the sprites of the opened weapon.
 */
namespace Kestrova.Tests.GunView;

public sealed class SkinTests
{
    const string Key = "skin12";

    /// <summary>
    /// Also true of a group without parts.
    /// </summary>
    static bool IsDressed(int group) =>
        Scene.AllTagged($"ChangePartTag{group}").All(part => part.Get<Sprite>() is { Enabled: true, Finish: not null });

    [Fact]
    public void A_group_steps_through_the_finishes_and_keeps_its_own()
    {
        using Rig game = Dummy.Open(new()).Wait(1).Tap("btn_skin_2");
        Assert.Equal("0*1*0", game.Store.GetString(Key));
        game.SwitchWeapon(Dummy.RifleRow).Wait(1);
        Assert.Equal((false, true), (IsDressed(1), IsDressed(2)));

        // One tap came before, so these Count - 1 bring the group round to 0: with four textures
        // it goes 1, 2, 3, 0.
        for (int step = 1; step < game.View.textures.Count; step++)
        {
            game.Tap("btn_skin_2");
        }

        Assert.Equal(("0*0*0", false), (game.Store.GetString(Key), IsDressed(2)));
        Assert.False(game.Tap("btn_skins").Wait(1.1f).IsShown("btn_skin_1"));
        Assert.True(game.Tap("btn_skins").Wait(1.2f).IsShown("btn_skin_2"));
    }

    /// <summary>
    /// The cases are a missing number, a non-number, a negative one and one too high. The first
    /// group's 1 is valid in each, so it stays undressed only if the whole record is dropped.
    /// </summary>
    [Theory]
    [InlineData("1*2")]
    [InlineData("1*x*1")]
    [InlineData("1*-1*1")]
    [InlineData("1*99*1")]
    public void A_damaged_record_counts_as_absent(string stored)
    {
        using var game = new Rig();
        game.Store.SetString(Key, stored);
        Dummy.Open(game);
        Assert.False(IsDressed(1));
    }
}
