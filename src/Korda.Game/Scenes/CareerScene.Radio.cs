using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Content.Sounds;
using Korda.Game.Radio;
using Korda.Game.Scenes.RadioUi;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes;

public static partial class CareerScene
{
    /// <summary>
    /// The cab radio: its panel and HUD button, the radio display on the truck's cab, and the ring and chime
    /// that the phone and the driver-title pop-up play when they show.
    /// </summary>
    static partial void BuildRadio(CareerSceneContext ctx)
    {
        var display = new Material("RADIO__", Color.white) { unlit = true };
        var panel = RadioPanelUi.Build(ctx, display);
        // the CB radio's panel hides both HUD radio buttons while it is open
        if (ctx.Get("RACIA")?.GetComponent<RACIA_>() is { } cb) (cb.RADIO_BUTTON, cb.RACIA_BUTTON) = (panel.Radio.RADIO_BUTTON, ctx.Get("RACIA_BUTTON"));
        if (ctx.Get(KordaTruck.NAME)?.transform.Find("MODEL") is { } model) CabDisplay(model, display);
        if (ctx.Get("PHONE_UI") is { } phone) phone.AddComponent<PHONE_SND>().SND = RadioSounds.PhoneRing;
        if (ctx.Get("DRIVER_STATUS_UI") is { } title) title.AddComponent<POPUP_SND>()._SND = RadioSounds.PopupChime;
    }

    /// <summary>"RADIO_DISPLAY": the radio's glass in the middle of the cab's dashboard, facing the driver.</summary>
    static void CabDisplay(Transform model, Material display)
    {
        var b = new MeshBuilder();
        Vector3 a = new(0.42f, 2.5f, 3.74f), c = new(-0.02f, 2.66f, 3.74f);
        b.TwoSided(new Vector3(a.X, a.Y, a.Z), new Vector3(c.X, a.Y, a.Z), new Vector3(c.X, c.Y, c.Z), new Vector3(a.X, c.Y, a.Z), Color.white);
        var mesh = b.Build("radio_display");
        var uv = new Vector2[mesh.vertices.Length];
        for (int i = 0; i < uv.Length; i++)
        {
            var v = mesh.vertices[i];
            uv[i] = new Vector2((v.X - c.X) / (a.X - c.X), 1f - (v.Y - a.Y) / (c.Y - a.Y));
        }
        mesh.uv = uv;
        ModelParts.Attach(model, "RADIO_DISPLAY", mesh, display);
    }
}
