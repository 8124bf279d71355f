using System.Reflection;
using Korda.Game.Content.Sounds;
using Korda.Game.Core;
using Korda.Game.Scenes.CareerUi;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    static readonly FieldInfo[] ObjectReferences = typeof(GAME)
        .GetFields(BindingFlags.Public | BindingFlags.Instance)
        .Where(f => f.FieldType == typeof(GameObject))
        .ToArray();

    /// <summary>
    /// "GAME_MANAGMENT" with the `GAME` component. Each of its object references is the object of the same
    /// name that an earlier part kept ("UI", "PAUSE_MAIN", "Brake_button", ...), left empty when no part made
    /// it; the main camera, the fade's layer and the interface sounds; then the career's buttons are bound.
    /// </summary>
    static partial void BuildGameManagement(CareerSceneContext ctx)
    {
        var host = ctx.Get("GAME_MANAGMENT") ?? ctx.Keep(new GameObject("GAME_MANAGMENT"));
        var game = host.AddComponent<GAME>();
        foreach (var field in ObjectReferences) field.SetValue(game, ctx.Get(field.Name));

        // the driving screen's own names for what the career shows and hides
        game.Brake_button ??= ctx.Get("BRAKE");
        game.BENZIN_TXT ??= ctx.Get("BENZIN_TEXT")?.transform.parent?.gameObject; // the text with its backing
        game.BENZIN_POINTS ??= ctx.Get("BENZIN_IMG")?.transform.parent?.gameObject; // the gauge with its track

        game.MAIN_CAMERA = ctx.Get("Main Camera")?.GetComponent<Camera>();
        game.GUI_LAYER = ctx.Get("FADER")?.GetComponent<Canvas>();
        game.CLICK = InterfaceSounds.Click;
        game.BUY_SND = InterfaceSounds.Buy;
        game.PEN_SND = InterfaceSounds.Pen;
        game.FX_SOUND = InterfaceSounds.Presentiment;

        // photo mode: the orbit camera, the sliders, the flare lights and their flare
        game.ORB_SCR = ctx.Get("PHOTO_CAMERA")?.GetComponent<Korda.Platform.Vehicle.TouchOrbitCamera>();
        game.ORB_SCR2 = ctx.Get("PHOTO_CAMERA")?.GetComponent<Korda.Platform.Vehicle.OrbitTouchInput>();
        game.LIGHT1 = ctx.Get("FLARE_LIGHT1")?.GetComponent<Light>();
        game.LIGHT2 = ctx.Get("FLARE_LIGHT2")?.GetComponent<Light>();
        game.FLARE = Weather.WeatherRig.Dull;
        foreach (var (name, handler) in CareerButtons.Sliders)
        {
            var slider = ctx.Get(name)?.GetComponent<Slider>();
            if (slider == null) continue;
            slider.Bind(game, handler);
            if (name == "HUE") game.HUE = slider;
            else if (name == "SAT") game.SAT = slider;
            else game.BRIGHT = slider;
        }

        foreach (var (name, handlers) in CareerButtons.Handlers)
        {
            var button = ctx.Get(name)?.GetComponent<Button>();
            if (button == null) continue;
            foreach (var handler in handlers) button.Bind(game, handler);
        }
    }
}
