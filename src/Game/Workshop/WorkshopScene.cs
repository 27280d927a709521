/*
 * Builds the scene from its definition: the camera first, then the wall and the bench, and last
 * the canvas with the greeting, the debug log, the buttons and the download dialog. WayOut gets
 * the dialog that it must watch, and its Leave method also serves the back button, so key and
 * button lead to the same scene.
 */
using Kestrova.Game.App;
using Kestrova.Game.GunView;

namespace Kestrova.Game.Workshop;

/// <summary>Assembles the hidden workshop: a wall and a bench of small exhibits, the debug log and the download dialog.</summary>
public static class WorkshopScene
{
    /// <summary>Half the width that every screen must show.</summary>
    const float HalfWidth = 8.89f;
    const float GreetingSeconds = 5;

    public static SceneDefinition Definition => new(SceneIndex.Workshop, "workshop", Build)
    {
        Artwork = [WallExhibits.Drawing, BenchExhibits.Drawing, TestFiring.Drawing],
    };

    static void Build()
    {
        // Size is half the height of the view, so dividing the half width by the aspect gives the
        // height that just fits it. At 16:9 this is about 5; at 4:3 it is about 6.67, and the view
        // grows taller rather than cutting off the sides.
        float size = Math.Max(5, HalfWidth / Display.Aspect);
        // The zoom limits follow from the size: at 5 they are 3.5 and 5, so the opening view is
        // also the widest.
        new SceneObject("Main Camera") { LocalPosition = new(0, 0, -10) }
            .With(new Camera { Size = size, Background = Theme.Background })
            .Add(new zoomsmooth { minOrtho = size * 0.7f, maxOrtho = size, zoomSpeed = 0.5f });
        WallExhibits.Build();
        BenchExhibits.Build();

        SceneObject canvas = Canvas.Create("workshop");
        AddGreeting(canvas);
        AddDebugLog(canvas);
        canvas.AddBackButton("btn_workshop_back", WayOut.Leave);
        Place corner = Place.TopRight(Theme.Margin, Theme.Margin + 12, 300, 60);
        // The dialog is looked up at the press, which is why the button can be added before it.
        canvas.AddButton("btn_assets", "Download assets", corner, () => canvas.Child(DownloadDialog.Name).Active = true);
        canvas.Add(new WayOut(DownloadDialog.AddTo(canvas)));
    }

    static void AddGreeting(SceneObject canvas)
    {
        SceneObject greeting = canvas.AddChild("greeting", Place.Bottom(0, 24, 1000, 72))
            .With(new Plate { Face = Theme.Raised, Edge = Theme.RaisedEdge, CornerRadius = Plate.Round })
            .With(new TurnMeOff { delayTime = GreetingSeconds });
        const string Text = "You found the workshop. Try everything; the wheel zooms.";
        greeting.AddLabel("text", Text, Place.Fill(32, 8, 32, 8), Theme.SecondarySize);
    }

    static void AddDebugLog(SceneObject canvas)
    {
        // Centred at a sixth of the width and a third wide, it spans from 0 to 1/3.
        Place leftThird = new(new(1 / 6f, 0.5f), Vector2.Zero, Vector2.Zero, new(1 / 3f, 1));
        SceneObject sheet = canvas.AddPlate("debug log", leftThird, Theme.Background.Faded(0.92f)).Owner.With(Control.Shield());
        sheet.AddPlate("edge", Place.Right(0, 0, 2, 0).FullHeight(), Theme.Line);
        Label text = sheet.AddParagraph("log text", "", Place.Fill(Theme.Margin, 130, 24, 24), Align.Left);
        (text.Size, text.FromTop) = (Theme.LabelSize, true);

        var log = new UIDebugScript(sheet, text);
        sheet.Add(new GunView.Console());
        canvas.AddCaption("log caption", "DEBUG LOG", Place.Top(-110, Theme.Margin, 180, Theme.IconButtonSize), Align.Right);
        // The text stays empty here, since hide writes "Show" or "Hide" on it.
        Button toggle = canvas.AddButton("btn_log", "", Place.Top(70, Theme.Margin + 12, 140, 60), () => log.hide(!log.hidden));
        log.ButtonLabel = toggle.Face().Child("label").Get<Label>();
        // The script sits on the canvas because hiding the log switches the sheet off; on the
        // sheet it would stop listening with it. It is added after its label is set, because
        // SwitchedOn calls hide, which writes to that label.
        canvas.Add(log);
    }

    /// <summary>The back key closes the dialog, or else leaves for the menu.</summary>
    sealed class WayOut(SceneObject dialog) : Script
    {
        public static void Leave() => Scene.Load(SceneIndex.Loading);

        protected override void EveryFrame()
        {
            // One press does one thing: with the dialog open it only closes it, and leaving takes
            // another press.
            if (Keys.Back.WentDown && dialog.Active)
            {
                dialog.Active = false;
            }
            else if (Keys.Back.WentDown)
            {
                Leave();
            }
        }
    }
}
