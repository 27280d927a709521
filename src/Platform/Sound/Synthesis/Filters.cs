/*
 * Filters a signal in place, sample by sample, and returns it for chaining. The public methods
 * only choose a pass and turn a fixed frequency into a constant function, while Run does the work.
 * Its two state values start at zero on each call, so filtering in pieces differs from filtering
 * the whole.
 */
namespace Kestrova.Platform.Sound.Synthesis;

/// <summary>Two-pole filters whose frequency may move. A higher <c>q</c> is narrower and rings more.</summary>
public static class Filters
{
    const double Flat = 0.707;
    const int SamplesPerRetuning = 16;

    /// <summary>Keeps silence clear of the tiny numbers that processors are slow at.</summary>
    const double Bias = 1e-15;

    enum Pass { Low, Band, High }

    public static Signal LowPass(this Signal signal, double hertz, double q = Flat) => Run(signal, Pass.Low, _ => hertz, q);

    public static Signal LowPass(this Signal signal, Func<double, double> hertzAt, double q = Flat) => Run(signal, Pass.Low, hertzAt, q);

    public static Signal BandPass(this Signal signal, double hertz, double q = 1) => Run(signal, Pass.Band, _ => hertz, q);

    public static Signal BandPass(this Signal signal, Func<double, double> hertzAt, double q = 1) => Run(signal, Pass.Band, hertzAt, q);

    public static Signal HighPass(this Signal signal, double hertz, double q = Flat) => Run(signal, Pass.High, _ => hertz, q);

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    static Signal Run(Signal signal, Pass pass, Func<double, double> hertzAt, double q)
    {
        Span<float> samples = signal.Samples;
        double damping = 1 / q, tuning = 0, scale = 0, bandState = 0, lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % SamplesPerRetuning == 0)
            {
                // The clamp keeps the angle above 0 and short of a quarter turn, where the tangent
                // would blow up; a cutoff asked for at 0.6 of the rate runs at 0.45.
                tuning = Math.Tan(Math.PI * Math.Clamp(hertzAt(i / (double)Signal.Rate) / Signal.Rate, 0.0001, 0.45));
                scale = 1 / (1 + (tuning * (tuning + damping)));
            }

            double band = scale * (bandState + (tuning * (samples[i] + Bias - lowState)));
            double low = lowState + (tuning * band);
            bandState = (2 * band) - bandState;
            lowState = (2 * low) - lowState;
            // Scaling by damping gives the band unit gain at its centre whatever q is; the high
            // pass is the input, not yet overwritten, less the other two.
            samples[i] = (float)(pass switch
            {
                Pass.Low => low,
                Pass.Band => damping * band,
                _ => samples[i] - (damping * band) - low,
            });
        }

        return signal;
    }
}
