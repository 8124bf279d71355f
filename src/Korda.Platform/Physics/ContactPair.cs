namespace Korda.Platform.Physics;

/// <summary>Two colliders in contact or overlap, the one created first as <see cref="a"/>.</summary>
internal readonly record struct ContactPair(long keyA, long keyB)
{
    public static ContactPair Of(Collider x, Collider y) => x.order <= y.order ? new(x.order, y.order) : new(y.order, x.order);
}
