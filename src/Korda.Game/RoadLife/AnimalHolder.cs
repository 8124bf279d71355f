using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Sky;

namespace Korda.Game.RoadLife;

/// <summary>
/// What the two animal holders share: every Nth frame the animals beyond R metres of the main camera are
/// hidden; within R they are shown by day and kept as they are by night.
/// </summary>
public abstract class AnimalHolder : Behaviour
{
    public GameObject? OBJ;
    /// <summary>The camera's distance to the animals at the last check, metres.</summary>
    public float distances;

    protected abstract int CheckEvery { get; }
    protected abstract float Reach { get; }

    static SkyCycle? sky;
    Transform? mainCamera;

    /// <summary>The sky reports day (day when the scene has no sky).</summary>
    public static bool IsDay
    {
        get
        {
            if (sky == null) sky = GameObject.FindObjectOfType<SkyCycle>();
            return sky == null || sky.isDay;
        }
    }

    protected override void Update()
    {
        if (OBJ == null || Time.frameCount % CheckEvery != 0) return;
        if (mainCamera == null) mainCamera = GameObject.FindWithTag("MainCamera")?.transform;
        if (mainCamera == null) return;
        distances = Vector3.Distance(mainCamera.position, OBJ.transform.position);
        if (distances > Reach) { if (OBJ.activeSelf) OBJ.SetActive(false); }
        else if (IsDay && !OBJ.activeSelf) OBJ.SetActive(true);
    }

    protected static bool AnimalsOff => GAME.ANIMAL == 0;
}
