namespace Lumora.Drive;

/// <summary>Answers the client's web requests from a parlour without sockets, unless a test takes them over.</summary>
public sealed class MemoryWeb(PracticeParlour parlour) : IWeb
{
    /// <summary>The addresses asked for, oldest first.</summary>
    public List<string> Requests { get; } = [];

    /// <summary>Sees each request; returning true takes it over, to finish it now, later or never.</summary>
    public Func<string, WebTransfer, bool>? Intercept { get; set; }

    public WebTransfer Get(string url, int limit) => Answer(url, new WebTransfer(limit));

    public WebTransfer Download(string url, string file, long limit) => Answer(url, new WebTransfer(limit, file));

    private WebTransfer Answer(string url, WebTransfer transfer)
    {
        Requests.Add(url);
        if (Intercept?.Invoke(url, transfer) != true)
        {
            var (status, body) = parlour.Web.Answer(new Uri(url).PathAndQuery);
            transfer.Complete(status, body);
        }
        return transfer;
    }
}
