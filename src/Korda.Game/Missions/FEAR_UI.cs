using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Missions;

/// <summary>
/// The passenger's fear meter: it fills in 20 s of game time above 60 km/h (with now and then a scream) and
/// drains in 50 s at or below it; full, it ends the step and switches itself off for the rest of the scene.
/// </summary>
public sealed class FEAR_UI : Behaviour
{
    /// <summary>Above this speed, km/h, the passenger is frightened.</summary>
    public const int CalmSpeed = 60;

    /// <summary>The fear level 0..1.</summary>
    public float timer_fear;
    /// <summary>The meter bar, filled with the fear level.</summary>
    public Image? polosa;
    public AudioClip? scream;
    /// <summary>The last draw for the scream.</summary>
    public int rnd;

    protected override void OnEnable() => Fill();

    protected override void Update()
    {
        if (TRUCK_PHYSICS.CAR_SPEED <= CalmSpeed)
        {
            if (timer_fear <= 0f) return;
            Fill();
            timer_fear -= Time.deltaTime / 50f;
            return;
        }
        rnd = Rand.Range(0, 59);
        if (rnd == 1 && scream != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(scream, cam.transform.position);
        timer_fear += Time.deltaTime / 20f;
        Fill();
        if (timer_fear > 0.99f)
        {
            MISSION_CONTROL.COMPLETE_EP = 1;
            enabled = false;
        }
    }

    void Fill()
    {
        if (polosa != null) polosa.fillAmount = timer_fear;
    }
}
