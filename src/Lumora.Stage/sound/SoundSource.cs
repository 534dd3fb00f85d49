namespace Lumora.Stage;

/// <summary>Plays one-shots, and a clip of its own that can be started and stopped. Muted or switched off, it is silent.</summary>
public sealed class SoundSource(IAudioDevice device)
{
    public SoundClip? Clip { get; set; }
    public bool Loops { get; init; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Stop();
        }
    } = true;

    public bool Muted
    {
        get;
        set
        {
            field = value;
            if (value)
                Stop();
        }
    }

    public void PlayOneShot(SoundClip clip) => Start(clip, loop: false);

    public void Play()
    {
        Stop();
        Start(Clip, Loops);
    }

    public void Stop() => device.Stop(this);

    private void Start(SoundClip? clip, bool loop)
    {
        if (clip != null && Enabled && !Muted)
            device.Play(this, clip, loop);
    }
}
