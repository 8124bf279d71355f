using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The career truck's paint and skin: the painted cab panels with the body's paint material "KORDA_COLOR", the
/// skin decal a hair outside them with the see-through "KORDA_ALPHA", and the five 3D kits, all handed to the
/// weather component that puts the stored look on them.
/// </summary>
public static class KordaPaint
{
    public const string PaintPart = "PAINT", SkinPart = "SKIN", KitPart = "SKIN_3D_OBJ";

    /// <summary>The parts a truck's look is drawn on, made once per truck.</summary>
    public sealed record Parts(Material Paint, Material Alpha, GameObject Decal, List<GameObject?> Kits, NOMER_REGION Front, NOMER_REGION Rear);

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameObject, Parts> made = new();

    /// <summary>The truck's paint parts, made on the first call.</summary>
    public static Parts Of(GameObject truck)
    {
        if (made.TryGetValue(truck, out var p)) return p;
        var model = truck.transform.Find("MODEL") ?? truck.transform;
        var paint = new Material("KORDA_COLOR", KordaTruckModel.Paint);
        ModelParts.Attach(model, PaintPart, PaintLooks.Panels(0.02f), paint);
        var alpha = new Material("KORDA_ALPHA", Color.white) { transparent = true };
        var decal = ModelParts.Attach(model, SkinPart, PaintLooks.Panels(0.05f), alpha);
        decal.SetActive(false);
        var kitLook = ModelParts.Painted("korda_skin3d");
        var kits = new List<GameObject?>();
        for (int k = 0; k < 5; k++)
        {
            var kit = ModelParts.Attach(model, KitPart + (k + 1), PaintLooks.Kit(k), kitLook);
            kit.SetActive(false);
            kits.Add(kit);
        }
        var front = Plate(model, FrontPlate, new Vector3(0f, 1.1f, 4.04f), 180f);
        var rear = Plate(model, RearPlate, new Vector3(0f, 1.05f, -3.95f), 0f);
        p = new Parts(paint, alpha, decal, kits, front, rear);
        made.Add(truck, p);
        return p;
    }

    /// <summary>The weather component gets the truck's look parts and the pictures it puts on them.</summary>
    public static void Fit(WEATHER_CONTROL weather, GameObject truck)
    {
        var p = Of(truck);
        weather.KORDA_COLOR = p.Paint;
        weather.KORDA_ALPHA = p.Alpha;
        weather.SKIN_DECAL = p.Decal;
        (weather.STANDART_TEXTURE, weather.GLOSS, weather.METTALIC, weather.CHROME) = (PaintLooks.Standart, PaintLooks.Glossy, PaintLooks.Metallic, PaintLooks.Chrome);
        for (int i = 0; i < PaintLooks.SkinCount; i++) weather.SKIN_TEXTURES.Add(PaintLooks.Skin(i));
        weather.SKIN_3D.AddRange(p.Kits);
    }

    public const string FrontPlate = "PLATE_FRONT", RearPlate = "PLATE_REAR";

    /// <summary>A plate: a white board with the stored number in black and the region beside it.</summary>
    static NOMER_REGION Plate(Transform model, string name, Vector3 at, float yaw)
    {
        var board = new MeshBuilder();
        board.Box(Vector3.Zero, new Vector3(0.56f, 0.13f, 0.015f), Color.white);
        board.Box(new Vector3(0.19f, 0f, 0f), new Vector3(0.006f, 0.12f, 0.018f), Color.black);
        var plate = ModelParts.Attach(model, name, board.Build("plate"), ModelParts.Painted("korda_plate"));
        plate.transform.localPosition = at;
        plate.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        var nr = plate.AddComponent<NOMER_REGION>();
        nr.NOMER = Text(plate.transform, "NOMER", new Vector3(-0.07f, 0f, -0.012f), 0.085f);
        nr.REGION = Text(plate.transform, "REGION", new Vector3(0.235f, 0f, -0.012f), 0.07f);
        return nr;
    }

    static WorldText Text(Transform plate, string name, Vector3 at, float size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(plate, false);
        go.transform.localPosition = at;
        var t = go.AddComponent<WorldText>();
        t.faceCamera = false;
        t.characterSize = size;
        t.color = Color.black;
        t.bold = true;
        t.maxDistance = 60f;
        return t;
    }
}
