/*
 * Fetches addresses in the background and feeds the bytes into a WebTransfer that the caller gets
 * at once. Get and Download differ only in the transfer they create, in memory or with a file;
 * Start ties it to a cancellation and runs FetchAsync on the thread pool. The transfer enforces
 * the limit and holds the outcome.
 */
namespace Corvel;

/// <summary>Real HTTP, with the platform's certificate validation.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    private const int ReadSize = 64 * 1024;

    /// <summary>How long a server may stay silent before the transfer counts as broken.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(100);

    private readonly HttpClient http = new();

    public WebTransfer Get(string url, int limit) => Start(url, cancel => new WebTransfer(limit, abandon: cancel));

    public WebTransfer Download(string url, string file, long limit) => Start(url, cancel => new WebTransfer(limit, file, cancel));

    public void Dispose() => http.Dispose();

    private WebTransfer Start(string url, Func<Action, WebTransfer> create)
    {
        var cancel = new CancellationTokenSource();
        // Disposing an unfinished transfer calls this cancel and so ends the request.
        var transfer = create(cancel.Cancel);
        // The task can be let go because FetchAsync turns its exceptions into a failed transfer.
        _ = Task.Run(() => FetchAsync(url, transfer, cancel.Token));
        return transfer;
    }

    private async Task FetchAsync(string url, WebTransfer transfer, CancellationToken cancel)
    {
        try
        {
            using var response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
            var length = response.Content.Headers.ContentLength;
            // An announced length only spares reading what would be refused; the bytes that come are counted all the same.
            if (length > transfer.Limit)
            {
                transfer.Fail(WebTransfer.TooLong(transfer.Limit));
                return;
            }
            await using var source = await response.Content.ReadAsStreamAsync(cancel);
            var buffer = new byte[ReadSize];
            int count;
            // The patience applies to each read, not to the whole: a long download may go on as
            // long as pieces keep coming.
            while ((count = await source.ReadAsync(buffer, cancel).AsTask().WaitAsync(Patience, cancel)) > 0)
            {
                if (!transfer.Receive(buffer.AsSpan(0, count)))
                    return;
                // Without an announced length the comparison is false, and Progress stays at 0
                // until Complete sets it to 1.
                if (length > 0)
                    transfer.Progress = (float)transfer.Received / length.Value;
            }
            transfer.Complete((int)response.StatusCode);
        }
        catch (Exception failure)
        {
            // After a disposal the cancellation also lands here, and Fail then ignores it.
            transfer.Fail(failure.Message);
        }
    }
}
