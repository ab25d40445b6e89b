namespace Ringleader.Engine;

/// <summary>A state-variable band-pass filter, which stays stable while its centre moves.</summary>
internal struct BandFilter
{
    private float _band;
    private float _low;

    public float Next(float sample, float hertz, float sharpness)
    {
        var tuning = MathF.Tan(MathF.PI * hertz / Mixer.SampleRate);
        var band = (_band + tuning * (sample - _low)) / (1 + tuning * (tuning + 1 / sharpness));
        _low += 2 * tuning * band;
        _band = 2 * band - _band;
        return band / MathF.Sqrt(sharpness);
    }
}
