using System.Numerics;
using Korda.Game.Scenes.MenuUi;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Scenes.CareerUi.CareerTexts;

namespace Korda.Game.Scenes.CareerUi;

/// <summary>
/// Photo mode's panels over the pause canvas, hidden until the pause page's photo button opens them:
/// "PHOTO_MODE1" holds the colour panel "SHOT" (the sliders "HUE", "SAT", "BRIGHT" and the reset button) and
/// "PHOTO_MODE2" the button bar "SHOT2" (fast-forward, take the photo, leave) and the notice "SHOT_MESSAGE".
/// The arrows and the d-pad pick and move a slider; F, P and Backspace (X, Y and the left stick's press on a
/// gamepad) fast-forward, shoot and reset; Escape or the gamepad's B leaves.
/// </summary>
public static class PhotoPanels
{
    static readonly Vector2 BarButton = new(270f, 58f);

    public static void Build(Transform root, GameObject pauseLayer, Func<GameObject, GameObject> keep)
    {
        var one = UiFactory.Element("PHOTO_MODE1", root).gameObject;
        keep(one);
        var shot = UiFactory.Image("SHOT", one.transform, new Vector2(0f, 0.5f), new Vector2(24f, 0f), new Vector2(380f, 420f), CareerStyle.WindowColor);
        keep(shot.gameObject);
        var title = UiFactory.Text("TITLE", shot.transform, L("ФОТОРЕЖИМ", "PHOTO MODE"), 30, CareerStyle.TitleColor);
        title.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 14f), new Vector2(340f, 44f));
        Both(title.gameObject, "ФОТОРЕЖИМ", "PHOTO MODE");
        var hue = Row(shot.transform, "HUE", "ОТТЕНОК", "HUE", -180f, 180f, 76f, keep);
        var sat = Row(shot.transform, "SAT", "НАСЫЩЕННОСТЬ", "SATURATION", -100f, 100f, 156f, keep);
        var bright = Row(shot.transform, "BRIGHT", "ЯРКОСТЬ", "BRIGHTNESS", -100f, 100f, 236f, keep);
        var reset = UiFactory.Button("PHOTO_RESET_BUTTON", shot.transform, L("СБРОС", "RESET"), new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(220f, 50f), 24);
        Both(reset.gameObject, "СБРОС", "RESET");
        reset.gameObject.AddComponent<ButtonKey>().input = "PHOTO_RESET";
        keep(reset.gameObject);
        one.SetActive(false);

        var two = UiFactory.Element("PHOTO_MODE2", root).gameObject;
        keep(two);
        var bar = UiFactory.Image("SHOT2", two.transform, new Vector2(0.5f, 1f), new Vector2(0f, -24f), new Vector2(880f, 90f), CareerStyle.WindowColor);
        keep(bar.gameObject);
        var forward = BarKey(bar.transform, "PHOTO_FORWARD_BUTTON", "ПЕРЕМОТКА [F]", "FAST-FORWARD [F]", -290f, "PHOTO_FORWARD", keep);
        BarKey(bar.transform, "PHOTO_SHOT_BUTTON", "СНИМОК [P]", "TAKE PHOTO [P]", 0f, "PHOTO_SHOT", keep);
        var exit = BarKey(bar.transform, "PHOTO_EXIT_BUTTON", "ВЫХОД [ESC]", "EXIT [ESC]", 290f, "Cancel", keep);
        _ = forward;
        _ = exit;

        var message = UiFactory.Image("SHOT_MESSAGE", two.transform, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(1000f, 84f), CareerStyle.WindowColor);
        message.raycastTarget = false;
        var text = UiFactory.Text("TEXT", message.transform, "", 24, Color.white);
        text.raycastTarget = false;
        message.gameObject.AddComponent<HideAfter>().seconds = 4f;
        keep(message.gameObject);
        message.gameObject.SetActive(false);
        two.SetActive(false);

        // the sliders take the arrows and the d-pad; Escape is the game's own Back key here
        MenuKit.Focus(one, hue, null, sat, bright, reset).selectAtOnce = true;
        // the pause layer's shade stays off over a photo
        pauseLayer.AddComponent<PhotoShade>().photoPanel = one;
    }

    static Slider Row(Transform panel, string name, string ru, string en, float min, float max, float y, Func<GameObject, GameObject> keep)
    {
        var label = UiFactory.Text(name + "_LABEL", panel, L(ru, en), 22, Color.white, TextAnchor.MiddleLeft);
        label.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, y - 10f), new Vector2(320f, 30f));
        Both(label.gameObject, ru, en);
        var slider = UiFactory.Slider(name, panel, new Vector2(0.5f, 0f), new Vector2(0f, y + 24f), new Vector2(320f, 36f), min, max, 0f);
        keep(slider.gameObject);
        return slider;
    }

    static Button BarKey(Transform bar, string name, string ru, string en, float x, string input, Func<GameObject, GameObject> keep)
    {
        var b = CareerStyle.Button(name, bar, L(ru, en), new Vector2(x, 0f), BarButton);
        Both(b.gameObject, ru, en);
        b.gameObject.AddComponent<ButtonKey>().input = input;
        keep(b.gameObject);
        return b;
    }
}
