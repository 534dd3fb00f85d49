/*
 * Checks the login form from the first key press to the stored record of a remembered user. Each
 * test starts a client with TestClient, often with a credential store prepared through the driver
 * before the form opens, then signs in or has a login answered, and compares the form, the frames
 * sent, the log and the store. A record is one line of name, password and tick, kept under a key
 * that ends in the program's version. Since the store belongs to one client, a later start is
 * played by a second client whose store is filled by hand.
 */
namespace Lumora.Tests.Core;

public class LoginTests
{
    [Fact]
    public void TheKeyboardAloneSignsInAndThePasswordStaysOutOfTheLog()
    {
        using var client = TestClient.AtLogin();
        // Each Tab moves on one control: name, password, then the tick box, where a typed space
        // ticks it. Enter then submits from the box, with no click at all.
        foreach (var text in new[] { TestClient.UserName, TestClient.Password, " " })
        {
            client.Press(Key.Tab);
            client.Type(text);
        }
        client.Press(Key.Enter);
        client.Wait(1);

        // Single also proves that nothing else was sent, neither a second login nor an automatic
        // join.
        var login = Assert.Single(client.Sent);
        Assert.Equal(("VelkaroPHP", TestClient.UserName, TestClient.Password), (login.Zone, login.User, login.Password));
        // The keys are compared in order, so a change in the order of the parameters fails here as
        // well.
        Assert.Equal(["room_name", "game_version", "mac_address", "device_type"], login.Params!.Keys);
        Assert.Equal(["MV1", "1.0.0", client.Device.UniqueId, "M"], login.Params.Keys.Select(login.Params.GetText));
        Assert.Equal(
            (TestClient.UserName, "10000", true),
            (client.Text("usernameTxt"), client.Text("balChipTxt"), client.Shell.rememberMe));
        Assert.DoesNotContain(client.Log.Lines, line => line.Contains(TestClient.Password));
    }

    /// <summary>
    /// A null popup means that the text appears in the form's error line alone. Codes 209 and 210
    /// also open the password dialog, and 210 shows a popup with it.
    /// </summary>
    [Theory]
    [InlineData(201, "Incorrect pasword", null, false)]
    [InlineData(205, "Login failed", null, false)]
    [InlineData(206, "Please Contact Office", "Please Contact Office", false)]
    [InlineData(208, "Network Error", "Network Error", false)]
    [InlineData(209, "Password expired", null, true)]
    [InlineData(210, "Incorrect old password", Constants.INCORRECT_OLD_PASSWORD, true)]
    [InlineData(211, "Password changed", Constants.PASSWORD_CHANGED_EXP, false)]
    [InlineData(212, "Password Update Failed", Constants.PASSWORD_UPDATE_FAILED, false)]
    public void ARefusedLoginShowsItsTextAndTakesItsAction(int code, string line, string? popup, bool passwordDialog)
    {
        using var client = TestClient.AtLogin();
        client.RefuseLogin(code);
        // The message is read while the popup is on show, so null stands for no popup and not for
        // an empty one.
        var shownPopup = client.Shows("popUpMsg") ? client.Text("popUpMsg/message") : null;
        Assert.Equal((line, popup, passwordDialog), (client.Text("loginErrorTxt"), shownPopup, client.Shows("passwordDialog")));
        // Popups close by themselves within two seconds.
        client.Wait(2);
        Assert.False(client.Shows("popUpMsg"));
    }

    /// <summary>A write may make the keyring ask for a new password, so only a player who is, or was, remembered causes one.</summary>
    [Theory]
    [InlineData(null, "asha", true, "asha,s3cret,pw,1")]
    [InlineData(null, "asha", false, null)]
    [InlineData(null, "a,b", true, null)]
    [InlineData("asha,s3cret,pw,1", "asha", true, ",,0")]
    public void OnlyARememberedUserIsStoredAndComesBack(string? before, string name, bool tick, string? record)
    {
        // The rows in turn: a ticked user is stored; an unticked one with no earlier record causes
        // no write; a name with a comma is not stored, because the comma ends the name in the
        // record; and unticking a remembered user overwrites the record with the empty one. The
        // password has a comma of its own and must survive the round trip.
        using (var client = TestClient.AtLogin(driver => Store(driver, before)))
        {
            // The box starts ticked when a record was loaded, so in the last row this click
            // unticks it.
            if (tick)
                client.Click("rememberMe");
            client.SignIn(name);
            // A null record means that no write is expected, and the store must still hold what it
            // held before.
            var kept = record ?? before;
            Assert.Equal(kept, client.Credentials.Entries.GetValueOrDefault("com.lumora.client1.0.0"));
            Assert.Equal(kept == null ? 0 : 1, client.Credentials.Entries.Count);
        }

        // The second start reads what the first one should have left, or the empty record if
        // nothing was written.
        using var next = TestClient.AtLogin(driver => Store(driver, record ?? RememberedUser.Nobody));
        var form = next.Shell.login;
        Assert.Equal(
            record is null or RememberedUser.Nobody ? ("", "", false) : (name, TestClient.Password, true),
            (form.usernameField.Text, form.passwordField.Text, next.Shell.rememberMe));
    }

