using Korda.Platform.Audio;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A control that runs its click handlers when clicked, tapped or submitted, while it is interactable. Its
/// handlers are named bindings (<see cref="Bind"/>, found again with <see cref="FindBound"/>) and plain
/// listeners (<see cref="AddListener"/>).
/// </summary>
public sealed class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    public UiEvent onClick = new();
    /// <summary>Played on every click, when set.</summary>
    public AudioSource? clickSound;

    /// <summary>Raised for every click of any button (a scene's click-sound hook); runs before the handlers.</summary>
    public static event Action<Button>? AnyClicked;

    /// <summary>The button's named handler bindings, in order.</summary>
    public IReadOnlyList<HandlerBinding> bindings => onClick.Bindings;

    /// <summary>Binds a public handler of a target, with an optional fixed int argument; fails if there is no such handler.</summary>
    public Button Bind(EngineObject target, string handler, int? argument = null)
    {
        onClick.Bind(target, handler, argument);
        return this;
    }

    public Button AddListener(Action listener)
    {
        onClick.AddListener(listener);
        return this;
    }

    /// <summary>Runs the click: the sound, then every handler. Does nothing unless active and interactable.</summary>
    public void Press()
    {
        if (!IsUsable()) return;
        AnyClicked?.Invoke(this);
        clickSound?.Play();
        onClick.Invoke();
    }

    public void OnPointerClick(PointerEventData e) => Press();
    public void OnSubmit() => Press();

    /// <summary>
    /// The first active, interactable button (in creation order) with a binding to the handler, and with the
    /// given argument when one is given; null when there is none.
    /// </summary>
    public static Button? FindBound(string handlerName, int? argument = null)
    {
        Button? best = null;
        foreach (var s in allSelectables)
            if (s is Button b && b.IsUsable() && b.onClick.IsBoundTo(handlerName, argument) && (best == null || b.order < best.order))
                best = b;
        return best;
    }

    /// <summary>Every active button bound to the handler, interactable or not, in creation order.</summary>
    public static Button[] FindAllBound(string handlerName, int? argument = null) =>
        allSelectables.OfType<Button>().Where(b => b.isActiveAndEnabled && b.onClick.IsBoundTo(handlerName, argument))
            .OrderBy(b => b.order).ToArray();

    protected internal override void OnCloned(Component original) => onClick = ((Button)original).onClick.CopyFor(original, this);

    static Button() => Engine.Resetting += () => AnyClicked = null;
}
