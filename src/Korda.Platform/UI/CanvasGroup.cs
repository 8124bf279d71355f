using Korda.Platform.Core;

namespace Korda.Platform.UI;

/// <summary>
/// Settings for a whole subtree: its opacity, whether its controls respond, and whether it catches the pointer
/// at all. Groups above multiply in, unless a group ignores its parents.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    public float alpha = 1f;
    public bool interactable = true;
    public bool blocksRaycasts = true;
    public bool ignoreParentGroups;

    /// <summary>The combined opacity, interactivity and blocking of the groups at and above an object.</summary>
    internal static (float alpha, bool interactable, bool blocks) Combined(GameObject go)
    {
        float a = 1f;
        bool inter = true, blocks = true;
        for (var t = go.transform; t != null; t = t.parent)
        {
            var g = t.gameObject.GetComponent<CanvasGroup>();
            if (g == null || !g.enabled) continue;
            a *= g.alpha;
            inter &= g.interactable;
            blocks &= g.blocksRaycasts;
            if (g.ignoreParentGroups) break;
        }
        return (a, inter, blocks);
    }
}
