/*
 * Drives the director's input router with pointer, wheel and keys, and checks which nodes answer.
 * Each test hangs its own nodes under the director's root and works in canvas coordinates, with
 * the origin at the centre and y upwards. The class is itself the clipboard, so that a test can
 * set and read what is pasted and copied.
 */
using System.Numerics;
using Lumora.Client.Art;

namespace Lumora.Tests.Stage;

public sealed class InputTests : IDisposable, IClipboard
{
    private readonly Director director = new(new RecordingLog());

    public string Text { get; set; } = "";

    private InputRouter Input => director.Input;

    public void Dispose() => director.Dispose();

    [Fact]
    public void AClickGoesToTheTopmostNodeThroughItsTransforms()
    {
        List<string> clicks = [];
        // The button's 50 is doubled to 100 and turned upwards, which puts its centre at (100,
        // 100). Without the turn it would be at (200, 0), where the third click must miss.
        var turned = director.Root.Add(new Node { X = 100, Rotation = 90, Zoom = 2 });
        turned.Add(new Button { X = 50, Size = new(20, 20), Clicked = () => clicks.Add("left"), RightClicked = () => clicks.Add("right") });
        Click(new(100, 100), PointerButton.Left);
        Click(new(100, 100), PointerButton.Right);
        Click(new(200, 0), PointerButton.Left);
        director.Root.Add(new Node { Size = Director.CanvasSize, TakesPointer = true });
        Click(new(100, 100), PointerButton.Left);
        Click(new(100, 100), PointerButton.Right);
        Assert.Equal(["left", "right"], clicks);
    }

    [Fact]
    public void DraggingARowScrollsItsListInsteadOfClickingIt()
    {
        var clicked = -1;
        var list = director.Root.Add(new ScrollView(new(200, 200), 50, Palette.Ivory));
        foreach (var i in Enumerable.Range(0, 10))
            list.AddRow(new Button { Size = new(200, 50), Clicked = () => clicked = i });
        Input.PointerDown(new(0, -75), PointerButton.Left);
        Input.PointerUp(new(0, 25), PointerButton.Left);
        Assert.Equal((-1, 100), (clicked, list.Offset));

        // Ten rows of 50 in a view of 200 scroll by 300 at most, which brings row 9 to the bottom,
        // at y = -75.
        Input.Scroll(-20);
        director.Advance(2);
        Click(new(0, -75), PointerButton.Left);
        Assert.Equal((9, 4), (clicked, list.Rows.Count(row => row.Visible)));
    }

    /// <summary>
    /// Backspace takes a whole emoji, and the paste replaces the selected "x" and loses its line
    /// break. The mask shows eight dots because the emoji is two chars; copying from it leaves the
    /// clipboard as it was.
    /// </summary>
    [Theory]
    [InlineData(false, "he😀-lo!", "lo")]
    [InlineData(true, "••••••••", "lo\n")]
    public void AFieldEditsAtItsCaretAndAMaskedOneKeepsItsSecret(bool masked, string shown, string clipboard)
    {
        (Input.Clipboard, Text) = (this, "lo\n");
        var field = director.Root.Add(new Form())
            .Add(new InputField(Skins.Well, Skins.Well, Styles.Body(28), new(400, 70)) { IsMasked = masked });
        Click(Vector2.Zero, PointerButton.Left);
        Input.Type("he😀😀");
        Input.PressKey(Key.Backspace);
        Input.Type("-x!");
        Input.PressKey(Key.Left);
        Input.PressKey(Key.Left, shift: true);
        Input.PressKey(Key.Paste);
        Input.PressKey(Key.Left, shift: true);
        Input.PressKey(Key.Left, shift: true);
        Input.PressKey(Key.Copy);
        Assert.Equal(("he😀-lo!", shown, clipboard), (field.Text, field.Caption, Text));
    }

    private void Click(Vector2 at, PointerButton button)
    {
        Input.PointerDown(at, button);
        Input.PointerUp(at, button);
    }
}
