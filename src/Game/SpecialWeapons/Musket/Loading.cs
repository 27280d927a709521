namespace Kestrova.Game.SpecialWeapons.Musket;

/// <summary>The steps from an empty musket to its shot, in their order.</summary>
public enum LoadingStep
{
    TurnUp,
    Powder,
    Ball,
    Ram,
    TurnBack,
    HalfCock,
    Cap,
    FullCock,
    Set,
    Pull,
}

/// <summary>What the parts' statics say about the musket as a whole.</summary>
public static class Loading
{
    /// <summary>Powder and ball are in, and rammed.</summary>
    public static bool IsCharged => DragBarut.powdered && DragBall.zrnoIn && sipkaFlint.rodRammed;

    /// <summary>Flask, ball or ramrod is at work on the muzzle.</summary>
    public static bool MuzzleIsBusy => DragBarut.animRun || DragBall.animRun || sipkaFlint.animRun;

    /// <param name="rodIsDetached">Such a rod works only while the musket is turned up.</param>
    public static LoadingStep NextStep(bool rodIsDetached) => rifleRotate.musketRot switch
    {
        true when !DragBarut.powdered => LoadingStep.Powder,
        true when !DragBall.zrnoIn => LoadingStep.Ball,
        true => sipkaFlint.rodRammed ? LoadingStep.TurnBack : LoadingStep.Ram,
        false when !IsCharged => DragBall.zrnoIn && !rodIsDetached ? LoadingStep.Ram : LoadingStep.TurnUp,
        false when orozFlint.IsRaised && !DragCap.capOn => LoadingStep.Cap,
        false => NextStepAtTheLock,
    };

    /// <summary>All that is left to do when ammunition is unlimited.</summary>
    public static LoadingStep NextStepAtTheLock =>
        !orozFlint.IsRaised ? LoadingStep.HalfCock
        : !orozFlint.cocked ? LoadingStep.FullCock
        : setTrigger.isSet ? LoadingStep.Pull : LoadingStep.Set;
}
