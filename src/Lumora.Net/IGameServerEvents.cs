/*
 * GameServerClient calls these from ProcessEvents; an attempt that ends before opening gives
 * OnConnection(false), and an open link that ends gives OnConnectionLost.
 */
namespace Lumora.Net;

/// <summary>What a <see cref="GameServerClient"/> reports, always on the thread that pumps it.</summary>
public interface IGameServerEvents
{
    void OnConnection(bool success);
    /// <summary>
    /// Half the round trip in milliseconds: a pong read 90 ms after its ping gives 45.
    /// </summary>
    void OnPingPong(int lagValue);
    void OnConnectionLost(string reason);
    void OnLogin();
    void OnLoginError(string errorMessage, int errorCode);
    void OnRoomJoin(ServerRoom room);
    void OnLogout();
    void OnRoomJoinError(string errorMessage);
    void OnUserVariablesUpdate(IReadOnlyDictionary<string, string> variables);
    void OnExtensionResponse(string cmd, ServerObject parameters);
    void OnUserExitRoom(ServerRoom room, bool isPlayer);
}
