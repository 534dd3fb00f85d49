namespace Lumora.Client.Games.HorseRace;

/// <summary>One runner. Its x is the place of its nose, and its y the ground.</summary>
public sealed class Horse : Node
{
    public const float PictureScale = 0.62f;

    public static readonly Vector2 PictureSize = new Vector2(HorseArt.Width, HorseArt.Height) * PictureScale;
    public static readonly Vector2 PictureCentre = new Vector2(-HorseArt.Nose, HorseBody.Ground) * PictureScale;

    private const int WinnerReachTime = 15;
    private const int FastestLoser = 20;
    private const int SlowestLoser = 34;
    private const float ShortestMargin = 12;
    private const float MarginPerSecond = 16;
    private const float ExitX = 650;

    /// <summary>The run from the line out of sight takes this fraction of the reach time.</summary>
    private const float ExitShare = 1f / 7;

    private const double QuickestStride = 0.45;
    private const double StrideStep = 0.008;

    private readonly Image indicatorImg;
    private readonly Label numberTxt;

    public Horse(HorseData data)
    {
        (horseData, Name) = (data, "horse" + data.NumberText);
        var picture = Add(new Image { Position = PictureCentre, Size = PictureSize });
        indicatorImg = Add(new Image(RaceArt.normalSprite) { Name = nameof(indicatorImg), Position = new(-108, 165) });
        numberTxt = indicatorImg.Add(new Label(Styles.Figure(22), data.NumberText) { Name = nameof(numberTxt), Y = 4 });

        // Strides of different lengths and phases keep the field out of step.
        var (frames, phase) = (data.Gallop, data.index * 4);
        var stride = new Clip(QuickestStride + data.index * 3 % 7 * StrideStep, t =>
            picture.Sprite = frames[((int)(t * frames.Count) + phase) % frames.Count]);
        Animator = new Animator(this) { [Name] = stride with { Loops = true } };
    }

    public HorseData horseData { get; }
    public string horseIndex => horseData.Code;
    public Animator Animator { get; }

    /// <summary>The longer this is, the further behind the horse finishes and the more slowly it leaves.</summary>
    public float reachTime { get; private set; }

    /// <summary>Its place in the standings; 0 leads.</summary>
    public int position { get; private set; }

    public int totalBetAmount { get; private set; }

    /// <summary>A backed horse's pennant turns to the backed look as the race starts, so that look is painted during the countdown.</summary>
    public void Back(int chips)
    {
        totalBetAmount = chips;
        indicatorImg.PreparedSprite = chips > 0 ? RaceArt.betSprite : null;
    }

    public void Reset() => (X, Visible) = (RacePlan.StartX, false);

    /// <summary>A backed horse may take the lead at any stride, so its lane's gold pennant is prepared as well.</summary>
    protected override void Prepare(Renderer renderer)
    {
        if (totalBetAmount > 0)
            renderer.Prepare(RaceArt.winnerSprite, indicatorImg.Size);
    }

    /// <param name="shift">The same for every horse of a race; it varies which of them run together.</param>
    public void Run(string winNum, int shift)
    {
        var wins = horseIndex == winNum;
        reachTime = wins ? WinnerReachTime : App.Random.Next(FastestLoser, SlowestLoser + 1);
        var beatenBy = wins ? 0 : ShortestMargin + (reachTime - FastestLoser + App.Random.NextSingle()) * MarginPerSecond;
        var plan = new RacePlan(horseData.index + shift, beatenBy, App.Random);
        Visible = true;
        PlayAnim();
        this.Tween(RacePlan.Seconds, t => X = plan.XAt(t));
    }

    public void RunToEnd()
    {
        this.CancelTweens();
        this.MoveXTo(ExitX, reachTime * ExitShare);
    }

    public void UpdatePos(int pos)
    {
        position = pos;
        (indicatorImg.Sprite, numberTxt.Color) =
            totalBetAmount == 0 ? (RaceArt.normalSprite, Palette.Ivory)
            : pos == 0 ? (RaceArt.winnerSprite, Palette.Ink)
            : (RaceArt.betSprite, Palette.Ivory);
    }

    private void PlayAnim() => Animator.Play(Name);
}
