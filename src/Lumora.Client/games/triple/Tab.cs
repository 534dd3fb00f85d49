using static Lumora.Client.Games.Triple.tripleNumberPanelSwitch;

namespace Lumora.Client.Games.Triple;

/// <summary>The header of one hundred triple seats: golden on view, green with bets, and lit under the pointer otherwise.</summary>
public sealed class Tab : Button
{
    private static readonly TextStyle Dark = Styles.Figure(25, SKColors.Black) with { Shadow = Palette.White(0.45f) };
    private static readonly TextStyle Light = Styles.Figure(25, SKColors.White) with { Shadow = SKColors.Black };

    private readonly Label label;

    public Tab(string text) : base(Skins.Key) => label = Add(new Label(Light, text));

    public TabState State { get; private set; } = TabState.UNSELECTED;

    public override string Caption => label.Text;

    public void Paint(TabState state)
    {
        if (state == TabState.HIGHLIGHTED)
            return;
        State = state;
        (Sprite, label.Style, Y) = state switch
        {
            TabState.SELECTED => (Skins.GoldKey, Dark, 1),
            TabState.BET => (TripleArt.BetTab, label.Style, 1),
            _ => (Skins.Key, Light, 2),
        };
    }

    protected override void Update(float seconds)
    {
        if (State == TabState.UNSELECTED)
            Sprite = IsHovered ? Skins.LitKey : Skins.Key;
    }

    /// <summary>The lit picture is a tab's only hover look, so the tab on view and tabs with bets have none.</summary>
    protected override void Draw(Renderer renderer) => renderer.DrawSprite(Sprite!, Size, IsPressed ? Shade.Dark : Shade.None);

    protected override void Prepare(Renderer renderer)
    {
        foreach (var look in (ReadOnlySpan<Sprite>)[Skins.Key, Skins.LitKey, Skins.GoldKey, TripleArt.BetTab])
            renderer.DrawSprite(look, Size);
    }
}
