using SDL;
using static SDL.SDL3;

namespace Lumora.Desktop;

/// <summary>The default sound card. Each clip that plays is one SDL stream, and SDL mixes them. Without a card it is silent.</summary>
public sealed unsafe class SdlAudio : IAudioDevice, IDisposable
{
    private const int MostVoices = 24;

    private readonly List<Voice> voices = [];
    private readonly SDL_AudioDeviceID device;

    public SdlAudio(ILog log)
    {
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
            log.Debug("There is no audio device, so the game is silent: " + SDL_GetError());
    }

    public void Play(SoundSource source, SoundClip clip, bool loop)
    {
        if (device == 0)
            return;
        if (voices.Count >= MostVoices)
            End(Math.Max(0, voices.FindIndex(voice => !voice.Loops)));
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = clip.Channels, freq = clip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, null);
        if (stream == null)
            return;
        voices.Add(new Voice(source, clip, loop, (nint)stream));
        SDL_BindAudioStream(device, stream);
        Feed(stream, clip);
        if (!loop)
            SDL_FlushAudioStream(stream);
    }

    public void Stop(SoundSource source)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
                End(i);
        }
    }

    /// <summary>Once a frame: keeps the loops a pass ahead, and lets go of the clips that have ended.</summary>
    public void Update()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var stream = (SDL_AudioStream*)voices[i].Stream;
            if (voices[i].Loops && SDL_GetAudioStreamQueued(stream) < voices[i].Clip.Samples.Length * sizeof(float))
                Feed(stream, voices[i].Clip);
            else if (!voices[i].Loops && SDL_GetAudioStreamAvailable(stream) <= 0)
                End(i);
        }
    }

    public void Dispose()
    {
        while (voices.Count > 0)
            End(0);
        if (device != 0)
            SDL_CloseAudioDevice(device);
    }

    private static void Feed(SDL_AudioStream* stream, SoundClip clip)
    {
        fixed (float* samples = clip.Samples)
            SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length * sizeof(float));
    }

    private void End(int index)
    {
        SDL_DestroyAudioStream((SDL_AudioStream*)voices[index].Stream);
        voices.RemoveAt(index);
    }

    private readonly record struct Voice(SoundSource Source, SoundClip Clip, bool Loops, nint Stream);
}
