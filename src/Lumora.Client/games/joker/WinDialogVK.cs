using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Joker;

/// <summary>The game's win dialog.</summary>
public sealed class WinDialogVK : BadgeWinDialog;
