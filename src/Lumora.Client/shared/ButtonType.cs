namespace GameUtil;

/// <summary>A game's action buttons.</summary>
public enum ButtonType
{
    CLEAR,
    REPEAT,
    DOUBLE,
    INFO,
    ODD,
    EVEN,
    TRIPLE,
    REMOVE,
}
