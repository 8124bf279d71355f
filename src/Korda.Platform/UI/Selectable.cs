using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// The base of the controls: whether it responds (<see cref="interactable"/>, and every canvas group above),
/// the colour tint of its target graphic by state, and its place in keyboard and gamepad navigation.
/// </summary>
public abstract class Selectable : Behaviour, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    static readonly List<Selectable> enabledSelectables = new();

    Graphic? target;
    internal bool hovered, pressed;

    public bool interactable = true;
    public ColorBlock colors = ColorBlock.defaultColorBlock;
    public NavigationMode navigation = NavigationMode.Automatic;
    public Selectable? selectOnUp, selectOnDown, selectOnLeft, selectOnRight;

    /// <summary>Every enabled control on an active object, in the order they were enabled.</summary>
    public static IReadOnlyList<Selectable> allSelectables => enabledSelectables;

    public RectTransform rectTransform => UiObjects.RectOf(gameObject);

    /// <summary>The graphic tinted by the state; the graphic on the same object unless set.</summary>
    public Graphic? targetGraphic
    {
        get => target;
        set
        {
            if (target != null && target.tintSource == this) target.tintSource = null;
            target = value;
            if (value != null) value.tintSource = this;
        }
    }

    /// <summary>True when a pointer press keeps this control selected (text fields); other controls let go of the selection.</summary>
    protected internal virtual bool keepsSelectionOnClick => false;

    /// <summary>Responds to the player: its own flag and every canvas group above it allow it.</summary>
    public bool IsInteractable() => interactable && CanvasGroup.Combined(gameObject).interactable;

    /// <summary>Active, enabled and responding.</summary>
    internal bool IsUsable() => isActiveAndEnabled && IsInteractable();

    public bool isSelected => EventSystem.current?.currentSelected == this;

    /// <summary>The tint for the present state: disabled, pressed, selected (while navigating), highlighted or normal.</summary>
    public Color CurrentTint()
    {
        if (!IsInteractable()) return colors.disabledColor;
        if (pressed && hovered) return colors.pressedColor;
        var es = EventSystem.current;
        if (es != null && es.currentSelected == this && es.showSelection) return colors.selectedColor;
        if (hovered) return colors.highlightedColor;
        return colors.normalColor;
    }

    /// <summary>Makes this the event system's selection.</summary>
    public void Select() => EventSystem.current?.SetSelected(this);

    protected override void Awake()
    {
        UiObjects.RectOf(gameObject);
        targetGraphic ??= gameObject.GetComponent<Graphic>();
    }

    protected override void OnEnable()
    {
        enabledSelectables.Add(this);
        if (target != null) target.tintSource = this;
    }

    protected override void OnDisable()
    {
        enabledSelectables.Remove(this);
        hovered = pressed = false;
        if (EventSystem.current?.currentSelected == this) EventSystem.current.SetSelected(null);
    }

    public virtual void OnPointerEnter(PointerEventData e) => hovered = true;
    public virtual void OnPointerExit(PointerEventData e) => hovered = false;
    public virtual void OnPointerDown(PointerEventData e) => pressed = true;
    public virtual void OnPointerUp(PointerEventData e) => pressed = false;

    /// <summary>A move of the selection; a control may use it itself (a slider along its axis) and return true.</summary>
    protected internal virtual bool OnMove(MoveDirection direction) => false;

    /// <summary>The control the selection goes to from here in this direction, or null.</summary>
    public Selectable? FindSelectable(MoveDirection direction)
    {
        if (navigation == NavigationMode.Explicit)
        {
            var s = direction switch
            {
                MoveDirection.Up => selectOnUp,
                MoveDirection.Down => selectOnDown,
                MoveDirection.Left => selectOnLeft,
                _ => selectOnRight,
            };
            return s != null && s.IsUsable() ? s : null;
        }
        var dir = direction switch
        {
            MoveDirection.Up => new Vector2(0, -1),
            MoveDirection.Down => new Vector2(0, 1),
            MoveDirection.Left => new Vector2(-1, 0),
            _ => new Vector2(1, 0),
        };
        var from = rectTransform.screenCenter;
        Selectable? best = null;
        float bestScore = float.NegativeInfinity;
        foreach (var s in Candidates())
        {
            if (s == this) continue;
            var d = s.rectTransform.screenCenter - from;
            float dot = Vector2.Dot(d, dir);
            if (dot <= 0.5f) continue;
            // in front and near: the along-direction distance over the squared distance favours the closest in line
            float score = dot / d.LengthSquared();
            if (score > bestScore) { bestScore = score; best = s; }
        }
        return best;
    }

    /// <summary>The controls navigation may select: enabled, interactable, shown on an active canvas and not excluded.</summary>
    internal static IEnumerable<Selectable> Candidates()
    {
        foreach (var s in enabledSelectables.ToArray())
            if (s.navigation != NavigationMode.None && s.IsUsable() && s.GetComponentInParent<Canvas>() is { isActiveAndEnabled: true }
                && CanvasGroup.Combined(s.gameObject).blocks)
                yield return s;
    }

    static Selectable() => Engine.Resetting += enabledSelectables.Clear;
}
