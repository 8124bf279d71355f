using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>What the event system knows about the pointer when it calls a handler. Positions are window pixels, origin top left.</summary>
public sealed class PointerEventData
{
    public Vector2 position;
    /// <summary>The movement since the last frame, in window pixels.</summary>
    public Vector2 delta;
    public Vector2 pressPosition;
    /// <summary>Wheel steps this frame (up is positive).</summary>
    public float scrollDelta;
    /// <summary>The graphic's object under the pointer.</summary>
    public GameObject? pointerEnter;
    /// <summary>The object that took the press (a down or click handler).</summary>
    public GameObject? pointerPress;
    /// <summary>The object under the pointer when it was pressed.</summary>
    public GameObject? rawPointerPress;
    public GameObject? pointerDrag;
    public bool dragging;
    public bool eligibleForClick;
    /// <summary>The graphic hit where the press began.</summary>
    public Graphic? pressHit;
}
