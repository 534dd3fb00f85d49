namespace Lumora.Client.Reports;

/// <summary>A row of the draw history. Its click goes through the shell and the game back to the panel.</summary>
public sealed class GameHistoryItem : TableRow
{
    public GameHistoryItem() => Clicked = selectButton;

    public void selectButton() => UIManager.Instance.GameHistoryItemClicked(Name);
}
