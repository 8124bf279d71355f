/*
 * Runs from activation to self-deactivation: OnEnable switches the overlay off and restarts the
 * clock, and Update undoes this once the clock passes the limit, so each new activation replays
 * it.
 */
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Core.Helpers;

/// <summary>A three-second cut-in with its sound: meanwhile a screen layer and the main camera's picture layer are off.</summary>
public sealed class door_ : Behaviour
{
    public const float Length = 3f;

    public float time;
    public GameObject? canvass;

    protected override void OnEnable()
    {
        canvass?.SetActive(false);
        if (Camera.main is { } cam) cam.guiLayer = false;
        if (GetComponent<AudioSource>() is { } sound)
        {
            // Update leaves the source disabled after a run, so it must be enabled again before
            // Play.
            sound.enabled = false;
            sound.enabled = true;
            sound.Play();
        }
        time = 0f;
    }

    protected override void Update()
    {
        time += Time.deltaTime;
        if (time <= Length) return;
        if (Camera.main is { } cam) cam.guiLayer = true;
        canvass?.SetActive(true);
        if (GetComponent<AudioSource>() is { } sound) sound.enabled = false;
        gameObject.SetActive(false);
    }
}
