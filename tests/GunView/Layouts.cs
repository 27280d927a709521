namespace Kestrova.Tests.GunView;

/// <summary>The screens on which the gun view's controls must leave every part of a weapon free.</summary>
public static class Layouts
{
    /// <summary>Each screen shape, with the view as built and mirrored.</summary>
    public static TheoryData<string, bool> ScreensMirroredOrNot =>
        new() { { "1280x720", false }, { "1280x720", true }, { "1024x768", false }, { "1024x768", true }, { "1600x720", false }, { "1600x720", true } };
}
