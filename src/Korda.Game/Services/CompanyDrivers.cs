using Korda.Game.Core;

namespace Korda.Game.Services;

/// <summary>
/// The company's five driver slots in the store: per slot 1 to 5 the taken key "DRIVER_n" (0/1), the name, the
/// experience in years, the money earned in the company and the age key, which is only ever written 0.
/// </summary>
public static class CompanyDrivers
{
    public const int Slots = 5;

    static readonly string[] taken = Keys(""), names = Keys("_NAME"), xps = Keys("_XP"), moneys = Keys("_MONEY"), ages = Keys("_AGE");

    static string[] Keys(string suffix) => Enumerable.Range(1, Slots).Select(n => "DRIVER_" + n + suffix).ToArray();

    public static string TakenKey(int slot) => taken[slot - 1];
    public static string NameKey(int slot) => names[slot - 1];
    public static string XpKey(int slot) => xps[slot - 1];
    public static string MoneyKey(int slot) => moneys[slot - 1];

    /// <summary>Reads the five taken keys into <paramref name="copies"/> (element k for slot k + 1); their sum, the number of hired drivers.</summary>
    public static int Read(int[] copies)
    {
        int sum = 0;
        for (int k = 0; k < Slots; k++)
        {
            copies[k] = KeyCatalogue.ReadInt(taken[k]);
            sum += copies[k];
        }
        return sum;
    }

    /// <summary>The first slot, in the order 1 to 5, whose copy is 0; 0 when every slot is taken.</summary>
    public static int FirstFree(int[] copies)
    {
        for (int k = 0; k < Slots; k++)
            if (copies[k] == 0) return k + 1;
        return 0;
    }

    /// <summary>Clears a slot's keys (taken, name, age, experience, money); the store is not flushed here.</summary>
    public static void Clear(int slot)
    {
        KeyCatalogue.Write(taken[slot - 1], 0);
        KeyCatalogue.Write(names[slot - 1], "");
        KeyCatalogue.Write(ages[slot - 1], 0);
        KeyCatalogue.Write(xps[slot - 1], 0);
        KeyCatalogue.Write(moneys[slot - 1], 0);
    }

    /// <summary>Puts a hired driver into a slot: taken, his name as shown, his experience (the age, truck and cost are not kept).</summary>
    public static void Hire(int slot, string name, int experience)
    {
        KeyCatalogue.Write(taken[slot - 1], 1);
        KeyCatalogue.Write(names[slot - 1], name);
        KeyCatalogue.Write(xps[slot - 1], experience);
    }
}
