/*
 * Turns one client's frames into actions on the parlour and answers over its link. The account and
 * the room together give the client's state: neither when signed out, an account alone in the
 * lobby, both in a game. OnLine parses a frame and Handle picks the action; requests go on to
 * Serve, which passes bets and entry to the Room. Connections share the accounts and rooms of one
 * PracticeParlour, so calls must not overlap.
 */
namespace Lumora.Parlour;

/// <summary>One client, as the parlour sees it.</summary>
public sealed class Connection(PracticeParlour parlour, ILink link) : ILinkListener
{
    private const string Lobby = "Lobby";
    private const int FieldsRequired = 200;
    private const int WrongPassword = 201;
    private const int UnknownUser = 202;
    private const int AlreadyLoggedIn = 203;
    private const int PasswordExpired = 209;
    private const int WrongOldPassword = 210;

    /// <summary>
    /// Null in the lobby and when signed out. It is set only while an account is signed in, which
    /// Room relies on when it reads the player's Account.
    /// </summary>
    private Room? room;

    public Account? Account { get; private set; }

    public void Send(Frame frame) => link.Send(frame.ToLine());

    public void Respond(string cmd, ServerObject? body = null) => Send(new Frame(FrameType.Response) { Cmd = cmd, Params = body ?? new() });

    public void OnOpened() { }

    public void OnLine(string line)
    {
        try
        {
            Handle(Frame.Parse(line));
        }
        catch (InvalidDataException)
        {
            // A frame that cannot be parsed ends the link; other exceptions pass through to the
            // caller.
            link.Close();
        }
    }

    public void OnClosed(string reason)
    {
        // Leaving the room first lets it rest if nobody needs it. Open bets are kept under the
        // account, not the connection, so they are still settled.
        SignOut();
        parlour.Forget(this);
    }

    /// <summary>A player in the lobby is told of a win that was settled after they left the room.</summary>
    internal void RefreshLobby()
    {
        // Needs a signed-in account, since the variables carry its name and balance.
        if (room == null)
            SendVariables();
    }

    private void Handle(Frame frame)
    {
        switch (frame.Type)
        {
            case FrameType.Ping:
                Send(new Frame(FrameType.Pong) { Id = frame.Id });
                break;
            case FrameType.Login:
                LogIn(frame.User ?? "", frame.Password ?? "", frame.Params?.GetText("old_password"));
                break;
            case FrameType.Logout:
                SignOut();
                Send(new Frame(FrameType.LogoutOk));
                break;
            // Requests that arrive before a login match no case and get no answer.
            case FrameType.Request when Account != null:
                Serve(frame.Cmd, frame.Params ?? new());
                break;
        }
    }

    /// <param name="oldPassword">Given when the login is also to change the password.</param>
    private void LogIn(string user, string password, string? oldPassword)
    {
        // Comes before the checks, so that this connection's own session does not count as already
        // logged in. A refused login therefore leaves the client signed out.
        SignOut();
        if (Refusal(user, password, oldPassword) is { } code)
        {
            Send(new Frame(FrameType.LoginError) { Code = code });
            return;
        }
        // TryAdd succeeds just for a new name, whose first password is set here. For a known name
        // the password changes only if the old one was given, and Refusal has by then checked it.
        if (parlour.Accounts.TryAdd(user, new Account(user)) || oldPassword != null)
            parlour.Accounts[user].SetPassword(password);
        Account = parlour.Accounts[user];
        Send(new Frame(FrameType.LoginOk));
        EnterLobby();
    }

    /// <summary>
    /// Gives null when the login may go ahead. The password is checked before the session and
    /// expiry, so those two answers go only to someone who knows it.
    /// </summary>
    private int? Refusal(string user, string password, string? oldPassword)
    {
        if (string.IsNullOrWhiteSpace(user) || password.Length == 0)
            return FieldsRequired;
        // An unknown name is a registration, unless an old password came with it: then there
        // should have been an account to change.
        if (!parlour.Accounts.TryGetValue(user, out var account))
            return oldPassword == null ? null : UnknownUser;
        if (!account.HasPassword(oldPassword ?? password))
            return oldPassword == null ? WrongPassword : WrongOldPassword;
        if (parlour.Connections.Any(other => other.Account == account))
            return AlreadyLoggedIn;
        return account.PasswordExpired && oldPassword == null ? PasswordExpired : null;
    }

    private void Serve(string? cmd, ServerObject body)
    {
        switch (cmd)
        {
            // Joining only chooses the room; "spawnMe" then enters the player into its rounds. A
            // second join is ignored until "close_game" returns the client to the lobby.
            case "join_room" when room == null:
                Join(body.GetText("room_name") ?? "");
                break;
            case "spawnMe":
                room?.Enter(this);
                break;
            case "bet":
                room?.TakeBets(this, body);
                break;
            case "password_change":
                ChangePassword(body.GetText("cur_password") ?? "", body.GetText("new_password") ?? "");
                break;
            case "close_game" when room != null:
                // Sent before LeaveRoom, which clears the room that the frame names.
                Send(new Frame(FrameType.RoomExit) { Room = room.Game.Room, Game = true, User = Account!.Name });
                LeaveRoom();
                EnterLobby();
                break;
        }
    }

    private void ChangePassword(string current, string chosen)
    {
        var accepted = Account!.HasPassword(current) && chosen.Length > 0;
        if (accepted)
            Account.SetPassword(chosen);
        Respond(accepted ? "password_change_success" : "password_change_invalid");
    }

    private void Join(string name)
    {
        // A failed lookup sets the room to null, so the client stays in the lobby and gets an
        // empty "join_room" response instead.
        if (parlour.Rooms.TryGetValue(name, out room))
            Send(new Frame(FrameType.RoomJoin) { Room = name, Game = true });
        else
            Respond("join_room");
    }

    private void EnterLobby()
    {
        SendVariables();
        Send(new Frame(FrameType.RoomJoin) { Room = Lobby, Game = false });
    }

    private void SendVariables() => Send(new Frame(FrameType.Variables)
    {
        Values = new Dictionary<string, string>
        {
            ["name"] = Account!.Name,
            ["balance"] = Account.Balance.ToString(),
            ["rooms"] = string.Join(',', parlour.Rooms.Keys),
        },
    });

    private void LeaveRoom()
    {
        room?.Leave(this);
        room = null;
    }

    private void SignOut()
    {
        LeaveRoom();
        Account = null;
    }
}
