using Korda.Platform.Storage;

namespace Korda.Game.Core;

/// <summary>
/// One stored key, or one family of keys such as "HILL&lt;i&gt;" (HILL0 .. HILL67): its value type,
/// the subsystem that owns it (1 career and HUD .. 9 radio) and every member key the family has.
/// A plain key has itself as its only member.
/// </summary>
public sealed record KeyEntry(string Key, PrefType Type, int Owner, IReadOnlyList<string> Members)
{
    /// <summary>True for a family of numbered keys.</summary>
    public bool IsFamily => Key.Contains('<', StringComparison.Ordinal);

    /// <summary>What a reader gets when the key was never written: 0, 0.0 or the empty text.</summary>
    public PrefValue Missing => Type switch
    {
        PrefType.Int => PrefValue.Of(0),
        PrefType.Float => PrefValue.Of(0f),
        _ => PrefValue.Of(""),
    };
}
