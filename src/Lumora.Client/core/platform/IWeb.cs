namespace Corvel;

/// <summary>Fetches addresses without blocking. Every body has a limit, so that an answer that never ends costs nothing.</summary>
public interface IWeb
{
    /// <summary>Keeps the body in memory, up to <paramref name="limit"/> bytes.</summary>
    WebTransfer Get(string url, int limit);

    /// <summary>Streams the body to <paramref name="file"/>, up to <paramref name="limit"/> bytes.</summary>
    WebTransfer Download(string url, string file, long limit);
}
