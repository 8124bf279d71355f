namespace Korda.Game.Core;

/// <summary>One key of a career save, where its value comes from, and whether arcade mode skips it.</summary>
public sealed record SaveEntry(string Key, Func<CareerWorldState, double> Value, bool SkipInArcade = false);
