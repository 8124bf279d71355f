namespace Korda.Platform.Physics;

/// <summary>The surface of a collider: friction and bounce, and the identity ground grip tables look up.</summary>
public sealed class SurfaceMaterial
{
    public string name;
    public float dynamicFriction = 0.6f;
    public float staticFriction = 0.6f;
    public float bounciness;

    public SurfaceMaterial(string name = "") => this.name = name;

    public override string ToString() => $"SurfaceMaterial {name}";
}
