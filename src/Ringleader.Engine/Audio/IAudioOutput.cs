namespace Ringleader.Engine;

/// <summary>Where the mixer's sound goes.</summary>
public interface IAudioOutput
{
    /// <summary>Takes one frame's mono samples at <see cref="Mixer.SampleRate"/>, each between -1 and 1.</summary>
    void Submit(ReadOnlySpan<float> samples);
}
