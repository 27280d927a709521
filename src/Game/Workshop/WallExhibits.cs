/*
 * Hangs every exhibit under one room object, taking pictures and positions from a single drawing
 * by layer and anchor name. Most exhibits are a layer with a script on it, plus a plaque. Some
 * parts meet through shared state: the lamp's press flips a static flag of smoothdump, the gauge
 * reads a static length of _swipeInterst, and the light box keeps its posters in the radio's
 * ZSound.
 */
using Kestrova.Game.GunView;
using Kestrova.Game.Look.Sounds;
using Kestrova.Game.Services;

namespace Kestrova.Game.Workshop;

/// <summary>Assembles the workshop's wall and what hangs on it.</summary>
static class WallExhibits
{
    public const string Drawing = "workshop/wall";

    /// <summary>
    /// Layers added without an order stand at 0, between these two.
    /// </summary>
    const int Behind = -10, InFront = 10;

    /// <summary>The stroke, in screen pixels, that takes the gauge to its end; and the least that the log calls a swipe.</summary>
    const float FullStroke = 400, LeastSwipe = 50;

    static Artwork Art => Artwork.Load(Drawing);

    public static void Build()
    {
        var room = new SceneObject("room");
        room.AddLayer(Art["wall"], Behind).Add(new _ResizeSprite());
        room.AddLayer(Art["tools"]);
        AddLamp(room);
        AddMedal(room);
        AddStrokeGauge(room);
        // The argument is evaluated first, so the radio is complete before the light box gives its
        // ZSound the posters.
        AddLightBox(room, AddRadio(room));
        AddShakeDial(room);
    }

    static void AddLamp(SceneObject room)
    {
        room.AddLayer(Art["rail"]);
        SceneObject lamp = room.AddLayer(Art["lamp"], InFront).WhenPressed(Slide);
        // A child of the lamp, so it travels along. The picture is taken about the beam's own
        // pivot, which puts that pivot on the lamp's.
        lamp.AddChild("beam").Add(new Sprite(Art["beam"].Picture.About(Art["beam"].Pivot)) { Order = InFront, Additive = true });
        // Both stops are children of the room; under the lamp they would move with it and could
        // not serve as fixed targets.
        lamp.Add(new smoothdump { targetA = Stop("lamp-home"), targetB = Stop("lamp-away") });

        SceneObject Stop(string anchor) => room.AddChild(anchor, Art.Anchor(anchor));

        static void Slide()
        {
            // The flag is static, so it belongs to no one lamp and is not renewed when the room is
            // built again.
            smoothdump.bodyMove = !smoothdump.bodyMove;
            SoundSource.PlayFree(ArcadeSounds.Whoosh);
        }
    }

    static void AddMedal(SceneObject room)
    {
        room.AddLayer(Art["hook"]);
        room.AddLayer(Art["medal"]).Add(new _rotate());
        room.AddPlaque(Art.Anchor("medal-plaque"), "First prize", "It never hangs still");
    }

    static void AddStrokeGauge(SceneObject room)
    {
        room.AddLayer(Art["ruler"])
            .With(new _swipeInterst())
            .Add(new swipe_detection { minSwipeDistX = LeastSwipe, minSwipeDistY = LeastSwipe });
        Layer layer = Art["slider"];
        SceneObject slider = room.AddLayer(layer);
        // The length is signed and clamped to one full stroke either way. A length of 200 gives
        // 0.5 and puts the slider half its travel from the pivot; -600 is held at -1, a full
        // travel the other way.
        slider.Add(new Follower(
            () => Math.Clamp(_swipeInterst.length / FullStroke, -1, 1), stroke => slider.X = layer.Pivot.X + (layer.Travel.X * stroke)));
        room.AddPlaque(Art.Anchor("ruler-plaque"), "Stroke gauge", "Swipe left or right");
    }

    static ZSound AddRadio(SceneObject room)
    {
        // All three buttons share this eye: each one's push clip scales it along with the button.
        SceneObject radio = room.AddLayer(Art["radio"]), eye = room.AddLayer(Art["radio-eye"]);
        ZSound chimes = radio.Add(new ZSound
        {
            Anim_1 = InterfaceSounds.Reward,
            Anim_2 = TargetSounds.Gong,
            _audioSrc = radio.Add(new SoundSource()),
            pitch2 = 0.6f,
        });
        AddButton("bell-button", chimes.ZSoundClick1);
        AddButton("gong-button", chimes.ZSoundClick2);
        AddButton("shot-button", radio.Add(new testEff()).Pucanj);
        room.AddPlaque(Art.Anchor("radio-plaque"), "Sound box", "Press a button");
        return chimes;

        void AddButton(string layer, Action play)
        {
            SceneObject button = room.AddLayer(Art[layer]);
            // In half a second the button springs from 0.82 back to full size by 0.2 seconds,
            // while the eye swells twice and ends at 1.
            Clip push = new Clip("push", 0.5f)
                .Scale(button, Ease.Out, (0, 0.82f), (0.4f, 1))
                .Scale(eye, Ease.Smooth, (0, 1.5f), (0.25f, 1.1f), (0.5f, 1.3f), (1, 1));
            ClipPlayer player = button.Add(new ClipPlayer(push));
            // The delegates run in order, the sound before the motion. Starting from 0 lets a
            // quick second press replay the push.
            button.WhenPressed(play + (() => player.Play(push.Name, from: 0)));
        }
    }

    static void AddLightBox(SceneObject room, ZSound switchboard)
    {
        room.AddLayer(Art["light-box"]).WhenPressed(Pull);
        // Pull reads the first of these, so the array must be filled before the box can be
        // pressed.
        switchboard.Promos = [Poster("poster-1", SisterGame.Yarrowen), Poster("poster-2", SisterGame.Zandorf)];
        room.AddPlaque(Art.Anchor("light-box-plaque"), "Light box", "Click to switch it");

        SceneObject Poster(string layer, SisterGame game)
        {
            // The poster's layer must carry a data box named "box"; without one, Value throws.
            SceneObject poster = room.AddWindow(layer, Art[layer].DataBox("box")!.Value);
            return poster.With(new Sprite(game.Poster) { Fit = Fit.Cover }).With(new Sprite(Art[layer].Picture)).With(new Entrance());
        }

        void Pull()
        {
            SoundSource.PlayFree(InterfaceSounds.Toggle);
            // The first poster's state decides for both, so they have to be switched together.
            if (switchboard.Promos[0].Active)
            {
                switchboard.TurnOffPromo();
            }
            else
            {
                Array.ForEach(switchboard.Promos, poster => poster.Active = true);
            }
        }
    }

    static void AddShakeDial(SceneObject room)
    {
        room.AddLayer(Art["dial"]);
        room.AddLayer(Art["needle"]).Add(new Accelerometer());
        room.AddPlaque(Art.Anchor("dial-plaque"), "Shake counter", "Press Q");
    }
}
