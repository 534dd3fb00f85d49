namespace Corvel;

// The shell's way to the current game. Each of these does nothing before the first game is built.
public sealed partial class UIManager
{
    private GameCentre? gameInterface;

    public int gameTimeR
    {
        get => gameInterface?.gameTimeR ?? 0;
        set => gameInterface?.gameTimeR = value;
    }

    public void AssignInterface() => gameInterface = game;

    public void InitGame(string gID) => game?.Init(gID);

    public void UpdateRoomID(string rID) => game?.UpdateRoomID(rID);

    public void Mute(bool mute) => game?.MuteButtonPressed(mute);

    public void CloseWinDialog()
    {
        if (gameType is not (GameType.RT1 or GameType.RAVELL))
            game?.CloseWinDialog();
    }

    public void UpdateInitResponse(string uName, StartOfPlay start)
    {
        ShowPlayer(uName, start.balance);
        gameInterface?.UpdateInitResponse(start);
    }

    public void UpdateReconnectResponse(string uName, StartOfPlay start)
    {
        ShowPlayer(uName, start.balance);
        gameInterface?.UpdateReconnectResponse(start);
    }

    public void UpdateLuckyResponse(RoundResult result) => gameInterface?.UpdateLuckyResponse(result);

    public void UpdateResetResponse(string roomID, int gameTime) => gameInterface?.UpdateResetResponse(roomID, gameTime);

    public void UpdateBetResponse(int bal, int betInplay) => gameInterface?.UpdateBetResponse(bal, betInplay);

    public void UpdateStopBettingResponse() => gameInterface?.UpdateStopBettingResponse();

    public void UpdateBetNotSavedResponse(int bal) => gameInterface?.UpdateBetNotSavedResponse(bal);

    public void UpdateStatusMsg(string v) => gameInterface?.UpdateStatusMsg(v);

    public void UpdateClearResponse(int bal, int betInplay) => gameInterface?.UpdateClearResponse(bal, betInplay);

    public void UpdateAdjustPointsResponse(int transferP) => gameInterface?.UpdateAdjustPointResponse(transferP);

    public void UpdateTransferPointsResponse(int transferP) => gameInterface?.UpdateTransferPointResponse(transferP);

    public void ClearGame() => gameInterface?.ClearGame();

    public void GameHistoryItemClicked(string a) => gameInterface?.GameHistoryItemClicked(a);

    private void ShowPlayer(string name, int balance)
    {
        UpdateGameBalance(balance);
        UpdateUserName(name);
    }
}
