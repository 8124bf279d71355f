/*
 * Polls the wash service's start flag on each physics step and switches the hall's parts to match,
 * so no call is needed when a run begins or ends.
 */
using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The wash hall's machinery: foam, the three rollers, the brush and its sound run while a wash run is in progress.</summary>
public sealed class wash_control : Behaviour
{
    public GameObject? PARTICLES, ROL1, ROL2, ROL3, ROLL;

    protected override void FixedUpdate()
    {
        bool on = WASH_SERVICE_.WASH_START_;
        if (PARTICLES != null && PARTICLES.activeSelf != on) PARTICLES.SetActive(on);
        Spin(ROL1, on);
        Spin(ROL2, on);
        Spin(ROL3, on);
        if (ROL3?.GetComponent<wah_roll_y>() is { } roller)
        {
            // Between runs the roller is held at local height 1, so each descent by wah_roll_y
            // starts there, wherever the last run left it.
            if (!on && ROL3.transform.localPosition.Y != 1f)
            {
                var p = ROL3.transform.localPosition;
                ROL3.transform.localPosition = new Vector3(p.X, 1f, p.Z);
            }
            if (roller.enabled != on) roller.enabled = on;
        }
        if (ROLL == null) return;
        Spin(ROLL, on);
        if (ROLL.GetComponent<AudioSource>() is { } sound)
        {
            // A clip that ends mid-run is started again on the next step.
            if (on && !sound.isPlaying) sound.Play();
            else if (!on && sound.isPlaying) sound.Stop();
        }
    }

    static void Spin(GameObject? go, bool on)
    {
        if (go?.GetComponent<WashSpinner>() is { } s && s.enabled != on) s.enabled = on;
    }
}
