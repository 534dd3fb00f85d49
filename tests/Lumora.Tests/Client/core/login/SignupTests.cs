/*
 * Checks the sign-up form in two ways. The address rule is called directly, while the form itself
 * is driven by clicks, typing and key presses. The form tests start from Submitted, let time pass
 * with Wait, then read the status line, the alert and the messages sent.
 */
namespace Lumora.Tests.SignIn;

public class SignupTests
{
    /// <summary>
    /// Typing starts with no click on a field, so the form must open with the name focused and Tab
    /// must lead to the address. The caller disposes the client.
    /// </summary>
    private static TestClient Submitted(string name, string email)
    {
        var client = TestClient.AtLogin();
        client.Click("signUpButton");
        client.Type(name);
        client.Press(Key.Tab);
        client.Type(email);
        client.Press(Key.Enter);
        return client;
    }

    /// <summary>
    /// The row ending in a newline matters because $ in a .NET pattern also matches just before a
    /// final newline.
    /// </summary>
    [Theory]
    [InlineData("a@bc.de", true)]
    [InlineData("first.last-1@mail.example.info", true)]
    [InlineData("12@10.0.199.255", true)]
    [InlineData("12@10.0.199.256", false)]
    [InlineData("1@bc.de", false)]
    [InlineData("_@bc.de", false)]
    [InlineData("a@b.de", false)]
    [InlineData("a@bc.defgh", false)]
    [InlineData("a@bc.de ", false)]
    [InlineData("a@bc.de\n", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void AnAddressMustMatchAsAWhole(string? email, bool valid) => Assert.Equal(valid, Signup.validateEmail(email));

    /// <summary>A backtracking match of this address would not end in a lifetime.</summary>
    [Fact]
    public void ALongBadAddressIsRefused() =>
        Assert.False(Signup.validateEmail("a@" + string.Concat(Enumerable.Repeat("abcdefghij.", 22)) + "!"));

    [Theory]
    [InlineData("  ", "a@bc.de", "All fields are required.")]
    [InlineData("asha", " ", "All fields are required.")]
    [InlineData("asha", " a@bc.de", "Enter valid mail Id")]
    public void BadFieldsAreNamedOnTheStatusLine(string name, string email, string status)
    {
        using var client = Submitted(name, email);
        // Three seconds outlast the two a valid form takes to raise its alert.
        client.Wait(3);
        Assert.Equal((status, null), (client.Text("info"), client.Alert));
    }

    [Fact]
    public void AValidFormSendsNothingAndEndsInAnAlertThatQuits()
    {
        using var client = Submitted("asha", "a@bc.de");
        // The two waits, 1.9 and 2.1 seconds in all, bracket the alert's delay.
        client.Wait(1.9);
        Assert.Equal((Constants.SIGNUP_LOGGING_IN, null), (client.Text("info"), client.Alert));
        client.Wait(0.2);
        Assert.Equal("Unable to connect internet. \n Please check internet and try again", client.Alert);
        client.CloseAlert();
        Assert.True(client.App.HasQuit);
        Assert.Empty(client.Sent);
    }

    [Fact]
    public void AClosedFormRaisesNoAlertAndLetsOthersPass()
    {
        using var client = Submitted("asha", "a@bc.de");
        client.Click("signupPanel/closeButton");
        client.Wait(3);
        Assert.Null(client.Alert);
        // Closing an unrelated alert must not quit, so no quit action may linger from the closed
        // form.
        client.Shell.ShowAlertDialog("Something else");
        client.CloseAlert();
        Assert.False(client.App.HasQuit);
        Assert.Empty(client.Sent);
    }
}
