using System.Numerics;
using Korda.Platform.Controls;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Sends the pointer's events to the interface each frame (one per scene): it ray-casts the mouse against
/// the canvases front to back and calls the enter, exit, down, up, click, drag and scroll handlers of the
/// object hit or the first object above it that has one. A click counts when the button goes up over the
/// object that took the press. It also keeps the current selection for the keyboard and gamepad
/// (<see cref="UiNavigation"/>).
/// </summary>
public sealed class EventSystem : Behaviour
{
    static readonly List<EventSystem> enabledSystems = new();

    readonly PointerEventData pointer = new();
    List<GameObject> hoverChain = new(), nextChain = new();
    readonly UiNavigation navigation = new();
    bool wasHeld;
    internal int submitConsumedFrame = -1;

    /// <summary>The pointer moves this far (window pixels) before a press turns into a drag of another object.</summary>
    public float dragThreshold = 6f;
    /// <summary>Selected by the first navigation key when nothing is selected.</summary>
    public Selectable? firstSelected;

    public static EventSystem? current => enabledSystems.Count > 0 ? enabledSystems[^1] : null;

    public Selectable? currentSelected { get; private set; }
    /// <summary>True while the player drives the interface with the keys or the gamepad (the selection is drawn).</summary>
    public bool showSelection { get => selectionShown && standAside.Count == 0; internal set => selectionShown = value; }
    bool selectionShown;
    readonly List<object> standAside = new();

    /// <summary>
    /// A panel that runs its own stick navigation takes the keyboard and gamepad selection off while it is up:
    /// the selection neither moves nor submits nor is drawn, so one press never acts twice. The mouse still works.
    /// </summary>
    public void StandAside(object holder, bool on)
    {
        standAside.Remove(holder);
        if (on) standAside.Add(holder);
    }

    /// <summary>True while a panel's own navigation holds the selection off.</summary>
    public bool navigationStandsAside => standAside.Count > 0;
    /// <summary>The object under the pointer at the last pointer update.</summary>
    public GameObject? hoveredObject => pointer.pointerEnter;
    public PointerEventData pointerData => pointer;

    /// <summary>True when the mouse is over an interface element that catches the pointer.</summary>
    public static bool IsPointerOverUi() => UiRaycaster.Raycast(Input.mousePosition) != null;

    public void SetSelected(Selectable? s)
    {
        if (s == currentSelected) return;
        var old = currentSelected;
        currentSelected = s;
        if (old is IDeselectHandler d && old) Report(old, () => d.OnDeselect());
        if (s is ISelectHandler h) Report(s, () => h.OnSelect());
    }

    /// <summary>Selects a control and draws the focus border on it (a window opening with its first button focused).</summary>
    public void Focus(Selectable s)
    {
        SetSelected(s);
        showSelection = true;
    }

    static void Report(Component c, Action a)
    {
        try { a(); }
        catch (Exception e) { Engine.ReportError(c, "selection", e); }
    }

    protected override void OnEnable() => enabledSystems.Add(this);

    protected override void OnDisable()
    {
        enabledSystems.Remove(this);
        ClearHover();
    }

    protected override void Update()
    {
        if (currentSelected != null && !currentSelected.IsUsable()) SetSelected(null);
        ProcessPointer(Input.mousePosition, Input.GetMouseButton(0), Input.mouseScrollDelta);
        if (standAside.Count == 0) navigation.Process(this);
    }

    /// <summary>
    /// One pointer update: hover, press, drag, release and wheel for a window position and button state. The
    /// frame loop calls it with the mouse; tests call it with scripted points.
    /// </summary>
    public void ProcessPointer(Vector2 position, bool held, float scroll = 0f)
    {
        pointer.delta = position - pointer.position;
        pointer.position = position;
        pointer.scrollDelta = scroll;
        if (pointer.delta != Vector2.Zero || (held && !wasHeld)) showSelection = false;
        var hit = UiRaycaster.Raycast(position);
        var hitObject = hit?.gameObject;
        UpdateHover(hitObject);
        if (held && !wasHeld) Press(hitObject, hit);
        else if (held) Drag();
        else if (wasHeld) Release(hitObject);
        if (scroll != 0f && hitObject != null) UiObjects.ExecuteUp<IScrollHandler>(hitObject, h => h.OnScroll(pointer));
        wasHeld = held;
    }

