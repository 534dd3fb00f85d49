namespace Lumora.Tests.Games;

public class TrayGuideTests
{
    private const double SlideSeconds = 1.6;

    /// <summary>The guide lies under the trays. An open tray covers it whole, so it is not drawn beneath one.</summary>
    [Theory]
    [InlineData("SL1")]
    [InlineData("MV1")]
    public void AnOpenTrayHidesTheGuideAndAClosedOneShowsItAgain(string room)
    {
        using var client = TestClient.Scripted(room, Messages.Init());
        var guide = client.Find("centreImage");
        var alphas = new List<float>();
        for (var i = 0; i < 2; i++)
        {
            client.Click("tray1");
            client.Wait(SlideSeconds);
            alphas.Add(guide.Alpha);
        }
        Assert.Equal([0, 1], alphas);
    }
}
