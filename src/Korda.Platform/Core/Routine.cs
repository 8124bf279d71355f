using System.Collections;

namespace Korda.Platform.Core;

/// <summary>A running resumable routine of one behaviour.</summary>
public sealed class Routine
{
    internal readonly Behaviour owner;
    readonly Stack<IEnumerator> stack = new();
    object? wait;
    float waitUntilTime;

    public bool IsRunning { get; private set; } = true;

    internal Routine(Behaviour owner, IEnumerator body)
    {
        this.owner = owner;
        stack.Push(body);
    }

    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        stack.Clear();
        owner.routines?.Remove(this);
    }

    /// <summary>Advances to the next wait; false once finished.</summary>
    internal void Step()
    {
        if (!IsRunning) return;
        if (!Ready()) return;
        wait = null;
        while (IsRunning && stack.Count > 0)
        {
            var top = stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                Engine.ReportError(owner, "routine", e);
                Stop();
                return;
            }
            if (!IsRunning) return;
            if (!more) { stack.Pop(); continue; }
            object? y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case WaitSeconds ws:
                    wait = ws; waitUntilTime = Time.time + ws.Seconds; break;
                case WaitRealSeconds wr:
                    wait = wr; waitUntilTime = Time.unscaledTime + wr.Seconds; break;
                default:
                    wait = y ?? NextFrame.Instance; break;
            }
            return;
        }
        if (stack.Count == 0) Stop();
    }

    bool Ready() => wait switch
    {
        null => true,
        NextFrame => true,
        WaitSeconds => Time.time >= waitUntilTime,
        WaitRealSeconds => Time.unscaledTime >= waitUntilTime,
        WaitUntil u => u.Condition(),
        WaitWhile w => !w.Condition(),
        Routine r => !r.IsRunning,
        _ => true,
    };

    sealed class NextFrame { public static readonly NextFrame Instance = new(); }
}

/// <summary>Wait this many seconds of game time (frozen by a pause).</summary>
public sealed record WaitSeconds(float Seconds);

/// <summary>Wait this many seconds of real time (runs through a pause).</summary>
public sealed record WaitRealSeconds(float Seconds);

/// <summary>Wait until the condition holds; tested once per frame.</summary>
public sealed record WaitUntil(Func<bool> Condition);

/// <summary>Wait while the condition holds; tested once per frame.</summary>
public sealed record WaitWhile(Func<bool> Condition);

/// <summary>All running routines, stepped in the order they were started.</summary>
internal static class Routines
{
    static readonly List<Routine> all = new();

    internal static Routine Start(Behaviour owner, IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        var r = new Routine(owner, body);
        if (!owner.running)
        {
            // like a hidden object's, a routine of an inactive behaviour never runs
            r.Stop();
            return r;
        }
        (owner.routines ??= new List<Routine>()).Add(r);
        all.Add(r);
        r.Step();
        return r;
    }

    internal static void StepAll()
    {
        int count = all.Count;
        for (int i = 0; i < count; i++)
        {
            var r = all[i];
            if (r.IsRunning) r.Step();
        }
        all.RemoveAll(static r => !r.IsRunning);
    }

    internal static int Count => all.Count;

    internal static void Reset() => all.Clear();
}
