using Kestrova.Game.WeaponFamilies.Scheme;

namespace Kestrova.Game.WeaponFamilies.Ak;

/// <summary>"Rifle rounds": a thrown-out round that has struck the floor, and hops back into view along one of five paths.</summary>
public sealed class MeciRif : Script
{
    const string ClipPrefix = "t21_bullet_anim_";

    public static readonly Template Template = new(nameof(MeciRif), round => round
        .With(new Sprite())
        .With(Flights.For(round, ClipPrefix, speed: 11.5f, heading: 102, spin: 620))
        .Add(new MeciRif()));

    protected override void FirstFrame()
    {
        Owner.Get<Sprite>().Picture = Scene.Find<Sprite>(AkFamily.RoundSprite).Picture;
        string path = $"{Dice.Roll(1, Flights.Count)}";
        Log.Line(path);
        Owner.Get<ClipPlayer>().Play(ClipPrefix + path);
    }
}
