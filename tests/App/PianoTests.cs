/*
 * Plays the piano panel's keys by their place on the screen, then checks how visits are timed and
 * reported.
 */
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Tests.App;

public class PianoTests
{
    [Fact]
    public void The_keys_rise_from_left_to_right_and_sound_as_they_go_down()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_piano").Wait(0.3f);
        IEnumerable<Vector2> keys = Enumerable.Range(1, 13).Select(n => game.PointOn($"piano key {n}"));
        // Sorting by X makes the index the rank from the left, whatever number the key's name has.
        foreach ((int index, Vector2 key) in keys.OrderBy(at => at.X).Index())
        {
            game.Sounds.Clear();
            // Read before the release, so the sound must come from the press; other sounds are
            // filtered out.
            Assert.Equal([PianoSounds.Keys[index]], game.PressAt(key).Sounds.Intersect(PianoSounds.Keys));
            game.Release();
        }
    }

    [Fact]
    public void Each_visit_is_timed_alone_and_every_second_one_asks_for_an_interstitial()
    {
        using Rig game = Rig.OpenMenu().Tap("btn_piano").Wait(2.2f).Key(Keys.Back);
        Assert.Equal((false, 0), (game.IsShown("PanelPiano"), game.Calls(BridgeMethod.ShowStartInterstital)));

        game.Tap("btn_piano").Wait(1.5f).Tap("PanelPiano close");
        // Seconds are rounded up: 2.2 gives 3 and 1.5 gives 2. A clock running on from the first
        // visit would give at least 4.
        Assert.Equal(["PianoSes***3", "PianoSes***2"], game.Sent(BridgeMethod.callFlurry));
        Assert.Equal(["PianoClick", "PianoClick", "PianoAdv"], game.Sent(BridgeMethod.callFlurry_single));
        Assert.Equal((1, false), (game.Calls(BridgeMethod.ShowStartInterstital), game.Stage.Paused));
    }
}
