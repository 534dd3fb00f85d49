namespace GameUtil;

/// <summary>Where a round stands. Bets are accepted in <see cref="COUNTDOWN"/> and <see cref="LAST_WARNING"/> only.</summary>
public enum GameState
{
    INITIATED,
    COUNTDOWN,
    WAITING_TO_END_TIME,
    SPINNING,
    SHOWING_RESULT,
    STOP_BETTING,
    STOP_COUNTDOWN,
    LAST_WARNING,
}
