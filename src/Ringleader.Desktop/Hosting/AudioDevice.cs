using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ringleader.Desktop;

/// <summary>Plays the mixer's sound on the system's default device.</summary>
internal sealed unsafe class AudioDevice : IAudioOutput, IDisposable
{
    /// <summary>The frames of silence put ahead of the sound whenever the device has run dry, so that a late frame is not heard.</summary>
    private const int CushionFrames = 3;

    /// <summary>When the device's clock runs slow, sound is dropped rather than let fall further behind the picture than this.</summary>
    private const int MostQueuedFrames = 12;

    private readonly SDL_AudioStream* _stream;
    private readonly float[] _cushion = new float[CushionFrames * Mixer.SamplesPerFrame];

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Gives nothing on a machine without sound.</summary>
    public static AudioDevice? Open()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Submit(ReadOnlySpan<float> samples)
    {
        var queuedSamples = SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        if (queuedSamples == 0)
            Queue(_cushion);
        if (queuedSamples < MostQueuedFrames * Mixer.SamplesPerFrame)
            Queue(samples);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    /// <summary>Without a sound card, Linux's sound library would print a page of complaints about something that is no fault.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
            SDL_PutAudioStreamData(_stream, (nint)first, samples.Length * sizeof(float));
    }
}
