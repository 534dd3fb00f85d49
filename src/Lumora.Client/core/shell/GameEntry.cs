using Lumora.Client.Games.Common;

namespace Corvel;

/// <summary>What the shell knows about one game: its room, how the lobby presents it, and how its screen is built.</summary>
public sealed record GameEntry(
    UIManager.GameType Type, string Room, string Title, string Kind, SKColor Color, Sprite Emblem, SoundClip SpinClip)
{
    public required Func<RoundController> Create { get; init; }

    /// <summary>The caption that the build leaves on the loader, where the closing loader finds it.</summary>
    public string LoaderCaption { get; init; } = "Getting Graphics...";
}
