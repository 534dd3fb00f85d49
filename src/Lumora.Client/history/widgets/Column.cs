namespace Lumora.Client.Reports;

/// <summary>A column of a <see cref="Table"/>.</summary>
/// <param name="Name">What its cells are named.</param>
/// <param name="Share">Its width, relative to the other columns.</param>
public sealed record Column(string Name, string Heading, float Share = 1, TextAlign Align = TextAlign.Right);
