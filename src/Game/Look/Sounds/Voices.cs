/*
 * Holds the base voices from which weapons derive their own by Voice.Tuned. Each pairs the
 * parameters of a bang with the sound of its spent case, and the Voice constructor makes the open
 * and silenced shots from them. Tuned multiplies pitch, size and tail but passes crack, smoke,
 * tube and the case's sound on unchanged, so those can be chosen only here.
 */
using static Kestrova.Game.Look.Sounds.MechanismSounds;

namespace Kestrova.Game.Look.Sounds;

/// <summary>A voice for each kind of weapon.</summary>
public static class Voices
{
    /// <summary>
    /// Parameters left out, here Smoke and Tube, take the defaults of Bang.
    /// </summary>
    public static readonly Voice Rimfire = new("rimfire", new(Size: 0.02, Crack: 0.8, Tail: 0.6, Pitch: 1.1), PistolCaseFall);
    public static readonly Voice PocketPistol = new("pocket pistol", new(Size: 0.15, Crack: 0.45, Tail: 0.7), PistolCaseFall);
    public static readonly Voice Pistol = new("pistol", new(Size: 0.3, Crack: 0.6, Tail: 0.9), PistolCaseFall);
    public static readonly Voice HeavyPistol = new("heavy pistol", new(Size: 0.48, Crack: 0.35, Tail: 1, Pitch: 0.93), PistolCaseFall);
    public static readonly Voice Magnum = new("magnum", new(Size: 0.72, Crack: 0.8, Tail: 1.5, Pitch: 1.08), PistolCaseFall);
    public static readonly Voice Smg = new("smg", new(Size: 0.24, Crack: 0.5, Tail: 0.7, Pitch: 1.05), PistolCaseFall);
    public static readonly Voice Carbine = new("carbine", new(Size: 0.4, Crack: 1, Tail: 1, Pitch: 1.1), CaseFall);
    public static readonly Voice Rifle = new("rifle", new(Size: 0.48, Crack: 0.95, Tail: 1.15), CaseFall);
    public static readonly Voice HeavyRifle = new("heavy rifle", new(Size: 0.6, Crack: 0.75, Tail: 1.2, Pitch: 0.94), CaseFall);
    public static readonly Voice BattleRifle = new("battle rifle", new(Size: 0.7, Crack: 0.95, Tail: 1.4), CaseFall);
    public static readonly Voice MachineGun = new("machine gun", new(Size: 0.58, Crack: 0.8, Tail: 1, Pitch: 0.9), CaseFall);
    /// <summary>
    /// Tuned caps Size at 1.1, so a weight above 1.1 makes this one no bigger.
    /// </summary>
    public static readonly Voice Fifty = new("fifty", new(Size: 1, Crack: 0.9, Tail: 1.9, Pitch: 0.92), HeavyCaseFall);
    public static readonly Voice Sniper = new("sniper", new(Size: 0.84, Crack: 1, Tail: 2.2, Pitch: 1.04), CaseFall);
    /// <summary>
    /// Pitch has no such cap: tuned by 0.8, this gives 0.656, which the new name then shifts to
    /// between about 0.62 and 0.70.
    /// </summary>
    public static readonly Voice Rotary = new("rotary", new(Size: 0.36, Crack: 0.7, Tail: 0.55, Pitch: 0.82), CaseFall);
    public static readonly Voice Shotgun = new("shotgun", new(Size: 0.85, Crack: 0.4, Tail: 1.4, Smoke: 0.3), ShellFall);
    /// <summary>
    /// The cap is felt here too: a weight of 1.25 would give 1.15 and is held at 1.1.
    /// </summary>
    public static readonly Voice Musket = new("musket", new(Size: 0.92, Crack: 0.2, Tail: 2, Pitch: 0.9, Smoke: 1), CaseFall);
    public static readonly Voice Flintlock = new("flintlock", new(Size: 0.62, Crack: 0.25, Tail: 1.4, Smoke: 0.85), CaseFall);
    public static readonly Voice FlarePistol = new("flare pistol", new(Size: 0.35, Crack: 0.15, Tail: 1, Pitch: 1.3, Smoke: 0.6, Tube: 0.7), ShellFall);
    public static readonly Voice GrenadeLauncher = new("grenade launcher", new(Size: 0.55, Crack: 0.08, Tail: 0.8, Pitch: 0.85, Tube: 1), HeavyCaseFall);
}
