/*
 * Opens a dialog, lays the case picture in it and walks the actions of PianoSnd from the lowest
 * key up, giving each to one key. The Octave string decides each key's colour and letter, and the
 * count of white keys placed so far decides its position. Sizes and places come from boxes and
 * anchors in the drawing, converted by Over.
 */
namespace Kestrova.Game.App;

/// <summary>Assembles the piano panel: one octave in a walnut case.</summary>
static class PianoBuilder
{
    const string Drawing = "ui/piano";

    /// <summary>The drawing's units to the canvas's.</summary>
    const float Scale = 100;

    /// <summary>The keys from the lowest up, by the white key's letter. A black key has none.</summary>
    const string Octave = "C D EF G A BC";

    public static SceneObject AddTo(SceneObject canvas, Action close)
    {
        Dialog dialog = canvas.AddDialog("PanelPiano", "Piano", new(1416, 872), close);
        // Runs before the maker's name and the note letters are added, which are not texts to
        // translate.
        dialog.Root.LocaliseLabels();
        Artwork art = Artwork.Load(Drawing);
        SceneObject piano = dialog.Body.AddPicture("case", art["case"].Picture, Place.Fill()).Owner;
        piano.AddCaption("maker", "KESTROVA", Over(Box.Around(art.Anchor("maker"), new(2.4f, 0.4f)))).Colour = Theme.Ink;
        // Two rows, with the black one added later so that its keys lie over the white ones.
        SceneObject whites = piano.AddChild("white keys", Place.Fill()), blacks = piano.AddChild("black keys", Place.Fill());
        PianoSnd sound = dialog.Root.Add(new PianoSnd(dialog.Root.Add(new SoundSource())));

        foreach ((int index, Action struck) in sound.AllKeys.Index())
        {
            // Octave needs a character for each action in AllKeys, since a missing one would throw
            // here.
            bool black = Octave[index] == ' ';
            // Read before the key is added. The first C gets 0, the black key after it 1 - 0.5 =
            // 0.5, and D gets 1.
            float keysAlong = whites.Children.Count - (black ? 0.5f : 0);
            SceneObject key = AddKey(black ? blacks : whites, $"piano key {index + 1}", black ? "black" : "white", keysAlong, struck);
            if (!black)
            {
                key.AddLabel("note", Octave[index..(index + 1)], Place.Bottom(0, 46, 80, 40), colour: Theme.Ink.Faded(0.45f));
            }
        }

        piano.AddPicture("felt", art["felt"].Picture, Place.Fill());
        return dialog.Root;
    }

    /// <summary>
    /// An area 2.4 by 0.4 in the drawing becomes 240 by 40 on the canvas.
    /// </summary>
    static Place Over(Box area) => Place.Centre(area.Centre.X * Scale, area.Centre.Y * Scale, area.Width * Scale, area.Height * Scale);

    /// <param name="keysAlong">How many white keys lie to its left.</param>
    static SceneObject AddKey(SceneObject row, string name, string colour, float keysAlong, Action struck)
    {
        Artwork art = Artwork.Load(Drawing);
        Layer layer = art[colour];
        // Black keys also move by the white key's travel, as positions are counted in white keys.
        // Both layers must have a "box", or this throws.
        Place place = Over(layer.DataBox("box")!.Value.Moved(art["white"].Travel * keysAlong));
        PianoKey key = row.AddChild(name, place).Add(new PianoKey(struck));
        key.Owner.AddPicture("up", layer.Picture, Place.Fill(), Fit.Stretch);
        SceneObject down = key.Owner.AddPicture("down", art[colour + "-down"].Picture, Place.Fill(), Fit.Stretch).Owner;
        // Holding wins over hovering: the pressed picture goes to full opacity when held and to
        // 0.22 when only hovered, over the raised picture, which stays.
        key.Owner.Add(new Follower(() => key.IsHeld ? 1 : key.IsHovered ? 0.22f : 0, depth => down.Opacity = depth));
        return key.Owner;
    }
}
