/*
 * Makes the clips for the moving parts of weapons, and for motors, falling cases and explosions.
 * Most recipes go through Part, which adds the same filter, saturation and reverb; motors,
 * explosions and hisses go straight to Recipe. Stroke, Pull and Draw join the noises of Foley into
 * one movement, and Slam and Seat build on Stroke. Their travel is the time in seconds at which
 * the part meets its stop, so whatever is layered on a movement has to be timed against it.
 */
using Kestrova.Platform.Sound;
using Kestrova.Platform.Sound.Synthesis;

namespace Kestrova.Game.Look.Sounds;

/// <summary>Everything a weapon does besides firing.</summary>
public static class MechanismSounds
{
    /// <summary>Levels, in decibels.</summary>
    const double Faint = -27, Light = -23, Firm = -19, Heavy = -16.5;

    // Triggers, hammers and levers.
    public static readonly SoundClip DryClick = Part("dry click", Light, n => n.Click(2900).Gain(0.3).Add(n.Clack(2000), at: 0.014));
    /// <summary>
    /// The gain touches only what stands before it: the scrape is turned down, and the click added
    /// afterwards keeps its full strength. The scrape runs 5 milliseconds into the click, so no gap
    /// is heard.
    /// </summary>
    public static readonly SoundClip Trigger = Part("trigger", Faint, n => n.Scrape(0.025, 2200, 2800).Gain(0.2).Add(n.Click(2300), at: 0.02));
    public static readonly SoundClip Selector = Part("selector", Light, n => n.Click(2800).Gain(0.45).Add(n.Click(1700), at: 0.028));
    /// <summary>
    /// The two ratchet clicks fall at 0 and 50 milliseconds, and the heavier clack at 115 ends the
    /// movement.
    /// </summary>
    public static readonly SoundClip HammerCock = Part("hammer cock", Light, n => n.Ratchet(2400, 2, 0.05).Gain(0.55).Add(n.Clack(1900), at: 0.115));
    public static readonly SoundClip HammerFall = Part("hammer fall", Firm, n => n.Clack(1650));
    public static readonly SoundClip SlideStop = Part("slide stop", Light, n => n.Click(3000).Gain(0.6).Add(n.Clack(2200), at: 0.02));

    // Magazines and belts.
    public static readonly SoundClip MagazineOut = Part("magazine out", Firm, n => Draw(n, 1500, 0.2));
    /// <summary>
    /// Seat puts a low knock of about 144 hertz at the stop, 90 milliseconds in, and the click of
    /// the catch 34 milliseconds after it.
    /// </summary>
    public static readonly SoundClip MagazineIn = Part("magazine in", Heavy, n => Seat(n, 1150, 0.09));
    /// <summary>
    /// Draw begins with the catch, starts its scrape 20 milliseconds later and ends in a two-piece
    /// rattle at 140 milliseconds.
    /// </summary>
    public static readonly SoundClip PistolMagazineOut = Part("pistol magazine out", Light, n => Draw(n, 2100, 0.14));
    public static readonly SoundClip PistolMagazineIn = Part("pistol magazine in", Firm, n => Seat(n, 1600, 0.07));
    public static readonly SoundClip BeltBoxOut = Part("belt box out", Firm, n => Draw(n, 850, 0.26).Add(n.Rattle(2300, 12, 0.4), 0.4, at: 0.08));
    /// <summary>
    /// The belt begins to rattle just before the box meets its stop at 0.12 and goes on after the
    /// catch has snapped.
    /// </summary>
    public static readonly SoundClip BeltBoxIn = Part("belt box in", Heavy, n => Seat(n, 700, 0.12).Add(n.Rattle(2300, 11, 0.36), 0.35, at: 0.1));
    /// <summary>
    /// The brass rings at the moment of the stop, so its time repeats the travel; change both
    /// together.
    /// </summary>
    public static readonly SoundClip RoundInsert = Part("round insert", Light, n => Stroke(n, 2300, 0.07).Add(n.Brass(2900), 0.2, at: 0.07));
    public static readonly SoundClip ShellInsert = Part("shell insert", Firm, n => Seat(n, 1400, 0.08).Add(n.Knock(420), 0.5));
    /// <summary>
    /// The knock's time repeats the travel of 0.05, and its longer decay gives the stop more
    /// weight.
    /// </summary>
    public static readonly SoundClip GrenadeInsert =
        Part("grenade insert", Firm, n => Seat(n, 900, 0.05).Add(n.Knock(280, 0.05), 0.7, at: 0.05));

