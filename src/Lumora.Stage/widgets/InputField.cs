/*
 * Edits one line held in text, with caret and anchor as indices into it. Every change of the text
 * ends in MoveCaret, which brings the label, hint, sliding position, caret mark and selection
 * block back in step. Update runs each frame but only picks the frame picture and shows or hides
 * the two marks.
 */
namespace Lumora.Stage;

/// <summary>One line of editable text, with caret, selection, clipboard and optional masking.</summary>
public class InputField : Button
{
    private const int LongestText = 256;
    private const float Padding = 22;
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 1;
    private const char Mask = '•';

    private readonly Node window;
    private readonly Block selection;
    private readonly Block caretMark;
    private readonly Label label;
    private readonly Label hint;
    private readonly Sprite frame;
    private readonly Sprite focusedFrame;
    private readonly TextFonts fonts;
    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to caret when nothing
    /// is selected.
    /// </summary>
    private int anchor;
    private double editedAt;

    public InputField(Sprite frame, Sprite focusedFrame, TextStyle style, Vector2 size) : base(frame)
    {
        (this.frame, this.focusedFrame, Size) = (frame, focusedFrame, size);
        fonts = new TextFonts(style.Face, style.Size);
        // Reaches CaretWidth past the text's limits on each side, so that a caret centred on a
        // limit is not clipped.
        window = Add(new Node { Size = size - new Vector2(2 * Padding - 2 * CaretWidth, 0), ClipsChildren = true });
        selection = window.Add(new Block(style.Color.WithAlpha(70)));
        hint = window.Add(new Label(style with { Color = style.Color.WithAlpha(90) }) { X = Left, Align = TextAlign.Left });
        label = window.Add(new Label(style) { X = Left, Align = TextAlign.Left });
        caretMark = window.Add(new Block(style.Color) { Size = new Vector2(CaretWidth, style.Size * 1.15f) });
    }

    /// <summary>
    /// MoveCaret reads this, so an initializer must set it before Text for the mask to apply at
    /// once.
    /// </summary>
    public bool IsMasked { get; init; }

    /// <summary>Shown faintly while the field is empty.</summary>
    public string Hint { get => hint.Text; init => hint.Text = value; }

    public string Text
    {
        get => text;
        set
        {
            text = value;
            MoveCaret(text.Length, extend: false);
        }
    }

    public override string Caption => label.Text;

    /// <summary>
    /// Where the text starts and, negated, where it must end: -128 and 128 for a width of 300. A
    /// width under 44 would turn it positive, and Math.Clamp in MoveCaret would throw.
    /// </summary>
    private float Left => Padding - Size.X / 2;
    private Range Selected => Math.Min(caret, anchor)..Math.Max(caret, anchor);

    public void SelectAll()
    {
        anchor = 0;
        MoveCaret(text.Length, extend: true);
    }

    protected override void Update(float seconds)
    {
        var focused = Enabled && Director.Current.Input.HasFocus(this);
        Sprite = focused ? focusedFrame : frame;
        selection.Visible = focused && caret != anchor;
        // Counting from the last edit or move keeps the caret lit for the half second after it.
        caretMark.Visible = focused && (Director.Current.Time - editedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    /// <summary>
    /// The base method is not called, so IsPressed stays false and the field does not darken under
    /// a press.
    /// </summary>
    protected internal override void OnPointerDown(PointerEvent eventData)
    {
        if (!Enabled)
            return;
        Director.Current.Input.Focused = this;
        MoveCaret(IndexAt(eventData.Position), extend: false);
    }

    protected internal override bool OnDrag(PointerEvent eventData, Vector2 previous)
    {
        MoveCaret(IndexAt(eventData.Position), extend: true);
        return true;
    }

    protected internal override void OnText(string typed)
    {
        if (!Enabled)
            return;
        var (before, after) = (text[..Selected.Start], text[Selected.End..]);
        // The selection is replaced, so it frees room: 250 characters with 10 selected leave 16.
        // The Text setter has no such limit, hence the floor of 0.
        var room = Math.Max(0, LongestText - before.Length - after.Length);
        var inserted = string.Concat(typed.Where(c => !char.IsControl(c)).Take(room));
        // Set directly, since the Text setter would send the caret to the end.
        text = before + inserted + after;
        MoveCaret(before.Length + inserted.Length, extend: false);
    }

    protected internal override bool OnKey(Key key, bool shift)
    {
        // Declined keys go on to the topmost node that takes keys, so a Form can submit or move
        // on. Other keys are taken even when they do nothing.
        if (!Enabled || key is Key.Enter or Key.Tab)
            return false;
        var clipboard = Director.Current.Input.Clipboard;
        switch (key)
        {
            case Key.Left or Key.Right:
                MoveCaret(Neighbour(key == Key.Left ? -1 : 1), shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // Moving the caret alone selects one character for OnText to remove; at either end
                // of the text the selection stays empty.
                if (caret == anchor)
                    caret = Neighbour(key == Key.Backspace ? -1 : 1);
                OnText("");
                break;
            case Key.SelectAll:
                SelectAll();
                break;
            case Key.Copy or Key.Cut when !IsMasked && caret != anchor && clipboard != null:
                clipboard.Text = text[Selected];
                if (key == Key.Cut)
                    OnText("");
                break;
            case Key.Paste when clipboard != null:
                OnText(clipboard.Text);
                break;
        }
        return true;
    }

    protected override void OnDestroyed() => fonts.Dispose();

    /// <summary>The caret position one character along; it never stops inside a surrogate pair.</summary>
    private int Neighbour(int step)
    {
        // With a pair at 1 and 2, a step right from 1 lands on 2, inside it, and goes on to 3.
        var index = Math.Clamp(caret + step, 0, text.Length);
        return IsInsidePair(index) ? index + step : index;
    }

    private bool IsInsidePair(int index) => index > 0 && index < text.Length && char.IsLowSurrogate(text[index]);

    /// <summary>
    /// Measures what is displayed, so label.Text must be current. The mask has one character for
    /// each of the text's, so indices agree.
    /// </summary>
    private float Offset(int index) => index == 0 ? 0 : fonts.Measure(label.Text[..index]);

    private int IndexAt(Vector2 canvasPoint)
    {
        var x = ToLocal(canvasPoint).X - label.X;
        return Enumerable.Range(0, text.Length + 1).Where(index => !IsInsidePair(index)).MinBy(index => Math.Abs(Offset(index) - x));
    }

    private void MoveCaret(int index, bool extend)
    {
        caret = index;
        anchor = extend ? anchor : index;
        editedAt = Director.Current.Time;
        label.Text = IsMasked ? new string(Mask, text.Length) : text;
        hint.Visible = text.Length == 0;

        // A text longer than the field slides just far enough to keep the caret in view.
        var farthest = Math.Min(Left, -Left - Offset(text.Length));
        // The inner clamp keeps the caret between the limits, the outer one leaves no gap after a
        // long text. At width 300, a text 400 wide with its caret last moves from -128 to -272,
        // putting the caret at 128.
        label.X = Math.Clamp(Math.Clamp(label.X, Left - Offset(caret), -Left - Offset(caret)), farthest, Left);
        caretMark.X = label.X + Offset(caret);
        selection.Size = caretMark.Size with { X = Math.Abs(Offset(caret) - Offset(anchor)) };
        // A block is drawn around its centre, hence the midpoint of the two ends.
        selection.X = label.X + (Offset(caret) + Offset(anchor)) / 2;
    }
}
