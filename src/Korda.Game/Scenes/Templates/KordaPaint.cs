using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The truck's two number plates, each a board with the stored number and region, made once per truck on the
/// first call; the paint page writes the number on them. The paint and the skin are the look's layers.
/// </summary>
public static class KordaPaint
{
    /// <summary>The front and rear plates.</summary>
    public sealed record Parts(NOMER_REGION Front, NOMER_REGION Rear);

    static readonly System.Runtime.CompilerServices.ConditionalWeakTable<GameObject, Parts> made = new();

    /// <summary>The truck's plates, made on the first call.</summary>
    public static Parts Of(GameObject truck)
    {
        if (made.TryGetValue(truck, out var p)) return p;
        var model = truck.transform.Find("MODEL") ?? truck.transform;
        var front = Plate(model, FrontPlate, new Vector3(0f, 1.1f, 4.04f), 180f);
        var rear = Plate(model, RearPlate, new Vector3(0f, 1.05f, -3.95f), 0f);
        p = new Parts(front, rear);
        made.Add(truck, p);
        return p;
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
