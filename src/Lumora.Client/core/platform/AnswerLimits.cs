namespace Corvel;

/// <summary>The most bytes that each kind of web answer may hold. Each is several times what a real answer of its kind needs.</summary>
public static class AnswerLimits
{
    /// <summary>A record of a few members: the expected version, the news.</summary>
    public const int Record = 64 * 1024;

    /// <summary>A list of short rows: a day's results, the tickets of a page, the report's totals.</summary>
    public const int List = 2 * 1024 * 1024;

    /// <summary>Draws with every bet of each: a page of a game's history, or the whole of the horse race's.</summary>
    public const int History = 8 * 1024 * 1024;

    /// <summary>The update package, which goes to a file and not to memory.</summary>
    public const long Package = 256L * 1024 * 1024;
}
