using Korda.Platform.Core;

namespace Korda.Platform.Tests.Core;

/// <summary>A behaviour that writes every callback it gets into a shared journal.</summary>
public class Probe : Behaviour
{
    public static readonly List<string> Journal = new();
    public Action<Probe>? onAwake, onUpdate, onStart;

    string Tag => gameObject.name;

    protected override void Awake() { Journal.Add($"{Tag}.Awake"); onAwake?.Invoke(this); }
    protected override void OnEnable() => Journal.Add($"{Tag}.OnEnable");
    protected override void Start() { Journal.Add($"{Tag}.Start"); onStart?.Invoke(this); }
    protected override void Update() { Journal.Add($"{Tag}.Update"); onUpdate?.Invoke(this); }
    protected override void OnDisable() => Journal.Add($"{Tag}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Tag}.OnDestroy");
}

/// <summary>A probe whose Awake must run before every other of its scene.</summary>
public sealed class FirstProbe : Probe { }
