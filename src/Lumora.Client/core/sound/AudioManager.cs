namespace Corvel;

/// <summary>The sound service: effects, button sounds, spoken numbers and the wheel's own sound.</summary>
public sealed class AudioManager(IAudioDevice device)
{
    private static readonly Dictionary<Effects, SoundClip> EffectClips = new()
    {
        [Effects.NO_WIN_R] = Clips.noWinClipR,
        [Effects.WIN_R] = Clips.winClipR,
        [Effects.WHEEL_R] = Clips.wheelR,
        [Effects.AFTER_SPIN_KRN] = Clips.afterSpinKRN,
        [Effects.WIN_VK] = Clips.winningClipVK,
        [Effects.PLACE_BET] = Clips.placeYourBets,
        [Effects.WHEEL1] = Clips.wheel1Clip,
        [Effects.WHEEL2] = Clips.wheel2Clip,
        [Effects.FINAL_CHANCE] = Clips.finalChanceClip,
        [Effects.WIN] = Clips.winClip,
        [Effects.COIN_ANIMATION] = Clips.coinClip,
        [Effects.NO_MORE_BET] = Clips.noMoreBetClip,
        [Effects.TripleTab] = Clips.tripleTab,
        [Effects.GREEN] = Clips.green,
        [Effects.RED] = Clips.red,
        [Effects.BLACK] = Clips.black,
        [Effects.COUNTDOWN_RV] = Clips.countDownRavell,
        [Effects.BUTTON_RV] = Clips.buttonRavell,
        [Effects.WIN_RV] = Clips.winRavell,
    };

    private static readonly Dictionary<Music, SoundClip> MusicClips = new()
    {
        [Music.BUTTON_R] = Clips.buttonClipR,
        [Music.CHIPS] = Clips.chipClip,
        [Music.BUTTON] = Clips.buttonClip,
        [Music.UNDO] = Clips.undoClip,
        [Music.TAB] = Clips.tripleTab,
    };

    private readonly SoundSource effectsAudioSource = new(device);
    private readonly SoundSource musicAudioSource = new(device);

    public static AudioManager Instance => MainScene.Current.Audio;

    public SoundSource wheelSpinSound { get; } = new(device) { Loops = true };

    public void PlayEffects(Effects effects) => Play(effectsAudioSource, EffectClips.GetValueOrDefault(effects));

    public void PlayMusic(Music music) => Play(musicAudioSource, MusicClips.GetValueOrDefault(music));

    public void PlayNumberSounds(int index) => Play(musicAudioSource, Clips.numberClips.ElementAtOrDefault(index));

    public void StartWheelSpin() => wheelSpinSound.Play();

    public void StopWheelSpin() => wheelSpinSound.Stop();

    /// <param name="on">True makes the effects audible and false silences them. Either way the wheel's sound stops.</param>
    public void Mute(bool on)
    {
        effectsAudioSource.Muted = !on;
        StopWheelSpin();
    }

    /// <summary>The player's sound toggle, which holds whatever <see cref="Mute"/> is told.</summary>
    public void EnableSources(bool enable) => effectsAudioSource.Enabled = musicAudioSource.Enabled = wheelSpinSound.Enabled = enable;

    private static void Play(SoundSource source, SoundClip? clip)
    {
        if (clip != null)
            source.PlayOneShot(clip);
    }
}