    /// <summary>A full click (move there, press, release) at a window point now; returns the object hit, or null.</summary>
    public GameObject? Click(Vector2 position)
    {
        if (wasHeld) ProcessPointer(pointer.position, false);
        ProcessPointer(position, false);
        var hit = pointer.pointerEnter;
        ProcessPointer(position, true);
        ProcessPointer(position, false);
        return hit;
    }

    void UpdateHover(GameObject? hitObject)
    {
        pointer.pointerEnter = hitObject;
        // the two chains trade places each update, so hovering allocates nothing
        var chain = nextChain;
        chain.Clear();
        for (var t = hitObject?.transform; t != null; t = t.parent) chain.Add(t.gameObject);
        foreach (var old in hoverChain)
            if (!chain.Contains(old)) UiObjects.Execute<IPointerExitHandler>(old, h => h.OnPointerExit(pointer));
        foreach (var now in chain)
            if (!hoverChain.Contains(now)) UiObjects.Execute<IPointerEnterHandler>(now, h => h.OnPointerEnter(pointer));
        nextChain = hoverChain;
        nextChain.Clear();
        hoverChain = chain;
    }

    void ClearHover()
    {
        foreach (var old in hoverChain) UiObjects.Execute<IPointerExitHandler>(old, h => h.OnPointerExit(pointer));
        hoverChain.Clear();
        pointer.pointerEnter = null;
    }

    void Press(GameObject? hitObject, Graphic? hit)
    {
        pointer.pressPosition = pointer.position;
        pointer.rawPointerPress = hitObject;
        pointer.pressHit = hit;
        pointer.eligibleForClick = true;
        pointer.dragging = false;
        var down = UiObjects.ExecuteUp<IPointerDownHandler>(hitObject, h => h.OnPointerDown(pointer));
        pointer.pointerPress = down ?? UiObjects.HandlerUp<IPointerClickHandler>(hitObject);
        pointer.pointerDrag = UiObjects.HandlerUp<IDragHandler>(hitObject);
        var pressed = (pointer.pointerPress ?? hitObject)?.GetComponentInParent<Selectable>();
        if (pressed != null && pressed.keepsSelectionOnClick && pressed.IsUsable()) SetSelected(pressed);
        else SetSelected(null);
    }

    void Drag()
    {
        var drag = pointer.pointerDrag;
        if (drag == null || drag.destroyed) return;
        bool began = false;
        if (!pointer.dragging)
        {
            // a control that takes its own drag (a slider, a wheel) follows at once; a drag of something behind
            // the pressed object (a scroll view behind a button) waits for the threshold
            bool own = drag == pointer.pointerPress;
            if (pointer.delta == Vector2.Zero && own) return;
            if (!own && (pointer.position - pointer.pressPosition).Length() < dragThreshold) return;
            pointer.dragging = true;
            began = true;
            UiObjects.Execute<IBeginDragHandler>(drag, h => h.OnBeginDrag(pointer));
            if (!own && pointer.pointerPress != null)
            {
                UiObjects.Execute<IPointerUpHandler>(pointer.pointerPress, h => h.OnPointerUp(pointer));
                pointer.pointerPress = null;
                pointer.eligibleForClick = false;
            }
        }
        if (pointer.delta != Vector2.Zero || began) UiObjects.Execute<IDragHandler>(drag, h => h.OnDrag(pointer));
    }

    void Release(GameObject? hitObject)
    {
        var press = pointer.pointerPress;
        if (press != null) UiObjects.Execute<IPointerUpHandler>(press, h => h.OnPointerUp(pointer));
        var click = UiObjects.HandlerUp<IPointerClickHandler>(hitObject);
        if (press != null && click == press && pointer.eligibleForClick)
            UiObjects.Execute<IPointerClickHandler>(click, h => h.OnPointerClick(pointer));
        if (pointer.dragging && pointer.pointerDrag != null)
            UiObjects.Execute<IEndDragHandler>(pointer.pointerDrag, h => h.OnEndDrag(pointer));
        pointer.pointerPress = null;
        pointer.rawPointerPress = null;
        pointer.pointerDrag = null;
        pointer.pressHit = null;
        pointer.dragging = false;
        pointer.eligibleForClick = false;
    }

    static EventSystem() => Engine.Resetting += enabledSystems.Clear;
}
