using Korda.Platform.Core;

namespace Korda.Game.Truck;

// The outside temperature: drawn for the hour at a start, then moving a degree or two toward its target each minute.
public partial class WEATHER_CONTROL
{
    /// <summary>
    /// With <paramref name="start"/> 1 the temperature is drawn afresh for the hour (kept at hour 0); then a new
    /// target is drawn for the weather and the hour where the map's table has one, and the temperature moves a
    /// step toward it.
    /// </summary>
    public void TEMPERATURE_CONTROL(int start)
    {
        int hour = GAME_CLOCK.GAME_HOUR;
        bool snow = MAP_CHANGER.CURRENT_MAP_SNOW;
        if (start == 1 && TemperatureTable.Start(snow, hour) is { } s) CURRENT_TEMPERATURE = Rand.Range(s.Lo, s.Hi);
        if (TemperatureTable.Target(snow, WEATHER_STATUS, hour) is { } t) TARGET_TEMPERATURE = Rand.Range(t.Lo, t.Hi);
        if (CURRENT_TEMPERATURE < TARGET_TEMPERATURE) CURRENT_TEMPERATURE += Rand.Range(1, 2);
        if (CURRENT_TEMPERATURE > TARGET_TEMPERATURE) CURRENT_TEMPERATURE -= Rand.Range(1, 2);
        if (TEMPER_TEXT == null) return;
        TEMPER_TEXT.text = TemperatureTable.Text(CURRENT_TEMPERATURE, snow);
        TEMPER_TEXT.color = TemperatureTable.ColorOf(CURRENT_TEMPERATURE, snow);
    }
}
