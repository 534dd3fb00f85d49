namespace Corvel;

/// <summary>Fetches addresses without blocking.</summary>
public interface IWeb
{
    WebTransfer Get(string url);
}
