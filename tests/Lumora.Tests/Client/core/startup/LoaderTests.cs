/*
 * Checks the start scene, from the version request to the login, the update dialog or an error.
 * Answered launches a client whose version request gets a chosen body, and the tests then let time
 * pass and read captions, requests and dialogs. The last test goes on through a sign-in to see an
 * older package removed.
 */
using System.Text;

namespace Lumora.Tests.Startup;

public class LoaderTests
{
    private const string NoServer = "Error Connecting to server";

    /// <param name="body">Null breaks the transfer.</param>
    private static TestClient Answered(string? body, int status = 200) =>
        TestClient.Launch(driver => driver.Web.Intercept = (url, transfer) =>
        {
            // VERSION in a body becomes the running version, so the rows need no change when it
            // does. With a body given, requests other than the version check stay open without an
            // answer, and with null each request fails.
            if (url.EndsWith("getVersion.php") && body != null)
                transfer.Complete(status, Encoding.UTF8.GetBytes(ScriptedApi.Padded(body.Replace("VERSION", App.Version), AnswerLimits.Record)));
            else if (body == null)
                transfer.Fail("no route to the host");
            return true;
        });

    [Fact]
    public void TheSameVersionShowsTwoCaptionsAndOnlyThenConnects()
    {
        using var client = Answered("""{"P":7,"D":{"x":[]},"M":"VERSION","more":null}""");
        // The waits add up to 0.45, 0.95 and 1.1 seconds: first caption, second caption with no
        // connection tried yet, then the login.
        client.Wait(0.45);
        Assert.Equal("Connecting...", client.Text("txt"));
        client.Wait(0.5);
        Assert.Equal(("Loading...", 0), (client.Text("txt"), client.Network.Attempts));
        Assert.EndsWith("/Central_Velkaro_Administration_Office/api/getVersion.php", Assert.Single(client.Web.Requests));
        client.Wait(0.15);
        Assert.True(client.IsEnabled("loginButton"));
        Assert.False(client.Shows("start"));
    }

    /// <summary>
    /// The comparison is exact: a trailing space, a number or a field named in lower case counts as
    /// another version.
    /// </summary>
    [Theory]
    [InlineData("""{"M":"0.9"}""")]
    [InlineData("""{"M":"VERSION "}""")]
    [InlineData("""{"M":1}""")]
    [InlineData("""{"D":"VERSION","m":"VERSION"}""")]
    public void AnyOtherVersionEndsInTheUpdateDialog(string body)
    {
        using var client = Answered(body);
        client.Wait(5);
        Assert.True(client.Shows("updateDialog"));
        Assert.EndsWith(WebRoutes.UpdatePath, client.Web.Requests[^1]);
        Assert.Null(client.App.Main);
    }

    /// <summary>
    /// A matching version does not help if the status is 500 or the body runs past the limit. JSON
    /// that is not an object counts as unreadable too.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("""{"M":"VERSION"}""", 500)]
    [InlineData("", 200)]
    [InlineData("null", 200)]
    [InlineData("""["VERSION"]""", 200)]
    [InlineData("""{"M":"1.""", 200)]
    [InlineData("""{"M":"VERSION"}""" + ScriptedApi.PastTheLimit, 200)]
    public void WithoutAReadableAnswerNothingStarts(string? body, int status)
    {
        using var client = Answered(body, status);
        // Kept to show that closing the error leaves the scene as it was, with no second request
        // and no quit.
        var caption = client.Text("txt");
        client.Wait(0.5);
        Assert.Equal(NoServer, client.Text("alertDialog/text"));
        Assert.Equal([NoServer], client.TakeErrors());
        client.Click("OkButton");
        client.Wait(5);
        Assert.Equal((caption, false, false), (client.Text("txt"), client.Shows("alertDialog"), client.App.HasQuit));
        Assert.Single(client.Web.Requests);
    }

    [Fact]
    public void TheStartSceneCanBeLeftWhileTheServerIsSilent()
    {
        using var client = TestClient.Launch(driver => driver.Web.Intercept = (_, _) => true);
        client.Clicks("exitButton", "cancelBtn");
        Assert.False(client.App.HasQuit);
        // Escape must open the same question as the exit button, since confirmBtn is clicked
        // straight after.
        client.Press(Key.Escape);
        client.Click("confirmBtn");
        Assert.True(client.App.HasQuit);
    }

    [Theory]
    [InlineData("com.velk.aro", null, true)]
    [InlineData("com.velk.other", null, false)]
    [InlineData("com.velk.aro", "not allowed", false)]
    public void TheOlderPackageIsRemovedIfItCanBeAndTheLoginGoesOn(string installed, string? refusal, bool removed)
    {
        using var client = TestClient.AtLogin(driver =>
        {
            driver.Device.Packages.Add(installed);
            driver.Device.Refusal = refusal;
        });
        client.SignIn();
        Assert.Equal(removed ? [installed] : [], client.Device.Removals);
        // The line is logged before the outcome is known, so the refused removal expects it too,
        // along with one error.
        Assert.Equal(installed == "com.velk.aro", client.Log.Lines.Contains("Uninstalling Package"));
        Assert.Equal(refusal == null ? 0 : 1, client.TakeErrors().Count);
        Assert.True(client.Shows("lobby"));
    }
}
