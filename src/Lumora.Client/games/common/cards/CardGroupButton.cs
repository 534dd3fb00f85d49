namespace Lumora.Client.Games.Common;

/// <summary>A row or a column that bets on all of its cards or none, and keeps count of the chips it has placed.</summary>
public abstract class CardGroupButton : Button
{
    private readonly CardRound game;
    private readonly IReadOnlyList<CardSeat> ConnectButtons;

    /// <summary>How many of this group's chips each member holds.</summary>
    private readonly Dictionary<CardSeat, int> childBetValue;

    /// <summary>The chip of each bet placed through this group, newest on top.</summary>
    private readonly Stack<int> chipValueHistory = [];

    protected CardGroupButton(CardRound game, IReadOnlyList<CardSeat> members)
    {
        (this.game, ConnectButtons, Clicked) = (game, members, ClickBtn);
        childBetValue = members.ToDictionary(member => member, _ => 0);
        game.grpBetButtons.Add(this);
    }

    public override string? Caption => Badges.FirstOrDefault()?.Caption;

    /// <summary>Where the group's total is shown, if anywhere.</summary>
    protected ChipBadge[] Badges { get; init; } = [];

    private string[] MemberCodes => [.. ConnectButtons.Select(member => member.seat)];

    /// <summary>What this group's bets have put on each member, as long as none of them is empty.</summary>
    public int GetTotalWinAmt() => hasAllConnectbuttons() ? chipValueHistory.Sum() : 0;

    public void UpdateTotalAmount() => Array.ForEach(Badges, badge => badge.Show(GetTotalWinAmt(), childBetValue.Values.Min()));

    /// <summary>One member has given back a chip that this group placed.</summary>
    public void ForgetChipOn(CardSeat member)
    {
        if (childBetValue[member] == 0)
            return;
        childBetValue[member]--;
        chipValueHistory.TryPop(out _);
    }

    /// <summary>Forgets the chips that this group has placed.</summary>
    public virtual void clearV()
    {
        foreach (var member in ConnectButtons)
            childBetValue[member] = 0;
        chipValueHistory.Clear();
        UpdateTotalAmount();
    }

    public void clearPlay() => Array.ForEach(Badges, badge => badge.clearPlay());

    private void ClickBtn()
    {
        if (game.RemoveMode)
        {
            Undo();
            return;
        }

        AudioManager.Instance.PlayMusic(Music.BUTTON);
        Log.Debug(game.curSelectedChip.ToString());
        if (game.SendBetArrayRequest(MemberCodes, game.OnTapError))
            RecordBet(game.curSelectedChip);
    }

    /// <summary>Takes the group's last chip off each member or, if it has placed none, each member's own last chip.</summary>
    private void Undo()
    {
        AudioManager.Instance.PlayMusic(Music.UNDO);
        foreach (var member in ConnectButtons)
        {
            childBetValue[member] = Math.Max(0, childBetValue[member] - 1);
            member.PopOrigin();
        }

        game.SendUndoGroupBetRequest(MemberCodes, chipValueHistory.TryPop(out var chip) ? chip : null);
    }

    private bool hasAllConnectbuttons() => ConnectButtons.All(member => member.chipValue > 0);

    private void RecordBet(int chip)
    {
        chipValueHistory.Push(chip);
        foreach (var member in ConnectButtons)
        {
            childBetValue[member]++;
            member.PushOrigin(this);
        }

        UpdateTotalAmount();
    }
}
