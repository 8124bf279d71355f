using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;

namespace Korda.Game.Truck;

// What a car wash asks of the weather component: a new rust pattern after rust removal, and the dirt read back
// from the store after a run.
public partial class WEATHER_CONTROL
{
    /// <summary>Request: pick a new rust pattern at the next 400th frame.</summary>
    public static bool CHANGE_TYPE_RUST;

    /// <summary>A new rust pattern, 0 to 2, stored at once.</summary>
    public void NEW_RUST_TYPE()
    {
        int k = Rand.Range(0, 2);
        KeyCatalogue.Write("RUST_TYPE", k);
        SetMain(RUST_KUZOV, RustTexture(k));
        Prefs.Save();
    }

    /// <summary>After a wash run: the film is off the glass, and the cab, wheel and body dirt are read again from their keys (0 after a run).</summary>
    public void AFTER_WASH()
    {
        norm_steklo_alpha = 0f;
        Tint(STEKLO_NORM, 1f, 0f);
        ReloadDirt();
    }

    public static void ReloadDirt()
    {
        GAME.KORDA_DIRT_ALPHA = MathF.Max(0f, KeyCatalogue.ReadFloat("KORDA_MAIN_DIRT"));
        GAME.WHEELS_DIRT_ALPHA = MathF.Max(0f, KeyCatalogue.ReadFloat("KORDA_WHEEL_DIRT"));
        GAME.KUZOV_DIRT_ALPHA = MathF.Max(0f, KeyCatalogue.ReadFloat("KORDA_KUZOV_DIRT"));
    }
}
