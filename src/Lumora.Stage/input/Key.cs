namespace Lumora.Stage;

/// <summary>The keys and editing shortcuts that the stage reacts to.</summary>
public enum Key
{
    Enter,
    Tab,
    Escape,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
