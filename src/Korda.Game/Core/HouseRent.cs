using System.Globalization;

namespace Korda.Game.Core;

/// <summary>
/// The daily rent of the nine properties. A new game day adds each owned property's rent to what has accrued
/// there (key HOUSE_ARENDA n), to be collected at the property; the writes wait for the next career save's flush.
/// </summary>
public static class HouseRent
{
    /// <summary>Rent per game day in roubles, for properties 1 to 9.</summary>
    public static readonly IReadOnlyList<int> PerDay = [400, 500, 300, 350, 400, 250, 400, 250, 400];

    /// <summary>Credits one day's rent to every owned property (key HOUSE_ n is 1).</summary>
    public static void CreditDay()
    {
        for (int n = 1; n <= PerDay.Count; n++)
        {
            string id = n.ToString(CultureInfo.InvariantCulture);
            if (KeyCatalogue.ReadInt("HOUSE_" + id) != 1) continue;
            string accrued = "HOUSE_ARENDA" + id;
            KeyCatalogue.Write(accrued, KeyCatalogue.ReadInt(accrued) + PerDay[n - 1]);
        }
    }
}
