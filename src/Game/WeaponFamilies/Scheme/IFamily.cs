namespace Kestrova.Game.WeaponFamilies.Scheme;

/// <summary>A weapon with part scripts of its own. The type holds its data, and keeps its state apart from every other family's.</summary>
public interface IFamily<TSelf> where TSelf : IFamily<TSelf>
{
    static abstract int Capacity { get; }

    /// <summary>The name of the picture of the chambered round.</summary>
    static virtual string RoundSprite => "Metak11";

    /// <summary>Gives the rig every part, with its names, speeds, delays and tilts.</summary>
    static abstract void Assemble(FamilyRig<TSelf> rig);
}
