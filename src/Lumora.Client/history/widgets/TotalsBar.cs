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
        // A plain loop: a panel's first page would otherwise pay for compiling the pairing of labels with numbers.
        for (var i = 0; i < Math.Min(figures.Length, totals.Length); i++)
            figures[i].Text = totals[i].ToString(CultureInfo.InvariantCulture);
    }
}
