using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.BreechLoading;

/// <summary>The chamber of a barrel that tips or slides open: makes the clips in which a round goes in and a case comes out.</summary>
sealed class Chamber(WeaponRig rig, RigPart barrel)
{
    const float Gravity = 32;

    /// <summary>Where the middle of a loaded round is while the barrel stands open.</summary>
    Vector2 Seat
    {
        get
        {
            Layer layer = barrel.Layer;
            var opening = Matrix3x2.CreateRotation(float.DegreesToRadians(layer.Turn), layer.Pivot);
            return Vector2.Transform(rig.Art["chambered-round"].Picture.Bounds.Centre, opening) + layer.Travel;
        }
    }

    /// <summary>The round lines up with the open bore and slides home. All times are seconds from the clip's start.</summary>
    /// <param name="seconds">When it is gone, and the chambered round's picture must have taken over.</param>
    /// <param name="from">The side from which it comes up to the bore; left out, it goes straight there.</param>
    public Clip Insert(LoosePart round, string clip, float linedUp, float home, float seconds, Vector2? from = null)
    {
        const float Approach = 0.65f;
        Vector2 mouth = rig.Art.Anchor("load");
        float turn = barrel.Layer.Turn;
        LoosePart.Stop[] stops = [new(linedUp / seconds, mouth, turn), new(home / seconds, Seat, turn)];
        return round.Insert(clip, seconds, barrel.Layer.Name,
            from is { } side ? [new(Approach * linedUp / seconds, mouth + side, turn), .. stops] : stops);
    }

    /// <summary>The case slides clear along its travel and tumbles out of sight, no longer minding how the weapon moves.</summary>
    /// <param name="clear">Seconds until it is free.</param>
    /// <param name="spin">Degrees per second.</param>
    public Clip Eject(string clip, float clear, Vector2 velocity, float spin)
    {
        const float Seconds = 1, Forward = 0.5f;
        RigPart spent = rig["spent-case"];
        SceneObject brass = spent.Object;
        (Vector3 At, float Turn) freed = default;
        return new Clip(clip, Seconds).Toward(SetOut, Follow, Ease.Linear, Seconds);

        float SetOut()
        {
            spent.Pose = 1;
            freed = (brass.Position, brass.WorldTurn);
            spent.Pose = 0;
            return 0;
        }

        void Follow(float time)
        {
            spent.Sprite.Enabled = time < Seconds;
            if (time < clear || time >= Seconds)
            {
                spent.Pose = time < clear ? time / clear : 0;
                return;
            }

            float flown = time - clear;
            Vector2 way = (velocity - new Vector2(0, Gravity * flown / 2)) * flown;
            brass.Position = freed.At + new Vector3(way * brass.WorldScale.Flat(), -Forward);
            brass.WorldTurn = freed.Turn + (spin * flown);
        }
    }
}
