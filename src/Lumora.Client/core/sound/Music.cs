namespace Corvel;

/// <summary>The sounds of buttons and chips.</summary>
public enum Music
{
    BUTTON_R,
    CHIPS,
    BUTTON,
    UNDO,
    TAB,
}
