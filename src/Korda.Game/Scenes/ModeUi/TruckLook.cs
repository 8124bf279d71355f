using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Scenes.Templates;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Vehicle;

namespace Korda.Game.Scenes.ModeUi;

/// <summary>
/// The side modes' films and dirt on the stock truck: thin panes over the windscreen for the water films
/// outside and inside the glass and the mud film outside; dirt shells over the lower cab, the flatbed's sides
/// and round each wheel. Every layer starts clear; the run tints its material to show it.
/// </summary>
public static class TruckLook
{
    public static readonly Color Mud = new(0.3f, 0.2f, 0.1f), Slush = new(0.62f, 0.6f, 0.58f);

    public readonly record struct FilmSet(Material? glass, Material water, Material water2, Material mud, GameObject waterPane, GameObject waterPane2);

    /// <summary>The windscreen's films; the inner water pane starts hidden.</summary>
    public static FilmSet Films(GameObject truck)
    {
        var model = truck.transform.Find("MODEL")!;
        var glass = model.Find("GLASS")?.GetComponent<MeshRenderer>()?.sharedMaterial;
        var water = Clear("film_water");
        var water2 = Clear("film_water2");
        var mud = Clear("film_mud");
        var pane = ModelParts.Attach(model, "RAIN_STEKLO", Pane(3.86f, false), water);
        var pane2 = ModelParts.Attach(model, "RAIN_STEKLO2", Pane(3.77f, false), water2);
        pane2.SetActive(false);
        ModelParts.Attach(model, "DIRT_STEKLO", Pane(3.88f, true), mud);
        return new FilmSet(glass, water, water2, mud, pane, pane2);
    }

    /// <summary>A see-through material, clear to begin with.</summary>
    public static Material Clear(string name) => new(name, new Color(1f, 1f, 1f, 0f)) { transparent = true };

    /// <summary>A pane over the windscreen in cells: mud in blotches of brown, water in pale streaks.</summary>
    static Mesh Pane(float z, bool mud)
    {
        var b = new MeshBuilder();
        const int across = 12, down = 4;
        float w = 2.1f / across, h = 0.8f / down, x0 = -1.05f, y0 = 2.45f;
        for (int i = 0; i < across; i++)
            for (int j = 0; j < down; j++)
            {
                int n = (i * 7 + j * 13) % 5;
                var c = mud
                    ? new Color(0.28f + 0.04f * n, 0.19f + 0.03f * n, 0.09f, 0.8f + 0.05f * n)
                    : new Color(0.78f, 0.85f, 0.92f, 0.25f + 0.08f * n);
                b.Box(new Vector3(x0 + (i + 0.5f) * w, y0 + (j + 0.5f) * h, z), new Vector3(w, h, 0.01f), c);
            }
        return b.Build(mud ? "mud_pane" : "water_pane");
    }

    /// <summary>The dirt layers of the cab, the body and the wheels, in the colour of what the truck drives through.</summary>
    public static (Material cab, Material body, Material wheel) Dirt(GameObject truck, Color mud)
    {
        var model = truck.transform.Find("MODEL")!;
        var cabMat = Clear("dirt_cab");
        var bodyMat = Clear("dirt_body");
        var wheelMat = Clear("dirt_wheel");
        var cab = new MeshBuilder().Box(new Vector3(0f, 1.9f, 2.75f), new Vector3(2.44f, 1.0f, 2.14f), mud);
        ModelParts.Attach(model, "DIRT_KORDA", cab.Build("dirt_cab"), cabMat);
        var body = new MeshBuilder()
            .Box(new Vector3(-1.24f, 1.8f, -1.25f), new Vector3(0.03f, 0.5f, 5.0f), mud)
            .Box(new Vector3(1.24f, 1.8f, -1.25f), new Vector3(0.03f, 0.5f, 5.0f), mud)
            .Box(new Vector3(0f, 1.8f, -3.76f), new Vector3(2.48f, 0.5f, 0.03f), mud);
        ModelParts.Attach(model, "DIRT_KUZOV", body.Build("dirt_body"), bodyMat);
        foreach (var wheel in truck.GetComponentsInChildren<VehicleWheel>(true))
        {
            if (wheel.wheelModel == null) continue;
            var shell = WheelModel.Build(KordaTruck.WheelRadius * 1.02f, wheel.isFront ? 0.42f : 0.62f, mud);
            ModelParts.Attach(wheel.wheelModel, "DIRT_WHEEL", shell, wheelMat);
        }
        return (cabMat, bodyMat, wheelMat);
    }
}
