namespace Korda.Game.Menu;

/// <summary>
/// A one-time reset the menu's start applies to older stores: while <see cref="Key"/> is 0 it writes
/// <see cref="Writes"/> in order, then sets <see cref="Key"/> to 1.
/// </summary>
public sealed record ProfileGuard(string Key, IReadOnlyList<KeyValuePair<string, double>> Writes);
