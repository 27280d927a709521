using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.WeaponKit.Loading;

/// <summary>
/// The object of a <see cref="LoosePiece"/>, and the maker of its clips. It lies where it is drawn, and neither tilts nor recoils
/// with the weapon. Its clips set out from wherever it is, and steer its pivot or, where it has none, its middle.
/// </summary>
public sealed class LoosePart
{
    readonly WeaponRig rig;
    readonly Vector2 centre;

    /// <summary>Where its mount stays, in the coordinates of the weapon's root before any tilt.</summary>
    Vector2 place;

    public LoosePart(WeaponRig rig, RigPart part)
    {
        (this.rig, Part) = (rig, part.Touchable().Sounding());
        centre = part.Layer.Pivot == Vector2.Zero ? part.Layer.Picture.Bounds.Centre : Vector2.Zero;
        part.Sprite.Enabled = true;
        place = rig.Body.LocalPosition.Flat() + part.Layer.Pivot;
        rig.Link(KeepStill, on: part.Mount);
    }

    public RigPart Part { get; }

    SceneObject Piece => Part.Object;

    /// <summary>Gives a weapon the zone that a piece is dropped on: a box about an anchor of its drawing.</summary>
    public static SceneObject AddZone(WeaponRig rig, Vector2 size, string anchor = "load", string tag = LoosePiece.PortTag)
    {
        SceneObject zone = rig.At(anchor, $"{tag} zone").With(Collider.Of(Box.Around(Vector2.Zero, size)).AsSensor());
        zone.Tag = tag;
        return zone;
    }

    /// <summary>Gives it another place than the drawing's: a point of the world.</summary>
    public void LieAt(Vector2 point) => place = ((point - rig.Root.Position.Flat()) / rig.Root.WorldScale.Flat()) - centre;

    /// <summary>Back to its place: it glides there, or, when the weapon has taken it, a new one fades in.</summary>
    public Clip Return(string clip, float seconds = 0.25f)
    {
        return new Clip(clip, seconds)
            .Toward(Reappear, opacity => Piece.Opacity = opacity, Ease.Out, 1)
            .Toward(() => Piece.X, x => Piece.X = x, Ease.Out, 0)
            .Toward(() => Piece.Y, y => Piece.Y = y, Ease.Out, 0)
            .Toward(() => Piece.Turn, turn => Piece.Turn = turn, Ease.Out, 0);

        float Reappear()
        {
            const float Rise = 0.4f;
            if (Piece.Opacity == 0 || Piece.LocalPosition.Z != 0)
            {
                (Piece.LocalPosition, Piece.Turn, Piece.Opacity) = (new(0, -Rise, 0), 0, 0);
            }

            Piece.Get<Collider>().TakesPointer = true;
            return Piece.Opacity;
        }
    }

    /// <summary>Along stops on the weapon, which it follows as the weapon moves.</summary>
    public Clip Glide(string clip, float seconds, params Stop[] stops) => Route(clip, seconds, stops, static _ => { });

    /// <summary>As <see cref="Glide"/>, but from the first stop on it is behind a layer, and at the end it is gone.</summary>
    public Clip Insert(string clip, float seconds, string behind, params Stop[] stops) => Route(clip, seconds, stops, time =>
    {
        const float Gap = 0.004f;
        Piece.Get<Collider>().TakesPointer = time < stops[0].Time;
        Piece.Opacity = time < 1 ? 1 : 0;
        if (time >= stops[0].Time)
        {
            Piece.Position = Piece.Position with { Z = rig[behind].Object.Position.Z + Gap };
        }
    });

    Clip Route(string clip, float seconds, Stop[] stops, Action<float> also)
    {
        Stop start = default;
        return new Clip(clip, seconds).Toward(SetOut, Follow, Ease.Linear, 1);

        float SetOut()
        {
            start = new(0, rig.Body.PointToLocal(Piece.PointToWorld(centre)), Piece.WorldTurn - rig.Body.WorldTurn);
            return 0;
        }

        void Follow(float time)
        {
            int next = 0;
            while (next < stops.Length - 1 && stops[next].Time < time)
            {
                next++;
            }

            (Stop from, Stop to) = (next == 0 ? start : stops[next - 1], stops[next]);
            float way = Ease.Smooth.Of(Calc.Progress(from.Time, to.Time, time));
            Piece.WorldTurn = rig.Body.WorldTurn + float.Lerp(from.Turn, to.Turn, way);
            Piece.Position += (rig.Body.PointToWorld(Vector2.Lerp(from.At, to.At, way)) - Piece.PointToWorld(centre)).AtDepth();
            also(time);
        }
    }

    void KeepStill()
    {
        Vector2 still = rig.Root.Position.Flat() + (place * rig.Root.WorldScale.Flat());
        (Part.Mount.Position, Part.Mount.WorldTurn) = (still.AtDepth(Part.Mount.Position.Z), 0);
    }

    /// <summary>Where the piece is at a normalised time, in the drawing's coordinates, and how it is turned against the weapon.</summary>
    public readonly record struct Stop(float Time, Vector2 At, float Turn = 0);
}
