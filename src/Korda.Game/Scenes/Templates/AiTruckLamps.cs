using System.Numerics;
using Korda.Game.Content.Models;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.Templates;

/// <summary>
/// The night headlamps "FARA" and "FARA2" of an AI truck: a glowing glass and a beam each over the model's
/// headlamps, switched by the sky hour (<see cref="NIGHTMODE_AIKORDA"/>). Hidden on a new truck; a career
/// world's truck is marked by its scene.
/// </summary>
public static class AiTruckLamps
{
    static readonly Color Glow = new(1f, 0.96f, 0.8f);

    public static NIGHTMODE_AIKORDA Add(Transform truck)
    {
        var rule = truck.gameObject.AddComponent<NIGHTMODE_AIKORDA>();
        var glass = new Material("AI_FARA", Glow) { unlit = true };
        var mesh = new MeshBuilder().Box(Vector3.Zero, new Vector3(0.42f, 0.24f, 0.04f), Glow).Build("ai_fara");
        rule.FARA = Lamp(truck, "FARA", new Vector3(-0.85f, 1.5f, 3.89f), mesh, glass);
        rule.FARA2 = Lamp(truck, "FARA2", new Vector3(0.85f, 1.5f, 3.89f), mesh, glass);
        return rule;
    }

    /// <summary>Marks the trucks under <paramref name="root"/> as the career world's: they take the game clock's hour.</summary>
    public static void Career(GameObject root)
    {
        foreach (var rule in root.GetComponentsInChildren<NIGHTMODE_AIKORDA>(true)) rule.CARRER = true;
    }

    static GameObject Lamp(Transform truck, string name, Vector3 at, Mesh mesh, Material glass)
    {
        var go = ModelParts.Attach(truck, name, mesh, glass);
        go.transform.localPosition = at;
        go.GetComponent<MeshRenderer>()!.castShadows = false;
        var beam = go.AddComponent<Light>();
        (beam.type, beam.color, beam.range, beam.intensity, beam.spotAngle) = (LightType.Spot, Glow, 30f, 1.1f, 70f);
        go.transform.localRotation = Rotation.Euler(6f, 0f, 0f);
        go.SetActive(false);
        return go;
    }
}
