/*
 * Sets where TextLayout starts each line across its box, Centre by default.
 */
namespace Lumora.Stage;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}
