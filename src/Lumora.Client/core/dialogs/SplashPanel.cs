/*
 * Builds a hidden, canvas-sized picture with the crest, the name and one line of text, which
 * loadingTxt exposes so that GenericLoader can change it while loading runs.
 */
namespace Corvel;

/// <summary>The crest and one line, over the whole screen.</summary>
public class SplashPanel : Image
{
    public SplashPanel(string name, string line) : base(LobbyArt.Backdrop)
    {
        (Name, Visible, Size) = (name, false, Director.CanvasSize);
        CoversCanvas = TakesPointer = TakesKeys = true;
        Add(new Image(LobbyArt.Crest) { Y = 150 });
        Add(new Label(Styles.Title(110), "LUMORA") { Y = -220 });
        loadingTxt = Add(new Label(Styles.Body(32), line) { Name = nameof(loadingTxt), Y = -330 });
    }

    public Label loadingTxt { get; }
}
