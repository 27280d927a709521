/*
 * Builds the toggle and the skin buttons that step each group of a weapon's parts through the
 * finishes. Build also fills the view's finish list, animator, holder and button list, which
 * main_init uses to dress a weapon and fold the buttons, so it has to run before a weapon is
 * dressed. A tap changes the index kept in the view, and the button's Swatch reads it back from
 * there.
 */
namespace Kestrova.Game.GunView;

/// <summary>
/// Assembles the skin buttons, which fold out beside their toggle, above the stock and across from the tool buttons, so that they
/// change sides with the mirror. Each shows its group's finish.
/// </summary>
static class SkinButtonsBuilder
{
    const float Pitch = 96;
    const float SwatchSize = 68;

    public static void Build(SceneObject canvas, main_init view)
    {
        // Index 0 stands for no finish: Dress disables a group's sprites there, and NextFinish
        // wraps back to it.
        view.textures = [null, .. GunViewArt.Finishes];
        Place left = Place.TopLeft(Theme.Margin, 160, Theme.IconButtonSize, Theme.IconButtonSize);
        Place right = Place.TopRight(Theme.Margin, 160, Theme.IconButtonSize, Theme.IconButtonSize);
        SceneObject root = canvas.AddChild("skins", left).With(new ButtSide(left, right));
        // LoadDefMaterials switches this on, through the animator's Owner, once a weapon has parts
        // to dress.
        root.Active = false;
        Button toggle = root.AddIconButton("btn_skins", GunViewArt.Icon("spray"), Slot(0), view.TurnMatButtonsOnOff);
        Clip[] motions = toggle.LightClips("SkinBtnAnim", "SkinBtnAnimREV", turn: -15);
        view.MaterialButtonsAnimator = root.Add(new StateMachine(motions) { InRealTime = true });
        view.MatButtonsHolder = root.AddChild("MatButtonsHolder", Place.Fill());

        Picture bare = GunViewArt.Icon("no-finish");
        Action[] steps = [view.SwitchChangePart1Mat, view.SwitchChangePart2Mat, view.SwitchChangePart3Mat];
        foreach ((int group, Action step) in steps.Index())
        {
            Button button = view.MatButtonsHolder.AddIconButton($"btn_skin_{group + 1}", bare, Slot(group + 1), step);
            button.Owner.With(new Entrance(button.Owner)).With(new Swatch(AddSwatch(button.Face(), group), view, group));
            // Group 0 sits at 96 or -96, group 2 at 288 or -288.
            button.Owner.Add(new ButtSide(Slot(group + 1), Slot(-(group + 1))));
            // ShowSkinButtons pairs this list with skinParts by index, so buttons must be added in
            // group order.
            view.SwapMatButtons.Add(button.Owner);
        }
    }

    static Place Slot(int index) => Place.Centre(index * Pitch, 0, Theme.IconButtonSize, Theme.IconButtonSize);

    static Sprite AddSwatch(SceneObject face, int group)
    {
        SceneObject window = face.AddChild("window", Place.Centre(0, 0, SwatchSize, SwatchSize));
        (window.Frame!.Clips, window.Frame.ClipRadius) = (true, SwatchSize / 2);
        face.AddChild("badge", Place.BottomRight(-4, -4, 32, 32))
            .With(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = Plate.Round })
            .AddLabel("number", $"{group + 1}", Place.Fill(), Theme.LabelSize, Weight.Bold, Theme.Brass);
        // The inset of -17 makes the picture 102 units wide, and the window cuts it to a circle of
        // radius 34.
        return window.AddPicture("swatch", null, Place.Fill(-SwatchSize / 4));
    }

    sealed class Swatch(Sprite sprite, main_init view, int group) : Script
    {
        protected override void LateFrame() => sprite.Picture = view.FinishOf(group);
    }
}
