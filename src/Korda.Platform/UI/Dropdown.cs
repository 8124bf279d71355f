/*
 * Builds its open list on demand as two temporary layers under the root canvas: a transparent
 * blocker that closes the list when clicked, and a panel with one button row per option. Clicks
 * and submits toggle between Show and Hide, and a row's button goes through Choose, which closes
 * the list before setting the value. Value changes pass through Set, which clamps the index,
 * refreshes the caption and only then notifies listeners. The rows are a snapshot taken when the
 * list opens.
 */
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// A control that shows its chosen option and, when clicked, opens a list of all options over everything
/// else. Choosing an option sets <see cref="value"/> and closes the list; a click outside closes it. The list's
/// rows are objects "Item 0", "Item 1", ... with a button each.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>
    /// Index into options; it stays 0 while there are none.
    /// </summary>
    int current;
    /// <summary>
    /// Both are null while closed; Show creates them as a pair and Hide drops them as a pair.
    /// </summary>
    GameObject? blocker, list;

    /// <summary>
    /// After editing this list directly, call RefreshShownValue, since only the methods here update
    /// the caption.
    /// </summary>
    public List<DropdownOption> options = new();
    public UiEvent<int> onValueChanged = new();
    /// <summary>Shows the chosen option's text.</summary>
    public Text? captionText;
    public float itemHeight = 40f;
    public int itemFontSize = 22;
    public Color listColor = new(0.12f, 0.12f, 0.12f, 0.97f);
    public Color itemColor = new(0.22f, 0.22f, 0.22f, 1f);
    public Color itemTextColor = Color.white;

    public bool isExpanded => list != null && list.activeSelf;

    public int value
    {
        get => current;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(int v) => Set(v, false);

    public void AddOptions(params string[] texts)
    {
        foreach (var t in texts) options.Add(new DropdownOption(t));
        RefreshShownValue();
    }

    /// <summary>
    /// Resets the index without raising onValueChanged.
    /// </summary>
    public void ClearOptions()
    {
        options.Clear();
        current = 0;
        RefreshShownValue();
    }

    public Dropdown Bind(EngineObject target, string handler, int? argument = null)
    {
        onValueChanged.Bind(target, handler, argument);
        return this;
    }

    void Set(int v, bool notify)
    {
        // Math.Clamp throws when its maximum is below its minimum, so an empty list is handled
        // apart. With three options, 7 becomes 2 and -1 becomes 0.
        v = options.Count == 0 ? 0 : Math.Clamp(v, 0, options.Count - 1);
        bool changed = v != current;
        current = v;
        RefreshShownValue();
        if (changed && notify) onValueChanged.Invoke(v);
    }

    public void RefreshShownValue()
    {
        if (captionText != null) captionText.text = current < options.Count ? options[current].text : "";
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (!IsUsable()) return;
        if (isExpanded) Hide(); else Show();
    }

    /// <summary>
    /// Passing null works because OnPointerClick never reads its event.
    /// </summary>
    public void OnSubmit() => OnPointerClick(null!);

    /// <summary>Opens the list below the control, on top of every canvas.</summary>
    public void Show()
    {
        if (isExpanded || !IsUsable()) return;
        var root = rectTransform.canvas?.rootCanvas;
        if (root == null) return;

        blocker = Layer(root, "Dropdown Blocker");
        var blockerRect = UiObjects.RectOf(blocker).Stretch();
        blockerRect.sizeDelta = new Vector2(100000f, 100000f);
        blocker.AddComponent<Image>().color = Color.clear;
        blocker.AddComponent<Button>().AddListener(Hide);

        list = Layer(root, "Dropdown List");
        var own = rectTransform.rect.Transformed(rectTransform.localToCanvas);
        var rt = UiObjects.RectOf(list);
        // The list is as wide as the control and starts at its yMax; three options at height 40
        // make it 120 high, with rows at 0, 40 and 80.
        rt.Place(Vector2.Zero, new Vector2(own.x, own.yMax), new Vector2(own.width, itemHeight * options.Count), Vector2.Zero);
        list.AddComponent<Image>().color = listColor;
        for (int i = 0; i < options.Count; i++)
        {
            // Each row's lambda needs its own copy: all would share i, which equals options.Count
            // once the loop ends.
            int index = i;
            var item = new GameObject($"Item {i}");
            item.transform.SetParent(list.transform, false);
            UiObjects.RectOf(item).Place(Vector2.Zero, new Vector2(0, i * itemHeight), new Vector2(own.width, itemHeight), Vector2.Zero);
            item.AddComponent<Image>().color = i == current ? itemColor * 1.4f : itemColor;
            item.AddComponent<Button>().AddListener(() => Choose(index));
            var label = new GameObject("Item Label");
            label.transform.SetParent(item.transform, false);
            UiObjects.RectOf(label).Stretch(8f);
            var t = label.AddComponent<Text>();
            t.text = options[i].text;
            t.fontSize = itemFontSize;
            t.color = itemTextColor;
            t.alignment = TextAnchor.MiddleLeft;
            t.raycastTarget = false;
        }
    }

    GameObject Layer(Canvas root, string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(root.transform, false);
        var c = go.AddComponent<Canvas>();
        c.overrideSorting = true;
        c.sortingOrder = 30000;
        return go;
    }

    void Choose(int index)
    {
        // Closing first means listeners of onValueChanged already see isExpanded as false.
        Hide();
        value = index;
    }

    public void Hide()
    {
        foreach (var go in new[] { list, blocker })
            if (go != null)
            {
                go.SetActive(false);
                Destroy(go);
            }
        list = blocker = null;
    }

    /// <summary>
    /// The layers hang under the root canvas, not under this control, so they must be removed
    /// explicitly when it is disabled.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Hide();
    }

    protected internal override void OnCloned(Component original)
    {
        onValueChanged = ((Dropdown)original).onValueChanged.CopyFor(original, this);
        // Drops references to the original's layers, so hiding the clone cannot destroy a list the
        // original has open.
        list = blocker = null;
    }
}
