using System.Numerics;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.MissionUi;

/// <summary>A placed blast: bangs once, swells for a second and a half while it fades, then removes itself.</summary>
public sealed class BlastFlash : Behaviour
{
    public const float Seconds = 1.5f;
    public AudioClip? sound;
    float t;
    Material? material;

    protected override void Start()
    {
        if (sound != null) AudioSource.PlayClipAtPoint(sound, transform.position);
        material = GetComponentInChildren<MeshRenderer>()?.material;
        Destroy(gameObject, Seconds);
    }

    protected override void Update()
    {
        t += Time.deltaTime;
        float k = MathF.Min(t / Seconds, 1f);
        transform.localScale = new Vector3(0.4f + 1.6f * k);
        if (material != null) material.color = new Color(1f, 0.85f - 0.5f * k, 0.6f - 0.5f * k, 0.9f * (1f - k));
    }
}
