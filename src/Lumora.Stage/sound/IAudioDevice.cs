namespace Lumora.Stage;

/// <summary>Where sound comes out. Clips that overlap are mixed.</summary>
public interface IAudioDevice
{
    void Play(SoundSource source, SoundClip clip, bool loop);

    /// <summary>Ends everything that this source is playing.</summary>
    void Stop(SoundSource source);
}
