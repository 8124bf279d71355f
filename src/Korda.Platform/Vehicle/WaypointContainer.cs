using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>An ordered path of waypoints: by default the container object's children in hierarchy order.</summary>
public sealed class WaypointContainer : Behaviour
{
    public readonly List<Transform> waypoints = new();

    protected override void Awake() => Refresh();

    /// <summary>Reads the children again when the list is empty.</summary>
    public void Refresh()
    {
        if (waypoints.Count > 0) return;
        foreach (var child in transform) waypoints.Add(child);
    }

    public int Count
    {
        get { Refresh(); return waypoints.Count; }
    }

    public Vector3 this[int index]
    {
        get
        {
            Refresh();
            return waypoints[index].position;
        }
    }

    /// <summary>Makes a container with one child per point (tools and tests; the world generator makes its own).</summary>
    public static WaypointContainer Create(string name, IEnumerable<Vector3> points)
    {
        var go = new GameObject(name);
        int i = 0;
        foreach (var p in points)
        {
            var w = new GameObject($"Waypoint {i++}");
            w.transform.SetParent(go.transform, false);
            w.transform.position = p;
        }
        return go.AddComponent<WaypointContainer>();
    }
}
