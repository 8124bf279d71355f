/*
 * Builds the overheating warning among the driving controls, plus a separate host object whose
 * PEREGREV component receives the warning, its bar, its icon and the alarm. Warning and host are
 * separate objects, so the warning can be switched off while the component's own object stays
 * active. Build returns that component with the warning and the alarm both off.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.Scenes.TruckUi.TruckUiText;

namespace Korda.Game.Scenes.TruckUi;

/// <summary>
/// The engine's overheating: "PEREGREV" with the warning "OVERHEAD" on the driving buttons (the engine icon, the
/// words and the heat bar "POLOSA") and the alarm "PEREGREV_SOUND", heard while the engine is in limp mode.
/// </summary>
public static class OverheatUi
{
    public static PEREGREV Build(CareerSceneContext ctx, Transform driving)
    {
        var warning = UiFactory.Image("OVERHEAD", driving, new Vector2(0.5f, 0f), new Vector2(0f, 150f), new Vector2(300f, 64f), new Color(0f, 0f, 0f, 0.6f));
        warning.raycastTarget = false;
        var icon = UiFactory.Image("ENGINE_ICO", warning.transform, new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(48f, 48f), PEREGREV.IconIdle);
        // The disc is drawn in white, so the image colour alone decides how the icon looks, and it
        // can be recoloured without another picture.
        icon.sprite = TruckUiArt.Disc();
        icon.raycastTarget = false;
        UiFactory.Text("Text", icon.transform, "t°", 20, Color.black).raycastTarget = false;
        var words = UiFactory.Text("Text", warning.transform, T("ПЕРЕГРЕВ ДВИГАТЕЛЯ", "ENGINE OVERHEATING"), 18, new Color(1f, 0.55f, 0.3f));
        // Words and bar share the offset 28 and the width 220 to stay clear of the icon: in the
        // 300 wide panel they begin at 150 + 28 - 110 = 68, while the icon ends at 8 + 48 = 56.
        words.rectTransform.Place(new Vector2(0.5f, 0f), new Vector2(28f, 6f), new Vector2(220f, 26f));
        words.raycastTarget = false;
        var track = UiFactory.Image("POLOSA_TRACK", warning.transform, new Vector2(0.5f, 1f), new Vector2(28f, -14f), new Vector2(220f, 12f), new Color(0.2f, 0.2f, 0.2f, 0.9f));
        track.raycastTarget = false;
        var bar = UiFactory.Panel("POLOSA", track.transform, new Color(0.95f, 0.3f, 0.1f, 1f));
        bar.type = ImageType.Filled;
        bar.fillMethod = FillMethod.Horizontal;
        bar.fillOrigin = FillOrigin.Left;
        bar.raycastTarget = false;

        var host = ctx.Keep(new GameObject("PEREGREV"));
        var alarm = new GameObject("PEREGREV_SOUND");
        alarm.transform.SetParent(host.transform, false);
        var source = alarm.AddComponent<AudioSource>();
        (source.clip, source.loop, source.playOnAwake) = (TruckSounds.Overheat, true, true);
        // The alarm is controlled through its object: with playOnAwake and loop set, activating it
        // starts the sound and deactivating it stops it. It has to be off here or it would be
        // heard from the start.
        alarm.SetActive(false);

        var heat = host.AddComponent<PEREGREV>();
        (heat.overhead, heat.polosa, heat.engine, heat.sound) = (warning.gameObject, bar, icon, alarm);
        // The truck is looked up once, so it must be registered before this call; otherwise the
        // controller is left null.
        heat.currentCarController = ctx.Get(Templates.KordaTruck.NAME)?.GetComponent<VehicleController>();
        warning.gameObject.SetActive(false);
        ctx.Keep(warning.gameObject);
        return heat;
    }
}
