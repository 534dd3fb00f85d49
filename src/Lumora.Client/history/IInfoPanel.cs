namespace Lumora.Client.Reports;

/// <summary>What a game asks of its information panel.</summary>
public interface IInfoPanel
{
    void OnInfoPressed();
    void OnCloseInfoDialog();
    void GameHistoryClciked(string id);
}
