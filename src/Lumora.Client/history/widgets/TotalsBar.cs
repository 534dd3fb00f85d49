using System.Globalization;
using Lumora.Client.Games.Common;

namespace Lumora.Client.Reports;

/// <summary>The totals under a list, from the left edge of a page's bottom row.</summary>
public sealed class TotalsBar : Node
{
    private const float BoxWidth = 340;
    private const float BoxPitch = BoxWidth + PanelFrame.Gap;

    private readonly Label[] figures;

    public TotalsBar(params (string Name, string Caption)[] totals)
    {
        Position = new(BoxWidth / 2 - PageLayout.Right, -PageLayout.TopBarY);
        figures = [.. totals.Select((total, i) => Add(new Readout(total.Caption, total.Name, BoxWidth) { X = i * BoxPitch }).Figure)];
    }

    /// <summary>Writes the totals in order; those without a box are left out.</summary>
    public void Show(params long[] totals)
    {
        foreach (var (figure, total) in figures.Zip(totals))
            figure.Text = total.ToString(CultureInfo.InvariantCulture);
    }
}
