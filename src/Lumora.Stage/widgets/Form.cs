namespace Lumora.Stage;

/// <summary>A node that has the keyboard while it is the topmost of its kind: Tab moves the selection and Enter submits.</summary>
public class Form : Node
{
    public Form() => TakesKeys = true;

    public IReadOnlyList<Node> TabOrder { get; set; } = [];

    /// <summary>Whether Tab goes on from the last control to the first.</summary>
    public bool TabWraps { get; init; }

    public Action? Submitted { get; set; }

    protected internal override bool OnKey(Key key, bool shift)
    {
        if (key == Key.Enter)
            Submitted?.Invoke();
        else if (key == Key.Tab && TabOrder.Count > 0)
            MoveSelection(shift ? -1 : 1);
        return true;
    }

    private void MoveSelection(int step)
    {
        var input = Director.Current.Input;
        var at = TabOrder.ToList().IndexOf(input.Focused!);
        var next = at < 0 ? 0 : TabWraps ? (at + step + TabOrder.Count) % TabOrder.Count : at + step;
        if (next < 0 || next >= TabOrder.Count)
            return;
        input.Focused = TabOrder[next];
        (TabOrder[next] as InputField)?.SelectAll();
    }
}
