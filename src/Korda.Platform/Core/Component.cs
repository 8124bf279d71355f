namespace Korda.Platform.Core;

/// <summary>A part of a game object.</summary>
public abstract class Component : EngineObject
{
    GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not on an object");
    internal GameObject? ownerOrNull => owner;
    public Transform transform => gameObject.transform;

    /// <summary>Creation sequence: components run in the order their scene created them.</summary>
    internal long order;

    internal void Attach(GameObject go, long sequence)
    {
        owner = go;
        order = sequence;
    }

    public override string name { get => owner?.name ?? ""; set { if (owner != null) owner.name = value; } }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public bool CompareTag(string t) => gameObject.CompareTag(t);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Called on the copy after <see cref="EngineObject.Instantiate{T}(T)"/> cloned the fields; deep-copy private state here.</summary>
    protected internal virtual void OnCloned(Component original) { }

    /// <summary>Called once when the object's effective activity or the behaviour's enabled flag changes (engine use).</summary>
    internal virtual void OnDestroyedInternal() { }
}
