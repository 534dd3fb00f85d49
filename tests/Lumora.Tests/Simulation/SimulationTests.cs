using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Lumora.Tests.Simulation;

/// <summary>
/// Plays the whole client at random against a server that misbehaves. Set LUMORA_SEEDS to one seed to replay a failure,
/// or to a range such as 1-400 for a long run.
/// </summary>
public class SimulationTests(ITestOutputHelper output)
{
    private const string DefaultSeeds = "1-9";
    private const int RoundsPerSeed = 25;

    [Fact]
    public void NoFaultOfTheServerMiscountsAPointOrStrandsThePlayer()
    {
        var range = (Environment.GetEnvironmentVariable("LUMORA_SEEDS") ?? DefaultSeeds).Split('-').Select(int.Parse).ToArray();
        ConcurrentBag<string> failures = [];
        ConcurrentDictionary<string, int> tally = [];
        Parallel.For(range[0], range[^1] + 1, seed =>
        {
            var evening = new Evening(seed, what => tally.AddOrUpdate(what, 1, (_, count) => count + 1));
            try
            {
                evening.Play(RoundsPerSeed);
            }
            catch (Exception failure)
            {
                failures.Add($"LUMORA_SEEDS={seed} fails after {string.Join(", ", evening.LastSteps)}: {failure}");
            }
        });

        output.WriteLine(string.Join('\n', tally.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key}: {pair.Value}")));
        Assert.True(failures.IsEmpty, $"{failures.Count} seeds failed\n{string.Join("\n\n", failures.Take(3))}");
    }
}