    // Actions.
    public static readonly SoundClip HandleBack = Part("handle back", Firm, n => Pull(n, 1350, 0.13));
    /// <summary>
    /// For 1050 hertz and 50 milliseconds, Slam scrapes from 1785 down to 1155 hertz, then puts the
    /// clack and a 105-hertz thump on the stop and lets steel ring 18 milliseconds later.
    /// </summary>
    public static readonly SoundClip HandleForward = Part("handle forward", Heavy, n => Slam(n, 1050, 0.05));
    /// <summary>
    /// Pull spreads its four ratchet clicks over the travel: with 90 milliseconds they come at 18,
    /// 36, 54 and 72, and the clack at 90.
    /// </summary>
    public static readonly SoundClip SlideBack = Part("slide back", Firm, n => Pull(n, 1900, 0.09));
    public static readonly SoundClip SlideForward = Part("slide forward", Heavy, n => Slam(n, 1500, 0.03));
    public static readonly SoundClip HeavyHandleBack = Part("heavy handle back", Heavy, n => Pull(n, 820, 0.2));
    /// <summary>
    /// Two decibels above Heavy, which makes it the loudest of the clips that go through Part.
    /// </summary>
    public static readonly SoundClip HeavyHandleForward = Part("heavy handle forward", Heavy + 2, n => Slam(n, 620, 0.08));
    /// <summary>
    /// The first clack is the handle being turned up; the pull starts at 0.08, so its stop is heard
    /// at 0.22.
    /// </summary>
    public static readonly SoundClip BoltBack = Part("bolt back", Firm, n => n.Clack(1900).Gain(0.6).Add(Pull(n, 1250, 0.14), at: 0.08));
    /// <summary>
    /// The stroke stops at 0.12, and the clack at 0.23 is the handle being locked down.
    /// </summary>
    public static readonly SoundClip BoltForward = Part("bolt forward", Firm, n => Stroke(n, 1150, 0.12).Add(n.Clack(1600), 0.8, at: 0.23));
    /// <summary>
    /// The knock has to fall on the stop, so its time must follow the travel. The forward stroke
    /// and both breech sounds are tied together in the same way.
    /// </summary>
    public static readonly SoundClip PumpBack = Part("pump back", Heavy, n => Pull(n, 1050, 0.09).Add(n.Knock(210), 0.6, at: 0.09));
    public static readonly SoundClip PumpForward = Part("pump forward", Heavy, n => Slam(n, 1250, 0.07).Add(n.Knock(260), 0.5, at: 0.07));
    public static readonly SoundClip BreakOpen = Part("break open", Firm, n => Pull(n, 1200, 0.15));
    public static readonly SoundClip BreakClose = Part("break close", Heavy, n => Slam(n, 1100, 0.04));
    public static readonly SoundClip BreechOpen = Part("breech open", Firm, n => Pull(n, 760, 0.17).Add(n.Knock(310, 0.045), 0.5, at: 0.17));
    public static readonly SoundClip BreechClose = Part("breech close", Heavy, n => Slam(n, 700, 0.11).Add(n.Knock(240, 0.04), 0.5, at: 0.11));

    // Furniture.
    public static readonly SoundClip CoverOpen = Part("cover open", Light, n => n.Click(2600).Gain(0.5).Add(n.Metal(1700, 0.03), at: 0.035));
    public static readonly SoundClip CoverClose = Part("cover close", Light, n => Stroke(n, 2100, 0.03));
    /// <summary>
    /// The filter takes the bright edge off the steel before Part adds its room.
    /// </summary>
    public static readonly SoundClip StockFold = Part("stock fold", Firm, n => Pull(n, 950, 0.16).LowPass(4500));
    public static readonly SoundClip StockUnfold = Part("stock unfold", Firm, n => Seat(n, 1000, 0.14).LowPass(5500));
    /// <summary>
    /// Three turns, each pitched 300 hertz above the last, with short rests between them. The third
    /// starts at 0.34 and lasts 0.11, so it ends just as the clack lands at 0.45.
    /// </summary>
    public static readonly SoundClip SilencerScrew = Part("silencer screw", Light, n => n.Scrape(0.13, 2000, 2600)
        .Add(n.Scrape(0.13, 2300, 2900), at: 0.17).Add(n.Scrape(0.11, 2600, 3200), at: 0.34).Gain(0.45).Add(n.Clack(1800), at: 0.45));
    public static readonly SoundClip RingJingle = Part("ring jingle", Faint, n => n.Rattle(3100, 6, 0.3, decay: 0.04));

