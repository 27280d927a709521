namespace Kestrova.Game.GunView;

/// <summary>Turns a round button brass while what it stands for is on.</summary>
static class ButtonLight
{
    /// <returns>Shows the light, from 0 for off to 1.</returns>
    public static Action<float> AddLight(this Button button)
    {
        Plate light = button.Face().Add(new Plate { Face = Theme.Accent, Edge = Theme.AccentEdge, CornerRadius = Plate.Round });
        Sprite icon = button.Face().Child("icon").Get<Sprite>();
        return on => (light.Colour, icon.Colour) = (Colour.White.Faded(on < 0.01f ? 0 : on), Colour.Mix(Theme.Text, Theme.Ink, on));
    }

    public static Button LitWhile(this Button button, Func<bool> isOn)
    {
        button.Owner.Add(new Follower(() => isOn() ? 1 : 0, button.AddLight()));
        return button;
    }

    /// <summary>A motion of the light, in which the icon also turns.</summary>
    public static Clip[] LightClips(this Button button, string on, string off, float turn)
    {
        const float Seconds = 0.22f;
        Action<float> light = button.AddLight();
        SceneObject icon = button.Face().Child("icon");
        return [Motion(on, 0, 1), Motion(off, 1, 0), Motion("dark", 0, 0)];

        Clip Motion(string name, float from, float to) => new Clip(name, Seconds)
            .Value(() => from, light, Ease.Out, (0, from), (1, to))
            .Turn(icon, Ease.Out, (0, from * turn), (1, to * turn));
    }
}
