namespace Corvel;

/// <summary>Why the password dialog is open: by the player's choice, or because the password expired.</summary>
public enum PassPanelState
{
    NORMAL,
    EXPIRED_PASS,
}
