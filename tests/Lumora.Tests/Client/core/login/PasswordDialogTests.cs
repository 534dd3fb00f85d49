/*
 * Exercises the password dialog on its two routes: opened from the lobby, where the change goes
 * out as a command, and opened by an expired password, where a new login carries it. The helpers
 * sign an account in, fill the dialog by keyboard and read the stored record. The tests then check
 * that the dialog, the login form, the stored record and the account agree on which password is in
 * force. SignedIn clears the list of sent frames, so what a test finds there came after that first
 * login.
 */
namespace Lumora.Tests.SignIn;

public class PasswordDialogTests
{
    private const string Old = TestClient.Password;
    /// <summary>
    /// The leading space and the comma are deliberate checks: a password that is trimmed, or split
    /// as a field of the stored record, would no longer match.
    /// </summary>
    private const string New = " fresh,One";

    private static TestClient FromTheLobby(bool remember = false)
    {
        var client = SignedIn(remember, expired: false);
        client.Click("keyBtn");
        return client;
    }

    /// <summary>
    /// The account is put in place before the client starts, and with expired set the login ends at
    /// the password dialog instead of the lobby. The caller disposes the client.
    /// </summary>
    private static TestClient SignedIn(bool remember, bool expired)
    {
        var account = new Account(TestClient.UserName);
        account.SetPassword(Old);
        account.PasswordExpired = expired;
        var client = TestClient.AtLogin(driver => driver.Parlour.Accounts[account.Name] = account);
        if (remember)
            client.Click("rememberMe");
        client.SignIn();
        client.Sent.Clear();
        return client;
    }

    /// <summary>By keys alone: Tab leads from the button to the first field, and round again from the last.</summary>
    private static void Submit(TestClient client, string current, string chosen, string? confirmation = null)
    {
        // The order is that of the fields under Tab. A null confirmation repeats the new password,
        // while an empty one leaves the field blank.
        foreach (var text in new[] { current, chosen, confirmation ?? chosen })
        {
            client.Press(Key.Tab);
            client.Type(text);
        }
        client.Press(Key.Enter);
        client.Wait(0.2);
    }

    private static string? Record(TestClient client) => client.Credentials.Entries.GetValueOrDefault(RememberedUser.Key);

    /// <summary>
    /// A new password of blanks counts as missing, and the comparison of the two entries heeds
    /// case: "abc" is not "Abc".
    /// </summary>
    [Theory]
    [InlineData("", "a", "a", "All fields are required.")]
    [InlineData(Old, "  ", "  ", "All fields are required.")]
    [InlineData(Old, "a", "", "All fields are required.")]
    [InlineData(Old, "abc", "Abc", "New password and confirmation do not match.")]
    public void BadFieldsSendNothingAndAreEmptyNextTime(string current, string chosen, string confirmation, string alert)
    {
        using var client = FromTheLobby();
        Submit(client, current, chosen, confirmation);
        Assert.Equal(alert, client.Alert);
        client.CloseAlert();
        Assert.Null(client.Alert);
        Assert.Empty(client.Sent);
        client.Clicks("cancelButton", "keyBtn");
        // The three texts are joined, so one comparison proves that all of them are empty.
        Assert.Equal("", client.Text("curPassword") + client.Text("newPassword") + client.Text("confirmPassword"));
    }

    [Theory]
    [InlineData(true, "asha," + New + ",1")]
    [InlineData(false, null)]
    public void FromTheLobbyOnlyTheRightCurrentPasswordChangesIt(bool remember, string? record)
    {
        using var client = FromTheLobby(remember);
        // With no user remembered this is null, and a refused change must not create a record
        // either.
        var recordBefore = Record(client);
        Submit(client, "wrong", "other");
        Assert.Equal((Constants.PASSWORD_CHANGED_INVALID, true), (client.Alert, client.Shows("passwordDialog")));
        Assert.Equal(recordBefore, Record(client));
        client.CloseAlert();

        // The dialog stayed open after the refusal, so the fields are filled again in place.
        Submit(client, Old, New);
        Assert.Equal(
            """{"new_password":{"text":" fresh,One"},"cur_password":{"text":"s3cret,pw"},"cmd":{"short":"password_change"}}""",
            client.Sent[^1].Params!.ToJson());
        Assert.Equal((Constants.PASSWORD_CHANGED_MSG, false, record), (client.Alert, client.Shows("passwordDialog"), Record(client)));
        // The login form takes over the new password for a remembered user; for anyone else it
        // stays empty.
        Assert.Equal(remember ? New : "", client.Shell.login.passwordField.Text);
        Assert.True(client.Parlour.Accounts[TestClient.UserName].HasPassword(New));
        Assert.DoesNotContain(client.Log.Lines, line => line.Contains(Old) || line.Contains(New));
    }

    [Fact]
    public void AnExpiredPasswordIsChangedByOneLoginThatLeadsToTheLobby()
    {
        using var client = SignedIn(remember: true, expired: true);
        // A wrong current password leaves the dialog open for another try.
        Submit(client, "wrong", New);
        Assert.Equal((Constants.INCORRECT_OLD_PASSWORD, true), (client.Text("popUpMsg/message"), client.Shows("passwordDialog")));

        client.Sent.Clear();
        Submit(client, Old, New);
        var login = Assert.Single(client.Sent);
        // The new password goes out as the login's own password, with the old one among the
        // parameters, so one frame both changes it and signs in.
        Assert.Equal((TestClient.UserName, New), (login.User, login.Password));
        Assert.Equal(["room_name", "game_version", "mac_address", "old_password", "new_password", "device_type"], login.Params!.Keys);
        Assert.Equal((true, false, $"asha,{New},1"), (client.Shows("lobby"), client.Shows("passwordDialog"), Record(client)));
        Assert.DoesNotContain(client.Log.Lines, line => line.Contains(Old) || line.Contains(New));

        // Logging out and in again without typing works if the form now holds the password that
        // the account accepts.
        client.Click("logoutBtn");
        client.Wait(0.1);
        client.Click("loginButton");
        client.Wait(0.1);
        Assert.True(client.Shows("lobby"));
    }

    /// <summary>
    /// Code 211 says that the change was made, so the new password must be used from then on; 212
    /// says that it failed, so the old one must be.
    /// </summary>
    [Theory]
    [InlineData(211, Constants.PASSWORD_CHANGED_EXP, New)]
    [InlineData(212, Constants.PASSWORD_UPDATE_FAILED, Old)]
    public void AnAnswerByErrorCodeClosesTheDialogAndRemembersThePasswordThatWorks(int code, string popup, string working)
    {
        using var client = SignedIn(remember: true, expired: true);
        // The server's own answer is held back so that the test can give the code instead.
        client.Network.ToClient = _ => false;
        Submit(client, Old, New);
        client.Receive(new Frame(FrameType.LoginError) { Code = code });
        Assert.Equal((popup, false), (client.Text("popUpMsg/message"), client.Shows("passwordDialog")));
        // Nothing is typed before this click, so the frame shows which password the form kept, and
        // the record follows once the login is accepted.
        client.Click("loginButton");
        client.Receive(new Frame(FrameType.LoginOk));
        Assert.Equal((working, $"asha,{working},1"), (client.Sent[^1].Password, Record(client)));
    }

    [Fact]
    public void TheDialogDoesNotOutlastTheLogin()
    {
        using var client = FromTheLobby();
        // The connection is lost while the dialog is open over the lobby; it must close along with
        // the session it belongs to.
        client.Network.Drop();
        client.Wait(0.1);
        Assert.Equal((true, false), (client.Shows("login"), client.Shows("passwordDialog")));
    }
}
