namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>The trigger of a pistol with a plain safety. It keeps trying for as long as it is held, until it has fired once.</summary>
public abstract class SemiAutomaticTrigger<TFamily> : PistolTrigger<TFamily> where TFamily : IFamily<TFamily>
{
    /// <summary>This press has had its shot.</summary>
    protected static bool Fired { get; private set; }

    protected override bool CanFire => !Fired && base.CanFire;

    protected override void ResetStatics()
    {
        base.ResetStatics();
        Fired = false;
    }

    protected override void Step(bool first)
    {
        if (first)
        {
            BeginPress();
        }

        Pucaj();
    }

    protected override void CycleAction()
    {
        Fired = true;
        base.CycleAction();
    }

    protected override void Released()
    {
        base.Released();
        Fired = false;
    }
}
