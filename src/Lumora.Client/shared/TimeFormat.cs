namespace GameUtil;

/// <summary>How a countdown is written: "07", or "01:15".</summary>
public enum TimeFormat
{
    SEC,
    MIN_SEC,
}
