namespace Korda.Platform.Core;

/// <summary>An object of a scene: a name, a tag, a layer, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    string objectName;
    string objectTag = "Untagged";
    bool selfActive = true;
    internal bool hierarchyActive;
    internal readonly List<Component> components = new(4);
    internal readonly bool isTemplate;
    internal Scene? scene;
    internal long order;

    public Transform transform { get; }
    public int layer { get; set; }

    public GameObject(string name = "GameObject") : this(name, false) { }

    GameObject(string name, bool template)
    {
        objectName = name ?? "";
        isTemplate = template;
        order = Engine.NextSequence();
        transform = new Transform();
        transform.Attach(this, order);
        components.Add(transform);
        if (!template) Engine.Register(this);
        hierarchyActive = !template;
    }

    /// <summary>
    /// An object kept outside every scene, to be copied with Instantiate: it never runs, is never found and
    /// keeps its children inactive.
    /// </summary>
    public static GameObject Template(string name) => new(name, true);

    public override string name
    {
        get => objectName;
        set
        {
            value ??= "";
            if (value == objectName) return;
            if (!isTemplate && !destroyed) Engine.Renamed(this, objectName, value);
            objectName = value;
        }
    }

    public string tag
    {
        get => objectTag;
        set
        {
            value ??= "Untagged";
            if (value == objectTag) return;
            if (!isTemplate && !destroyed) Engine.Retagged(this, objectTag, value);
            objectTag = value;
        }
    }

    public bool CompareTag(string t) => objectTag == t;

    public bool activeSelf => selfActive;
    public bool activeInHierarchy => hierarchyActive;
    public Scene? Scene => scene;

    /// <summary>
    /// Shows or hides the object. Showing runs the Awake and OnEnable of it and its active children at once,
    /// inside this call.
    /// </summary>
    public void SetActive(bool value)
    {
        if (selfActive == value) return;
        selfActive = value;
        Engine.RefreshActive(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponentInstance(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
            throw new ArgumentException($"{type.Name} is not a component that can be added");
        var c = (Component)Activator.CreateInstance(type)!;
        AddComponentInstance(c);
        return c;
    }

    internal void AddComponentInstance(Component c)
    {
        if (destroyed) throw new InvalidOperationException($"{name} is destroyed");
        c.Attach(this, Engine.NextSequence());
        components.Add(c);
        if (c is Behaviour b) Engine.ComponentAdded(b);
    }

    public T? GetComponent<T>() where T : class
    {
        var list = components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].destroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in components) if (c is T t && !c.destroyed) result.Add(t);
        return result.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !hierarchyActive && !isTemplate) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            if (!includeInactive && !child.gameObject.activeSelf) continue;
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        Collect(this, result, includeInactive);
        return result.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeSelf) return;
            foreach (var c in go.components) if (c is T t && !c.destroyed) into.Add(t);
            foreach (var child in go.transform.children) Collect(child.gameObject, into, inactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The first active object with this name, or the active object at this path ("Canvas/EVENTS/X").</summary>
    public static GameObject? Find(string nameOrPath) => Engine.Find(nameOrPath);

    /// <summary>The first active object with this tag.</summary>
    public static GameObject? FindWithTag(string tag) => Engine.FindWithTag(tag);

    /// <summary>Every active object with this tag, in creation order.</summary>
    public static GameObject[] FindGameObjectsWithTag(string tag) => Engine.FindAllWithTag(tag);

    /// <summary>The first active and enabled component of this type, in creation order.</summary>
    public static T? FindObjectOfType<T>() where T : Component => Engine.FindObjectOfType<T>();

    public static T[] FindObjectsOfType<T>() where T : Component => Engine.FindObjectsOfType<T>();
}
