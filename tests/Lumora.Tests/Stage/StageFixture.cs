namespace Lumora.Tests.Stage;

/// <summary>A tree and a renderer that draws it, both let go after each test.</summary>
public abstract class StageFixture : IDisposable
{
    protected readonly Director director = new(new RecordingLog());
    protected readonly Renderer renderer = new();

    public virtual void Dispose()
    {
        renderer.Dispose();
        director.Dispose();
        GC.SuppressFinalize(this);
    }
}
