using Lumora.Client.Games.Common;

namespace Lumora.Client.Games.Triple;

/// <summary>The game's win dialog.</summary>
public sealed class WinDialogMV : BadgeWinDialog;
