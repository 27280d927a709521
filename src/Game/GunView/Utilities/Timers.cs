namespace Kestrova.Game.GunView;

/// <summary>Removes a help pointer after a moment.</summary>
public sealed class help : Script
{
    public bool singleShot;

    protected override void FirstFrame() => After(singleShot ? 0.7f : 1.5f, Owner.Destroy);
}

/// <summary>"Destroy": removes a short-lived picture.</summary>
public sealed class Unisti : Script
{
    protected override void FirstFrame() => After(0.65f, Owner.Destroy);
}

/// <summary>Switches its object off some seconds after its start.</summary>
public sealed class TurnMeOff : Script
{
    public float delayTime;

    protected override void FirstFrame() => After(delayTime, () => Owner.Active = false);
}

/// <summary>Lets a picture start at order 0, behind the weapon, and then come forward.</summary>
public sealed class RenderOrder : Script
{
    public int renderOrder;

    protected override void FirstFrame()
    {
        Visual picture = Owner.Get<Visual>();
        picture.Order = 0;
        After(0.025f, () => picture.Order = renderOrder);
    }
}
