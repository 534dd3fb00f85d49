namespace Lumora.Stage;

/// <summary>A light on a picture, which is how controls show their state without a picture for each.</summary>
public enum Shade
{
    None,
    Bright,
    Dark,
    Grey,
}