    // Things that fall.
    public static readonly SoundClip CaseEject = Part("case eject", Faint - 3, n => n.Brass(3400));
    /// <summary>
    /// Bounce calls the function again for each landing, so the brass is stirred anew every time.
    /// The gaps shrink from about 0.14 to 0.095 and 0.065 seconds, and the gains from 1 to 0.66 and
    /// 0.44.
    /// </summary>
    public static readonly SoundClip CaseFall = Part("case fall", Faint, n => n.Bounce(6, 0.14, () => n.Brass(2950)));
    public static readonly SoundClip PistolCaseFall = Part("pistol case fall", Faint - 1, n => n.Bounce(6, 0.11, () => n.Brass(3900)));
    /// <summary>
    /// The lower pitch, the knock and the wider first gap make this case sound larger than the
    /// others.
    /// </summary>
    public static readonly SoundClip HeavyCaseFall = Part("heavy case fall", Light, n => n.Bounce(5, 0.17, () => n.Brass(1550).Add(n.Knock(380, 0.008), 0.5)));
    public static readonly SoundClip ShellFall = Part("shell fall", Faint, n => n.Bounce(5, 0.13, () => n.Knock(720, 0.013).Add(n.Click(2400), 0.3)));
    public static readonly SoundClip RoundFall = Part("round fall", Faint, n => n.Bounce(4, 0.09, () => n.Metal(2000, 0.012).Add(n.Knock(480, 0.008), 0.7)));
    public static readonly SoundClip LinkFall = Part("link fall", Faint, n => n.Bounce(4, 0.1, () => n.Rattle(3000, 2, 0.03)));
    public static readonly SoundClip CaseShower = Part("case shower", Light, Shower);

    // Revolvers.
    public static readonly SoundClip CylinderClick = Part("cylinder click", Faint, n => n.Ratchet(2300, 2, 0.018));
    /// <summary>
    /// The gaps grow from 28 to about 46 milliseconds, which puts the last of the 44 clicks near
    /// 1.56 seconds. The scrape is 1.5 seconds long to match, so a change to the clicks calls for a
    /// new length there.
    /// </summary>
    public static readonly SoundClip CylinderSpin = Part("cylinder spin", Light, n => n.Ratchet(2500, 44, 0.028, slowing: 1.012)
        .Add(n.Scrape(1.5, 1900, 1100), 0.08).Decay(2.5));
    public static readonly SoundClip CylinderOpen = Part("cylinder open", Light, n => Pull(n, 2000, 0.1));
    public static readonly SoundClip CylinderClose = Part("cylinder close", Firm, n => Slam(n, 1700, 0.03));
    public static readonly SoundClip EjectorRod = Part("ejector rod", Light, n => Stroke(n, 1900, 0.08));
    /// <summary>
    /// The six loose rounds rattle within 70 milliseconds, before the clip meets its stop at 80.
    /// </summary>
    public static readonly SoundClip MoonClipIn = Part("moon clip in", Firm, n => n.Rattle(2900, 6, 0.07).Gain(0.5).Add(Seat(n, 1700, 0.08)));

