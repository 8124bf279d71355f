namespace Korda.Platform.Core;

/// <summary>A component with engine callbacks. (Being built: the object model lands next.)</summary>
public abstract class Behaviour
{
    public bool enabled = true;
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
}
