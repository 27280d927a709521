namespace Kestrova.Game.WeaponKit.Rigging;

/// <summary>How a weapon moves in a shot.</summary>
/// <param name="Kick">How far it is thrown back.</param>
/// <param name="Climb">By how many degrees the muzzle rises.</param>
/// <param name="Seconds">Until it rests again.</param>
public sealed record Recoil(float Kick, float Climb, float Seconds)
{
    /// <summary>Held against a shoulder. Strength 1 is an assault rifle.</summary>
    public static Recoil Shouldered(float strength = 1) => new(0.42f * strength, 2.2f * strength, 0.16f + (0.08f * strength));

    /// <summary>Held in the hand, where the muzzle flips. Strength 1 is a service pistol.</summary>
    public static Recoil InHand(float strength = 1) => new(0.55f * strength, 11 * strength, 0.24f + (0.12f * strength));

    /// <summary>Cradled on a tripod or a pedestal, where it can hardly climb. Strength 1 is a heavy machine gun.</summary>
    public static Recoil Mounted(float strength = 1) => new(0.17f * strength, 0.45f * strength, 0.15f * strength);

    /// <summary>The kick comes first and the climb follows it; no two shots climb quite alike.</summary>
    internal Clip Clip(string name, SceneObject weapon, Vector2 grip)
    {
        float kick = 0, climb = 0, luck = 1;
        return new Clip(name, Seconds)
            .At(0, () => luck = Dice.Between(0.8f, 1.2f))
            .Value(() => kick, value => kick = value, Ease.Smooth, (0, 0.25f), (0.1f, 1), (0.7f, -0.06f), (1, 0))
            .Value(() => climb, Place, Ease.Smooth, (0, 0.1f), (0.2f, 1), (0.75f, -0.07f), (1, 0));

        void Place(float value)
        {
            climb = value;
            Throw(weapon, grip, kick, climb * luck);
        }
    }

    /// <summary>The same recoil in two halves: played forward the clip throws the weapon, and played backward it settles it.</summary>
    internal Clip Stroke(string name, float seconds, SceneObject weapon, Vector2 grip)
    {
        const float KickAtTurn = 0.65f;
        float luck = 1;
        ClipPlayer player = weapon.Get<ClipPlayer>();
        return new Clip(name, seconds)
            .At(0, () => luck = Dice.Between(0.8f, 1.2f))
            .Value(() => player.Time, Place, Ease.Linear, (0, 0), (1, 1));

        void Place(float time)
        {
            var (kick, climb) = player.Speed < 0
                ? (Ease.Smooth.Of(time) * KickAtTurn, Ease.Smooth.Of(time))
                : (Ease.Out.Of(Calc.Clamp01(4 * time)) * float.Lerp(1, KickAtTurn, time * time), Ease.Out.Of(Calc.Clamp01(2 * time)));
            Throw(weapon, grip, kick, climb * luck);
        }
    }

    /// <summary>The recoil of a weapon that is first raised, for some seconds, to throw its shot in an arc.</summary>
    /// <param name="speed">The speed that the clip will be played at.</param>
    internal Clip Lob(string name, float aiming, float speed, SceneObject weapon, Vector2 grip)
    {
        const float Raised = 0.55f;
        float kick = 0, climb = 0, shot = aiming / (aiming + Seconds);
        return new Clip(name, (aiming + Seconds) * speed)
            .Value(() => kick, value => kick = value, Ease.Smooth, (shot, 0), (Later(0.06f), 1), (Later(0.6f), -0.05f), (1, 0))
            .Value(() => climb, value => Throw(weapon, grip, kick, climb = value), Ease.Smooth,
                (0, 0), (shot * 0.9f, Raised), (shot, Raised), (Later(0.14f), 1), (1, 0));

        float Later(float share) => float.Lerp(shot, 1, share);
    }

    void Throw(SceneObject weapon, Vector2 grip, float kick, float climb)
    {
        weapon.Turn = Climb * climb;
        Vector2 turnedGrip = Vector2.Transform(grip, Matrix3x2.CreateRotation(float.DegreesToRadians(weapon.Turn)));
        weapon.LocalPosition = new(grip - turnedGrip - new Vector2(Kick * kick, 0), weapon.LocalPosition.Z);
    }
}
