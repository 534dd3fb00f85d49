namespace Lumora.Client.Games.HorseRace;

/// <summary>One entry of the standings: a horse, and how far it is behind the place where the race ends.</summary>
public readonly record struct HorsePos(Horse horse, float distance);
