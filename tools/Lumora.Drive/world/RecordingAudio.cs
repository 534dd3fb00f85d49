namespace Lumora.Drive;

/// <summary>Notes what would have been heard.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    private readonly HashSet<SoundSource> looping = [];

    /// <summary>The names of the clips started, oldest first.</summary>
    public List<string> Played { get; } = [];

    public bool IsLooping => looping.Count > 0;

    public void Play(SoundSource source, SoundClip clip, bool loop)
    {
        Played.Add(clip.Name);
        if (loop)
            looping.Add(source);
    }

    public void Stop(SoundSource source) => looping.Remove(source);
}
