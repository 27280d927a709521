namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>Where help pointers go on one musket, in the space of <see cref="GO_To_Transform"/>.</summary>
public sealed class HelpPositions
{
    const float PointerScale = 2.1f;

    /// <summary>What the pointers hang from.</summary>
    public SceneObject GO_To_Transform = null!;

    /// <summary>With the musket level: its barrel, its ramrod, its hammer and its two triggers.</summary>
    public Vector2 helpPositionRot, helpSipkaVodoravno, helpPosDecocked, helpTrigPos, setTrigPos;

    /// <summary>With the musket turned up: its muzzle, its ramrod and its barrel.</summary>
    public Vector2 helpPositionCev, helpIspraviPusku, helpSveZavrseno;

    /// <summary>The loose pieces: flask, ball and cap.</summary>
    public Vector2 helpNapunjen, helpPosNapunjen, helpPosCap;

    public bool RodIsDetached { get; init; }

    /// <summary>The part that is to be worked for a step.</summary>
    public Vector2 Of(LoadingStep step) => step switch
    {
        LoadingStep.TurnUp => helpPositionRot,
        LoadingStep.Powder => helpNapunjen,
        LoadingStep.Ball => helpPosNapunjen,
        LoadingStep.Ram => rifleRotate.musketRot ? helpIspraviPusku : helpSipkaVodoravno,
        LoadingStep.TurnBack => helpSveZavrseno,
        LoadingStep.HalfCock or LoadingStep.FullCock => helpPosDecocked,
        LoadingStep.Cap => helpPosCap,
        LoadingStep.Set => setTrigPos,
        _ => helpTrigPos,
    };

    public void PointAt(Vector2 place) => HelpPointer.HelpMe.Spawn(place.AtDepth(), GO_To_Transform).Scale = PointerScale;
}

/// <summary>The debug log's lines for the help pointers.</summary>
static class HelpLines
{
    public const string First = "        HELP    1    POZVAN       !!!!!";
    public const string Straighten = "        helpIspraviPusku       !!!!!";

    public static string? Of(LoadingStep step) => step switch
    {
        LoadingStep.TurnUp when !DragBarut.powdered => First,
        LoadingStep.Powder => "        helpNapunjen       !!!!!",
        LoadingStep.Ball => "        HELP    2    POZVAN       !!!!!",
        LoadingStep.Ram when rifleRotate.musketRot => "        HELP    3    POZVAN       !!!!!",
        LoadingStep.TurnBack => Straighten,
        _ => null,
    };
}
