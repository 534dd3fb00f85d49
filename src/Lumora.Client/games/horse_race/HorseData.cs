namespace Lumora.Client.Games.HorseRace;

/// <summary>One of the ten runners, with all its pictures.</summary>
public sealed class HorseData(string name, Livery livery)
{
    private const int GallopFrames = 15;

    public string name { get; } = name;
    public Livery Livery => livery;

    /// <summary>The number that the player sees, from 1.</summary>
    public int index => livery.Number;

    public string NumberText { get; } = livery.Number.ToString();

    /// <summary>The code of its seat and of the result in which it wins.</summary>
    public string Code { get; } = (livery.Number - 1).ToString();

    public Sprite badgeBG { get; } = RaceArt.Badge(livery.Silk);
    public Sprite horsePhoto { get; } = RaceArt.Portrait(livery);
    public Sprite finishSprite { get; } = RaceArt.FinishPhoto(livery);
    public Sprite Standing { get; } = HorseArt.Picture(livery, HorsePose.Standing);

    /// <summary>One stride.</summary>
    public IReadOnlyList<Sprite> Gallop { get; } =
        [.. Enumerable.Range(0, GallopFrames).Select(frame => HorseArt.Picture(livery, HorsePose.Gallop((float)frame / GallopFrames)))];
}
