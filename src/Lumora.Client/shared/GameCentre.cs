namespace GameUtil;

/// <summary>The contract between the shell and a game. The operations with empty bodies are never called by the shell.</summary>
public interface GameCentre
{
    void Init(string gameID);
    void ClearGame();
    void UpdateStatusMsg(string msg);
    void UpdateRoomID(string roomid);
    void UpdateBalance(int v);
    void UpdateGameTimer(int i, bool h);

    /// <summary>The seconds left in the countdown; the lag correction may lower them.</summary>
    int gameTimeR { get; set; }

    void GameHistoryItemClicked(string a);

    /// <summary>The chips on each seat this round.</summary>
    IReadOnlyDictionary<string, int> seatBetDictR { get; }

    void UpdateInitResponse(StartOfPlay start);
    void UpdateReconnectResponse(StartOfPlay start);
    void UpdateLuckyResponse(RoundResult result);
    void UpdateCheckNetworkResponse(string cmd, ServerObject obj) { }
    void UpdateBettingResponse(ServerObject dt, int bal, int betInplay) { }
    void UpdateDoubleResponse(int bal, int betInplay, ServerArray objArray) { }
    void UpdateClearResponse(int bal, int betInplay);
    void UpdateStopResponse(string cmd, ServerObject obj) { }
    void UpdateBonusResponse(bool powerMode, int powerValue) { }
    void UpdateResetResponse(string roomID, int gameTime);
    void UpdateHistoryResponse(string cmd, ServerObject obj) { }
    void UpdateBetSavedResponse(string cmd, ServerObject obj) { }
    void UpdateClaimTicketResponse(string cmd, ServerObject obj) { }
    void UpdateAutoClaimResponse(string cmd, ServerObject obj) { }
    void UpdateClaimTodayTicketResponse(string cmd, ServerObject obj) { }
    void UpdateNotClaimedResponse(string cmd, ServerObject obj) { }
    void UpdateDeleteResponse(string cmd, ServerObject obj) { }
    void UpdateRebetResponse(ServerArray seatsChipsArr, int bal, int betInplay) { }
    void UpdateClrSbResponse(int bal, string seatNo, int lastBet, int betInplay) { }
    void UpdateBetArrResponse(ServerArray bets, int betInplay, int bal) { }
    void UpdateClrMbResponse(ServerArray undobets, int bal, int betInplay) { }
    void UpdateRandomBetResponse(ServerArray betsArray, int bal, int betInplay) { }
    void UpdatePaySlipResponse(string cmd, ServerObject obj) { }
    void UpdateBetResponse(int bal, int betInplay);
    void UpdateStopBettingResponse();
    void UpdateBetNotSavedResponse(int bal);
    void StopGame() { }
    void EnablePlayButton(ButtonType bttonType, bool enable);
    void UpdateAdjustPointResponse(int aPoint);
    void UpdateTransferPointResponse(int aPoint);
}
