namespace Lumora.Client.Reports;

/// <summary>The information panel of Andar Bahar.</summary>
public sealed class InfoPanelAB(GameGuide guide) : InfoPanel(guide);
