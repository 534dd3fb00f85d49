using System.Runtime.CompilerServices;

namespace Corvel;

/// <summary>The embedded sound clips. Each is named like its file in the sounds folder.</summary>
public static class Clips
{
    public static readonly SoundClip wheel1Clip = Load();
    public static readonly SoundClip wheel2Clip = Load();
    public static readonly SoundClip chipClip = Load();
    public static readonly SoundClip finalChanceClip = Load();
    public static readonly SoundClip winClip = Load();
    public static readonly SoundClip undoClip = Load();
    public static readonly SoundClip buttonClip = Load();
    public static readonly SoundClip coinClip = Load();
    public static readonly SoundClip noMoreBetClip = Load();
    public static readonly SoundClip tripleTab = Load();
    public static readonly SoundClip placeYourBets = Load();
    public static readonly SoundClip wheelSpinClipMV = Load();
    public static readonly SoundClip wheelSpinClipVK = Load();
    public static readonly SoundClip winningClipVK = Load();
    public static readonly SoundClip afterSpinKRN = Load();
    public static readonly SoundClip wheelSpinClipKRN = Load();
    public static readonly SoundClip wheelR = Load();
    public static readonly SoundClip red = Load();
    public static readonly SoundClip black = Load();
    public static readonly SoundClip green = Load();
    public static readonly SoundClip winClipR = Load();
    public static readonly SoundClip noWinClipR = Load();
    public static readonly SoundClip buttonClipR = Load();
    public static readonly SoundClip buttonRavell = Load();
    public static readonly SoundClip countDownRavell = Load();
    public static readonly SoundClip winRavell = Load();

    /// <summary>The roulette call-outs by number; 37 is the double zero.</summary>
    public static readonly IReadOnlyList<SoundClip> numberClips = [.. Enumerable.Range(0, 38).Select(number => Load($"number{number}"))];

    private static SoundClip Load([CallerMemberName] string name = "") =>
        new(name, () => typeof(Clips).Assembly.GetManifestResourceStream(name + ".ogg") ?? throw new FileNotFoundException(name + ".ogg"));
}
