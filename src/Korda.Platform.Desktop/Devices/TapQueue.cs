namespace Korda.Platform.Desktop.Devices;

/// <summary>
/// Presses that began and ended between two polls of the device (a quick key at a low frame rate): each is
/// delivered as held for one frame and released the next. A key that was held in the frame before gets its
/// release frame first, so the tap still reads as a fresh press.
/// </summary>
internal sealed class TapQueue<T> where T : notnull
{
    readonly HashSet<T> pending = new(), delivered = new();
    readonly List<T> done = new();

    /// <summary>A press whose release came in the same poll.</summary>
    public void Tapped(T key) => pending.Add(key);

    /// <summary>Adds the taps due this frame to what the device holds down now; call once per frame after filling <paramref name="down"/>.</summary>
    public void Deliver(HashSet<T> down)
    {
        done.Clear();
        foreach (var k in pending)
        {
            // held again: the new press is seen as it is
            if (down.Contains(k)) done.Add(k);
            // held in the frame before: this frame is its release, the tap comes next
            else if (!delivered.Contains(k))
            {
                down.Add(k);
                done.Add(k);
            }
        }
        foreach (var k in done) pending.Remove(k);
        delivered.Clear();
        // walked by hand: the set's own enumerator, nothing made per frame
        foreach (var k in down) delivered.Add(k);
    }

    public void Clear()
    {
        pending.Clear();
        delivered.Clear();
    }
}
