/*
 * These strings are matched exactly, case included, by Frame when it reads a line and by
 * GameServerClient when it acts on one.
 */
namespace Lumora.Net;

/// <summary>The values of a frame's "type".</summary>
public static class FrameType
{
    public const string Login = "login";
    public const string Logout = "logout";
    public const string Request = "request";
    public const string Ping = "ping";
    public const string LoginOk = "login_ok";
    public const string LoginError = "login_error";
    public const string LogoutOk = "logout_ok";
    public const string Variables = "variables";
    public const string RoomJoin = "room_join";
    public const string RoomJoinError = "room_join_error";
    public const string RoomExit = "room_exit";
    public const string Response = "response";
    public const string Pong = "pong";

    /// <summary>
    /// Frame.Read keeps only the type of a frame that is not listed here, so a new constant must be
    /// added too, or its members arrive unset.
    /// </summary>
    internal static readonly HashSet<string> Known =
        [Login, Logout, Request, Ping, LoginOk, LoginError, LogoutOk, Variables, RoomJoin, RoomJoinError, RoomExit, Response, Pong];
}
