using Kestrova.Game.WeaponKit.Loading;
using Kestrova.Game.WeaponKit.Rigging;

namespace Kestrova.Game.SpecialWeapons.Revolver;

// The ejector, the single round and the moon clip.
sealed partial class RevolverRig
{
    void AddEjector()
    {
        const float TipUp = 16, Stroke = 0.42f;
        SceneObject body = rig.Body;
        body.Add(new StateMachine(Tipping("gunanime", TipUp, 0.25f), Tipping("gunanime stop", 0, 0.3f)) { Finishes = true });

        RigPart rod = rig["ejector"].Named(gunempty.ObjectName);
        Clip push = rod.Keyed("emptyanim", Stroke, Ease.Smooth, (0, 0), (0.1f / Stroke, 1), (gunempty.RodReturns / Stroke, 1), (1, 0));
        rig.Tools.scrRELOAD = rod.Touchable().Sounding().WithStates(push, rod.To("emptystop", 0, 0.1f))
            .With(new gunempty { gunobj = body, Prazni = model.Voice.CaseFall }).Object;

        Clip Tipping(string state, float degrees, float seconds) =>
            new Clip(state, seconds).Toward(() => body.Turn, turn => body.Turn = turn, Ease.Smooth, degrees);
    }

    void AddLoaders()
    {
        // The zone takes in the rear of the open cylinder and the middle of the view from behind.
        Vector2 mouth = rig.Art.Anchor("load");
        Box area = Box.Around(mouth, new(2.4f, 1.6f)).Joined(Box.Around(rig.Art["face"].Pivot, new(1.2f)));
        LoosePart.AddZone(rig, area.Size).LocalPosition = area.Centre.AtDepth();

        // A dropped round turns the cylinder before it is in, and the button's round only afterwards.
        rig.Tools.scrAttGrenade = AddLoader(
            rig["loose-round"].Named(DragObjRev.RoundName), new(), DragObjRev.LongLoad, pictures.HeightOf(1), pictures.HeightOf(0));
        rig.Tools.scrSilencer = AddLoader(
            rig["moon-clip"].Named(DragObjRev.MoonClipName), new() { moon = true }, DragObjRev.LongLoad + guncontrol.FillDelay, 0, 0);
    }

    /// <param name="longLoad">The seconds until the button's piece is in.</param>
    /// <param name="buttonHeight">How far over the cylinder's axis it goes in.</param>
    /// <param name="dropHeight">The same for a dropped piece.</param>
    SceneObject AddLoader(RigPart part, DragObjRev script, float longLoad, float buttonHeight, float dropHeight)
    {
        const float Handover = 0.03f, Approach = 0.1f;
        var piece = new LoosePart(rig, part);
        var (idle, byButton, dropped) = script.ClipNames;
        return part.WithClips(
            piece.Return(idle),
            Insert(byButton, longLoad + Handover, DragObjRev.Approach, buttonHeight),
            Insert(dropped, DragObjRev.ShortLoad - Handover, Approach, dropHeight)).With(script).Object;

        Clip Insert(string clip, float seconds, float approach, float height)
        {
            Vector2 mouth = rig.Art.Anchor("load") + new Vector2(0, height);
            var halfLength = new Vector2(part.Layer.Picture.Bounds.Width / 2, 0);
            return piece.Insert(clip, seconds, "drum", new(approach / seconds, mouth - halfLength), new(1, mouth + halfLength));
        }
    }
}
