/*
 * Rams a fuel station with a truck under full throttle in a full career run and checks what the
 * collision leaves behind. The preferences place the truck short of the station and facing it, the
 * run drives until the static BENZIN_SERVICE.BLOW_ rises above zero, and the station's objects and
 * colours are read two frames later.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Tests.Core;
using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;

namespace Korda.Game.Tests.RoadLife;

/// <summary>The career map's fuel station rammed by a truck driven in from 150 m short of it.</summary>
public class RamStationRunTests
{
    [Fact]
    public void Driving_into_fuel_station_2_at_speed_burns_the_stations_and_turns_its_markers_red()
    {
        using var r = new CareerRun(() =>
        {
            Prefs.SetInt("ZADANIE_0", 1);
            Prefs.SetInt("START_POSITION", 2);
            // 150 m short of the station, on its heading
            Prefs.SetFloat("POS_X", 1948.86f);
            Prefs.SetFloat("POS_Y", 16.5f);
            Prefs.SetFloat("POS_Z", 747.00f);
            Prefs.SetFloat("ROT", 196.6f);
            Prefs.SetInt("GAME_JOYSTICK", 1);
        });
        var station = r.Host.Find("BENZIN_SERVICE_fuel_2").GetComponent<BENZIN_SERVICE>()!;
        // Proves that the path is right while the station is whole, so the null further down means
        // removal and not a misspelt name.
        Assert.NotNull(GameObject.Find("BENZIN_SERVICE_fuel_2/BLOW_GASSTATION"));
        r.Host.RunFrames(100);
        r.Host.Input.Hold(KeyCode.E, 1);
        r.Host.RunFrames(300);
        r.Host.HoldAxis("GAS_JOYSTICK", 1f);
        r.Host.RunUntil(() => BENZIN_SERVICE.BLOW_ > 0f, 1500, "the ramming");
        r.Host.RunFrames(2);
        // Read only two frames after the hit, so the value must still be within 0.1 of 10.
        Assert.InRange(BENZIN_SERVICE.BLOW_, 9.9f, 10f);
        Assert.Null(GameObject.Find("BENZIN_SERVICE_fuel_2/BLOW_GASSTATION"));
        Assert.Equal(station.GAS_STATION_TEX_BLOW, station.GAS_STATION_MAT!.color);
        Assert.Equal(ServiceMembers.Red, station.SPR!.material!.color);
        // The pattern accepts a missing panel as well as a hidden one; only an open stop prompt
        // fails.
        Assert.False(GameObject.Find("Canvas/EVENTS/BENZIN_SERVICE/ENGINE_STOP_BENZIN") is { activeInHierarchy: true });
    }
}
