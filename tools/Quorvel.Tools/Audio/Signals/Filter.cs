/*
 * Splits a signal into low, band and high parts, sample by sample. Pass carries state between
 * calls, so each channel needs its own filter; Tune leaves that state alone.
 */
namespace Quorvel.Tools.Audio.Signals;

/// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
sealed class Filter
{
    public const double Flat = 0.707;

    double bandState;
    double lowState;
    double slope;
    double damping;

    public Filter(double hertz, double sharpness = Flat) => Tune(hertz, sharpness);

    public void Tune(double hertz, double sharpness)
    {
        slope = Math.Tan(Math.PI * hertz / Sound.Rate);
        damping = 1 / sharpness;
    }

    public (double Low, double Band, double High) Pass(double sample)
    {
        double high = (sample - (damping + slope) * bandState - lowState) / (1 + slope * (slope + damping));
        double band = slope * high + bandState;
        double low = slope * band + lowState;
        bandState = band + slope * high;
        lowState = low + slope * band;
        // Scaled by the damping, the band passes its centre at gain 1, and the three parts add up
        // to the sample.
        return (low, damping * band, high);
    }
}
