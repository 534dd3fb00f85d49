/*
 * Carries clipboard text for the stage; InputRouter.Clipboard holds it and may be null.
 */
namespace Lumora.Stage;

public interface IClipboard
{
    string Text { get; set; }
}
