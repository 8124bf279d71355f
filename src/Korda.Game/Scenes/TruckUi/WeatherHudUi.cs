using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Scenes.Weather;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The weather on the driving screen, on the gauges' canvas "UI_CANVAS2" in an object of its own "WEATHER_UI":
/// the weather icon with its name and the outside temperature; and the phone's status bar "MOBILE_UI", a strip
/// with the hour, the temperature and the weather icon in the right-hand column under the map button.
/// </summary>
internal static class WeatherHudUi
{
    static readonly Vector2 TopLeft = Vector2.Zero, TopRight = new(1f, 0f);

    public sealed record Hud(Image Icon, Text Weather, Text Temperature);

    public static Hud Build(CareerSceneContext ctx)
    {
        var canvas = ctx.Get("UI_CANVAS2") ?? ctx.Keep(UiFactory.Canvas("UI_CANVAS2", 3).gameObject);
        var panel = UiFactory.Image("WEATHER_UI", canvas.transform, TopLeft, new Vector2(20f, 224f), new Vector2(200f, 58f), new Color(0f, 0f, 0f, 0.45f));
        panel.raycastTarget = false;
        var icon = UiFactory.Image("WEATHER_IMG", panel.transform, TopLeft, new Vector2(6f, 5f), new Vector2(48f, 48f), Color.white);
        icon.sprite = WeatherIcons.Clear;
        icon.raycastTarget = false;
        var text = UiFactory.Text("WEATHER_TEXT", panel.transform, "", 18, Color.white, TextAnchor.MiddleLeft);
        text.rectTransform.Place(TopLeft, new Vector2(60f, 4f), new Vector2(134f, 26f));
        var temper = UiFactory.Text("TEMPER_TEXT", panel.transform, "", 20, Color.white, TextAnchor.MiddleLeft);
        temper.rectTransform.Place(TopLeft, new Vector2(60f, 28f), new Vector2(134f, 26f));
        foreach (var go in new[] { panel.gameObject, icon.gameObject, text.gameObject, temper.gameObject }) ctx.Keep(go);
        PhoneStrip(ctx, canvas.transform);
        return new Hud(icon, text, temper);
    }

    /// <summary>The phone's status bar: a dark strip under the map button (the top middle holds the job panel).</summary>
    static void PhoneStrip(CareerSceneContext ctx, Transform canvas)
    {
        var bar = UiFactory.Image("MOBILE_UI", canvas, TopRight, new Vector2(-20f, 310f), new Vector2(210f, 30f), new Color(0.05f, 0.05f, 0.07f, 0.8f));
        bar.raycastTarget = false;
        var time = UiFactory.Text("TIME", bar.transform, "", 17, Color.white, TextAnchor.MiddleLeft);
        time.rectTransform.Place(TopLeft, new Vector2(10f, 2f), new Vector2(70f, 26f));
        var spr = UiFactory.Image("SPR", bar.transform, TopLeft, new Vector2(92f, 2f), new Vector2(26f, 26f), Color.white);
        spr.sprite = WeatherIcons.Clear;
        spr.raycastTarget = false;
        var temper = UiFactory.Text("TEMPER", bar.transform, "", 17, Color.white, TextAnchor.MiddleRight);
        temper.rectTransform.Place(TopLeft, new Vector2(130f, 2f), new Vector2(70f, 26f));
        var phone = bar.gameObject.AddComponent<MOBILE_UI>();
        phone.SPR = spr;
        phone.SUN = WeatherIcons.Clear;
        phone.CLOUD = WeatherIcons.Cloudy;
        phone.RAIN = WeatherIcons.Rain;
        phone.TIME = time;
        phone.TEMPER = temper;
        ctx.Keep(bar.gameObject);
    }
}
