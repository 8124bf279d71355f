using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// The phone's status bar: the game hour, the outside temperature and a weather icon, filled when the bar is shown,
/// every 300th frame while it stays shown, and when the hour turns.
/// </summary>
public partial class MOBILE_UI : Behaviour
{
    public const int RefreshEvery = 300;

    /// <summary>The weather icon, and its pictures for cloudy, rainy and clear weather.</summary>
    public Image? SPR;
    public Texture2D? CLOUD, RAIN, SUN;
    public Text? TIME;
    public Text? TEMPER;

    int shownHour = int.MinValue, shownDegrees = int.MinValue;
    bool shownSnow;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        // the hour changes at once, with the driving screen's clock; the rest every 300th frame
        if (Time.frameCount % RefreshEvery == 0 || GAME_CLOCK.GAME_HOUR != shownHour) Refresh();
    }

    public void Refresh()
    {
        int hour = GAME_CLOCK.GAME_HOUR, degrees = WEATHER_CONTROL.CURRENT_TEMPERATURE;
        bool snow = MAP_CHANGER.CURRENT_MAP_SNOW;
        // the texts are written only when they change, so a steady bar makes no garbage
        if (TIME != null && hour != shownHour)
        {
            TIME.text = HourText(hour);
            shownHour = hour;
        }
        if (TEMPER != null && (degrees != shownDegrees || snow != shownSnow))
        {
            TEMPER.text = TemperatureTable.Text(degrees, snow);
            (shownDegrees, shownSnow) = (degrees, snow);
        }
        if (SPR == null) return;
        switch (WEATHER_CONTROL.WEATHER_STATUS)
        {
            case WEATHER_CONTROL.CLEAR: SPR.sprite = SUN; break;
            case WEATHER_CONTROL.CLOUDS: SPR.sprite = CLOUD; break;
            case WEATHER_CONTROL.RAIN: SPR.sprite = RAIN; break;
        }
    }

    /// <summary>The hour as the bar shows it: no leading zero and no colon, "7 00".</summary>
    public static string HourText(int hour) => hour.ToString(System.Globalization.CultureInfo.InvariantCulture) + " 00";
}
