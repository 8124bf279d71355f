using Korda.Platform.Core;

namespace Korda.Platform.Physics;

/// <summary>A collision shape on a game object. (The physics world fills this in.)</summary>
public abstract class Collider : Behaviour
{
    public bool isTrigger;
}
