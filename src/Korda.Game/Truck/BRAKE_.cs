using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Truck;

/// <summary>
/// The hand-brake wear gauge beside the on-screen hand brake: it shows the hand brake's condition, and once it is
/// worn out (below 0.01, looked at every 100th frame) the condition becomes 0 and the on-screen hand brake stops
/// answering; a repair brings it back. In an arcade career the gauge stays full and never disables anything.
/// </summary>
public partial class BRAKE_ : Behaviour
{
    public const int Every = 100;
    public const float WornOut = 0.01f;

    /// <summary>The hand brake's condition 0..1, 1 new, 0 worn out; worn by the truck's controller while pulled at speed (key HAND_BRAKE_).</summary>
    public static float DAMAGED;

    /// <summary>The on-screen hand-brake button (its press control, and its button when it has one).</summary>
    public GameObject? BRAKE_BUTTON;

    /// <summary>The gauge's fill image (the image on this object when not set).</summary>
    public Image? gauge;

    Image? Fill => gauge ?? GetComponent<Image>();

    protected override void Start()
    {
        if (KeyCatalogue.ReadInt("CARRER_MODE") != 0)
        {
            if (Fill is { } full) full.fillAmount = 1f;
            enabled = false;
            return;
        }
        DAMAGED = KeyCatalogue.ReadFloat("HAND_BRAKE_");
        if (Fill is { } fill) fill.fillAmount = DAMAGED;
    }

    protected override void Update()
    {
        if (Time.frameCount % Every != 0) return;
        bool worn = DAMAGED < WornOut;
        if (worn) DAMAGED = 0f;
        if (BRAKE_BUTTON != null)
        {
            if (BRAKE_BUTTON.GetComponent<PressControl>() is { } press) press.interactable = !worn;
            if (BRAKE_BUTTON.GetComponent<Button>() is { } button) button.interactable = !worn;
        }
        if (Fill is { } fill) fill.fillAmount = DAMAGED;
    }
}
