using SDL;
using static SDL.SDL3;

namespace Lunor.Desktop;

/// <summary>Keeps the speakers supplied from the mixer. With no sound card it does nothing.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int Channels = 2;

    /// <summary>Long enough to ride out a slow frame, short enough for a click to sound at once.</summary>
    private const float SecondsAhead = 0.08f;

    private readonly float[] _samples = new float[(int)(Sound.SampleRate * SecondsAhead) * Channels];
    private readonly SDL_AudioStream* _stream;

    public SoundDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Channels,
            freq = Sound.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void TopUp()
    {
        if (_stream is null)
            return;
        var queued = Math.Max(0, SDL_GetAudioStreamQueued(_stream)) / sizeof(float);
        var missing = (_samples.Length - queued) / Channels * Channels;
        if (missing <= 0)
            return;
        App.State<Mixer>().Mix(_samples.AsSpan(0, missing));
        fixed (float* first = _samples)
            SDL_PutAudioStreamData(_stream, (nint)first, missing * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