    // Muzzle loaders.
    public static readonly SoundClip PowderPour = Part("powder pour", Faint, n => n.Crackle(0.8, 3500).Add(n.White(0.8), 0.05)
        .BandPass(time => 3600 + (2200 * time), q: 1.2).Shape(n.Wander(14, 0.6, 1)).Swell(0.25));
    /// <summary>
    /// The scrape starts at 0.02 and lasts 0.24, so the ball is heard to land exactly where the
    /// sliding ends.
    /// </summary>
    public static readonly SoundClip Ball = Part("ball", Light, n => n.Knock(620, 0.01).Add(n.Scrape(0.24, 800, 1500), 0.3, at: 0.02).Add(n.Knock(260), 0.9, at: 0.26));
    public static readonly SoundClip RamrodDraw = Part("ramrod draw", Light, n => n.Scrape(0.36, 1700, 3300).Add(n.Metal(2300, 0.05), 0.5, at: 0.32));
    /// <summary>
    /// The knock and the ring share one moment, 10 milliseconds before the scrape runs out, so that
    /// they are heard as a single blow.
    /// </summary>
    public static readonly SoundClip RamrodRam = Part("ramrod ram", Firm, n => n.Scrape(0.18, 2300, 1200).Gain(0.45)
        .Add(n.Knock(170, 0.03), at: 0.17).Add(n.Metal(1400, 0.03), 0.45, at: 0.17));
    public static readonly SoundClip RamrodHome = Part("ramrod home", Light, n => n.Knock(420, 0.012).Add(n.Metal(2100, 0.04), 0.4));
    public static readonly SoundClip Raise = Part("raise", Light, n => n.Whoosh(0.34, 300, 1100).Add(n.Knock(120, 0.035), 1.1, at: 0.36));
    /// <summary>
    /// The mirror of raising: the whoosh sinks instead of rising, and the knock is softer and comes
    /// as the movement ends.
    /// </summary>
    public static readonly SoundClip Lower = Part("lower", Light, n => n.Whoosh(0.34, 1100, 320).Add(n.Knock(210, 0.02), 0.8, at: 0.34));
    public static readonly SoundClip Cap = Part("cap", Faint, n => n.Brass(4600).Gain(0.3).Add(n.Click(2900), at: 0.05));
    /// <summary>
    /// Has a saturation and a reverb of its own, to which Part then adds its own, so it rings
    /// longer than its neighbours.
    /// </summary>
    public static readonly SoundClip CapPop = Part("cap pop", Heavy, n => n.Burst(0.012).BandPass(2100, q: 0.5).Add(Tones.Thump(210, 0.01), 0.3).Saturate(3).Reverb(0.5, 0.15));
    public static readonly SoundClip FlintStrike = Part("flint strike", Firm, n => n.Scrape(0.03, 4200, 2800)
        .Add(n.Clack(1500), at: 0.022).Add(n.Crackle(0.16, 350).HighPass(4000).Swell(0.1), 0.35, at: 0.03));
    public static readonly SoundClip PanFlash = Part("pan flash", Firm, n => n.White(0.5).BandPass(Envelopes.Glide(900, 4200, 0.1), q: 0.7)
        .Add(n.Crackle(0.5, 500), 0.6).Add(n.Burst(0.05).LowPass(380), 3).LowPass(9000).Decay(0.14).Swell(0.04));

    // The rotary gun. The spin-up ends at the loop's speed, and the spin-down starts from it.
    public static readonly SoundClip MotorSpinUp = Recipe.OneShot("motor spin-up", Firm, n => Motor(n, 0.7, time => 1 - (0.9 * Math.Pow(1 - (time / 0.7), 2))));
    /// <summary>
    /// The extra 20 milliseconds fade out while the first 20 fade in, and Wrap lays one over the
    /// other, which hides the join in the noise. The length has to hold whole turns of the barrels:
    /// 2 seconds hold 84, but 2.01 would hold 84.42 and the chatter would stumble.
    /// </summary>
    public static readonly SoundClip MotorLoop = Recipe.Loop("motor loop", Firm - 1, n => Motor(n, 2.02, _ => 1).FadeIn(0.02).FadeOut(0.02).Wrap(2));
    public static readonly SoundClip MotorStep = Recipe.OneShot("motor step", Firm, n => Motor(n, 0.24, _ => 1).FadeIn(0.01).FadeOut(0.1));
    /// <summary>
    /// Starts at speed 1, where the loop runs, and sinks towards 0.04; the short fade in softens
    /// the change from one clip to the other.
    /// </summary>
    public static readonly SoundClip MotorSpinDown = Recipe.OneShot("motor spin-down", Firm, n => Motor(n, 1.4, Envelopes.Glide(1, 0.04, 0.5)).FadeIn(0.02).FadeOut(0.4));

    // What comes of a shot.
    public static readonly SoundClip Explosion = Recipe.OneShot("explosion", -9, n => n.Boom(0.36, 4500));
    /// <summary>
    /// Sounds far off because of the low brightness, the softer start and two dull echoes.
    /// </summary>
    public static readonly SoundClip DistantExplosion = Recipe.OneShot("distant explosion", -15, n => n.Boom(0.42, 900).FadeIn(0.015).Echo(0.31, 0.35, repeats: 2, hertz: 500));
    public static readonly SoundClip BarrelSizzle = Recipe.OneShot("barrel sizzle", Faint, n => n.White(1.8).Add(n.Crackle(1.8, 120), 4)
        .BandPass(Envelopes.Glide(6000, 3800, 0.9), q: 1.2).LowPass(9000).Swell(0.25).FadeOut(1.2));
    public static readonly SoundClip FlareHiss = Recipe.OneShot("flare hiss", Light, n => n.White(1.6).Add(n.Crackle(1.6, 300), 3)
        .BandPass(Envelopes.Glide(4200, 1500, 0.7), q: 1.5).LowPass(7000).Shape(n.Wander(30, 0.6, 1)).Swell(0.06));