    /// <summary>
    /// The form takes keys while a keyring asks the player to unlock it. What the player types first stays, and one who then
    /// signs in unticked is forgotten.
    /// </summary>
    [Theory]
    [InlineData(false, "asha,s3cret,pw,1")]
    [InlineData(true, RememberedUser.Nobody)]
    public void ARecordThatComesLateFillsTheFormUnlessThePlayerHasBegun(bool typedFirst, string record)
    {
        using var client = TestClient.AtLogin(driver =>
        {
            Store(driver, "asha,s3cret,pw,1");
            driver.Credentials.HoldsReads = true;
        });
        var form = client.Shell.login;
        // The read is still held after 5 s, and the form must be usable all the same: empty,
        // unticked and with its button enabled.
        client.Wait(5);
        Assert.Equal(("", false, true), (form.usernameField.Text, client.Shell.rememberMe, client.IsEnabled("loginButton")));
        if (typedFirst)
            client.Fill("nameInput", "kiran");

        client.Credentials.AnswerHeld();
        client.Wait(0.1);
        // A name typed first keeps the late record out altogether; mixing "kiran" with asha's
        // password would be wrong.
        Assert.Equal(
            typedFirst ? ("kiran", "", false) : ("asha", TestClient.Password, true),
            (form.usernameField.Text, form.passwordField.Text, client.Shell.rememberMe));
        // In the typed case this sign-in is unticked, so asha's stored record gives way to the
        // empty one. In the other the filled form is ticked and the record stays as it was.
        client.SignIn(form.usernameField.Text);
        Assert.Equal(record, client.Credentials.Entries[RememberedUser.Key]);
    }

    /// <summary>A store that refuses, or one that keeps the player waiting past the limit, leaves the form empty.</summary>
    [Theory]
    [InlineData("InteropException", "The credential store gave no answer, so nothing is remembered: InteropException")]
    [InlineData(null, "The credential store did not answer within 15 s, so nothing is remembered")]
    public void AStoreThatGivesNoAnswerRemembersNobody(string? refusal, string line)
    {
        using var client = TestClient.AtLogin(driver =>
        {
            // With a refusal the read fails outright; without one it is held, so that the time
            // limit is what ends it.
            Store(driver, "asha,s3cret,pw,1");
            (driver.Credentials.Refusal, driver.Credentials.HoldsReads) = (refusal, refusal == null);
        });
        client.Wait(15);
        // The held answer comes after the limit has passed, and must no longer fill the form.
        client.Credentials.AnswerHeld();
        client.Wait(0.1);

        var form = client.Shell.login;
        Assert.Equal(("", "", false), (form.usernameField.Text, form.passwordField.Text, client.Shell.rememberMe));
        Assert.Single(client.Log.Lines, line);
        Assert.DoesNotContain(client.Log.Lines, logged => logged.Contains(TestClient.Password));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(204)]
    [InlineData(209)]
    [InlineData(210)]
    public void ALoginAnswerThatNoLoginAskedForChangesNothing(int? refusal)
    {
        using var client = TestClient.Scripted("MV1");
        // Null stands for a stray success, a number for a stray refusal. Codes 209 and 210 open
        // the password dialog when they answer a real login, so a closed dialog shows that they
        // were ignored.
        client.Receive(refusal is { } code ? new Frame(FrameType.LoginError) { Code = code } : new Frame(FrameType.LoginOk));
        client.Wait(1);
        // The bet sent at the close of betting proves that the game is still in play and still in
        // its own room.
        client.Respond("stop_betting");
        Assert.Equal(["MV1"], client.Sent.Where(frame => frame.Cmd == "bet").Select(frame => frame.Room));
        // The one line comes from the login that led into the game; a stray success must not log
        // another.
        Assert.Single(client.Log.Lines, "OnLogin Success");
        Assert.Equal(
            (false, false, false, ""),
            (client.Shows("updateDialog"), client.Shows("passwordDialog"), client.App.HasQuit, client.Shell.login.errorLine.Text));
        Assert.Contains(client.Log.Lines, line => line.EndsWith("came without a login; it changes nothing"));
    }

    [Fact]
    public void ANewVersionDeletesTheRecordsOfOthers()
    {
        // The record is there before the client starts, under the key of version 0.9.0, and the
        // start alone must remove it.
        using var client = TestClient.AtLogin(driver => driver.Credentials.Write(App.Identifier + "0.9.0", "asha,pw,1"));
        Assert.Empty(client.Credentials.Entries);
    }

    /// <summary>
    /// Null leaves the store untouched, so that a test can tell an absent record from an empty one.
    /// </summary>
    private static void Store(Driver driver, string? record)
    {
        if (record != null)
            driver.Credentials.Write(RememberedUser.Key, record);
    }
}
