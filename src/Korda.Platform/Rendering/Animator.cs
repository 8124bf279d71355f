using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Named states of a figure, each playing its clip: <see cref="Play"/> switches to a state at once. The clips
/// play through the <see cref="Animation"/> on the same object (added when missing); a state it does not hold
/// changes nothing.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, AnimationClip> states = new(StringComparer.Ordinal);

    /// <summary>The state switched to last, or null.</summary>
    public string? state { get; private set; }

    public void AddState(string name, AnimationClip clip) => states[name] = clip;

    public bool HasState(string name) => states.ContainsKey(name);

    public bool Play(string stateName)
    {
        if (!states.TryGetValue(stateName, out var clip)) return false;
        var animation = GetComponent<Animation>() ?? gameObject.AddComponent<Animation>();
        animation.playAutomatically = false;
        if (animation.GetClip(clip.name) != clip) animation.AddClip(clip);
        state = stateName;
        return animation.Play(clip.name);
    }
}
