namespace Corvel;

/// <summary>The sound effects and announcements.</summary>
public enum Effects
{
    NO_WIN_R,
    WIN_R,
    WHEEL_R,
    AFTER_SPIN_KRN,
    WIN_VK,
    PLACE_BET,
    WHEEL1,
    WHEEL2,
    FINAL_CHANCE,
    WIN,
    COIN_ANIMATION,
    NO_MORE_BET,
    TripleTab,
    GREEN,
    RED,
    BLACK,
    COUNTDOWN_RV,
    BUTTON_RV,
    WIN_RV,
}
