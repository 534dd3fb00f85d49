namespace Lumora.Client.Reports;

/// <summary>What a game's information panel says about it: the rules, and what the practice parlour pays.</summary>
public sealed record GameGuide(IReadOnlyList<GameGuide.Topic> Rules, IReadOnlyList<GameGuide.Prize> Prizes)
{
    /// <summary>A heading with a short paragraph under it.</summary>
    public sealed record Topic(string Heading, string Text);

    /// <summary>A kind of bet, when it wins, and what it pays for 1.</summary>
    public sealed record Prize(string Bet, string Wins, int Pays);
}
