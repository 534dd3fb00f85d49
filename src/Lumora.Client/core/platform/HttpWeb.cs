namespace Corvel;

/// <summary>Real HTTP, with the platform's certificate validation.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    /// <summary>Keeps an endless answer from using up the memory.</summary>
    private const int LargestBody = 512 * 1024 * 1024;

    /// <summary>How long a server may stay silent before the transfer counts as broken.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(100);

    private readonly HttpClient http = new();

    public WebTransfer Get(string url)
    {
        var cancel = new CancellationTokenSource();
        var transfer = new WebTransfer(cancel.Cancel);
        _ = Task.Run(() => FetchAsync(url, transfer, cancel.Token));
        return transfer;
    }

    public void Dispose() => http.Dispose();

    private async Task FetchAsync(string url, WebTransfer transfer, CancellationToken cancel)
    {
        try
        {
            using var response = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, cancel);
            await using var source = await response.Content.ReadAsStreamAsync(cancel);
            using var body = new MemoryStream();
            var buffer = new byte[64 * 1024];
            int count;
            while ((count = await source.ReadAsync(buffer, cancel).AsTask().WaitAsync(Patience, cancel)) > 0)
            {
                body.Write(buffer, 0, count);
                if (body.Length > LargestBody)
                    throw new InvalidDataException("The answer is too large.");
                if (response.Content.Headers.ContentLength is { } length)
                    transfer.Progress = (float)body.Length / length;
            }
            transfer.Complete((int)response.StatusCode, body.ToArray());
        }
        catch (Exception failure)
        {
            transfer.Fail(failure.Message);
        }
    }
}
