namespace Lumora.Stage;

/// <summary>A box that a click, or the space bar while it is selected, ticks and unticks.</summary>
public class Toggle : Button
{
    private readonly Image box;
    private readonly Sprite off;
    private readonly Sprite on;

    /// <param name="box">Where the tick is shown; the whole toggle takes the click.</param>
    public Toggle(Image box, Sprite off, Sprite on)
    {
        (this.box, this.off, this.on) = (Add(box), off, on);
        box.Sprite = off;
        Clicked = () => IsOn = !IsOn;
    }

    /// <summary>Runs on every change, also one made by code.</summary>
    public Action? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            box.Sprite = value ? on : off;
            Changed?.Invoke();
        }
    }

    protected override void Update(float seconds) => box.Shade = StateShade;

    protected internal override void OnText(string typed)
    {
        if (Enabled && typed == " ")
            IsOn = !IsOn;
    }
}