    /// <summary>Every part is heard in the same small room.</summary>
    static SoundClip Part(string name, double decibels, Func<Noise, Signal> make) =>
        Recipe.OneShot(name, decibels, noise => make(noise).LowPass(12_000).Saturate(1.4).Reverb(0.3, 0.07));

    /// <summary>A part slides for a time and meets its stop.</summary>
    static Signal Stroke(Noise noise, double hertz, double travel) =>
        noise.Scrape(travel + 0.01, hertz * 1.7, hertz * 1.1).Gain(0.35).Add(noise.Clack(hertz), at: travel);

    /// <summary>Unlocked, then drawn against a spring.</summary>
    static Signal Pull(Noise noise, double hertz, double travel) => noise.Click(hertz * 1.4).Gain(0.55)
        .Add(noise.Scrape(travel + 0.01, hertz, hertz * 1.9), 0.42)
        .Add(noise.Ratchet(hertz * 2, 4, travel / 5), 0.16, at: travel / 5)
        .Add(noise.Clack(hertz), 0.9, at: travel);

    /// <summary>Driven home by a spring, so that the whole weapon feels it.</summary>
    static Signal Slam(Noise noise, double hertz, double travel) => Stroke(noise, hertz, travel)
        .Add(Tones.Thump(hertz / 10, 0.022), 0.5, at: travel)
        .Add(noise.Metal(hertz * 1.3, 0.045), 0.22, at: travel + 0.018);

    /// <summary>Pushed in by the palm until its catch snaps over.</summary>
    static Signal Seat(Noise noise, double hertz, double travel) => Stroke(noise, hertz, travel)
        .Add(noise.Knock(hertz / 3, 0.008), 0.35)
        .Add(noise.Knock(hertz / 8), 0.7, at: travel)
        .Add(noise.Click(hertz * 2), 0.7, at: travel + 0.034);

    /// <summary>Let go by its catch, it slides clear.</summary>
    static Signal Draw(Noise noise, double hertz, double travel) => noise.Clack(hertz).Gain(0.8)
        .Add(noise.Scrape(travel, hertz * 1.3, hertz * 0.7), 0.42, at: 0.02)
        .Add(noise.Rattle(hertz * 1.2, 2, 0.06), 0.3, at: travel);

    /// <summary>
    /// The pitch is drawn once for a case, outside the landing function, so one case keeps its note
    /// through all its bounces. The delay is scaled by the index, so the first starts at once and
    /// the sixth after 0.175 to 0.275 seconds. Six overlapping cases can add up past full level,
    /// hence the final Normalize.
    /// </summary>
    static Signal Shower(Noise noise) => Enumerable.Range(0, 6).Aggregate(Signal.Silence(), (shower, index) =>
    {
        double hertz = noise.Between(2800, 3700);
        return shower.Add(noise.Bounce(4, 0.12, () => noise.Brass(hertz)), noise.Between(0.6, 1), index * noise.Between(0.035, 0.055));
    }).Normalize();

    /// <summary>A hum, the whine of the gears and the chatter of the barrels. At full speed all three repeat every second.</summary>
    static Signal Motor(Noise noise, double seconds, Func<double, double> speedAt)
    {
        // Counts turns by adding the advance of one sample at a time, because time multiplied by a
        // changing speed would give the wrong position. This relies on Shape calling the function
        // once per sample and in order.
        double turns = 0;
        // Within a turn the chatter falls from 1.2 to about 0.23 at the halfway point and jumps
        // back up at the next. Its band rises from 700 to 2000 hertz with speed.
        Signal chatter = noise.White(seconds).BandPass(time => 700 + (1300 * speedAt(time)), q: 1.1).LowPass(4500)
            .Shape(time => 0.2 + Math.Exp(-7 * ((turns += 42 * speedAt(time) / Signal.Rate) % 1)));
        // Hum and whine follow the same speed as the chatter, so their ratio holds while the motor
        // speeds up. The square root keeps slow running audible: at a quarter of the speed the
        // volume is still half.
        return Tones.Saw(seconds, time => 84 * speedAt(time)).LowPass(700).Gain(0.4)
            .Add(Tones.Saw(seconds, time => 630 * speedAt(time)).BandPass(1700).Shape(noise.Wander(35, 0.5, 1)), 0.2)
            .Add(chatter, 1.5)
            .Shape(time => Math.Sqrt(speedAt(time)));
    }
}
