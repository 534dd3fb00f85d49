/*
 * Tells which button a pointer event concerns; InputRouter drags only with Left.
 */
namespace Lumora.Stage;

public enum PointerButton
{
    Left,
    Right,
}
