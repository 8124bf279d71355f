using Korda.Platform.Storage;

namespace Korda.Game.Core;

/// <summary>
/// The one flush of a payment: a purchase, fare, fine, bribe, fee or rent has written what it changes, then the
/// balance goes beside it and the store is saved once, so no kill can keep the thing unpaid or the money
/// without the thing.
/// </summary>
public static class Payment
{
    /// <summary>Writes "PLAYER_MONEY" from the record and flushes the store.</summary>
    public static void Flush()
    {
        KeyCatalogue.Write("PLAYER_MONEY", GAME.PLAYER_MONEY);
        Prefs.Save();
    }
}
