using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Truck;

/// <summary>A pulsing light: its intensity rises at 3 a second past 2, then falls at 3 a second below 0.1, and again.</summary>
public class FLICK : Behaviour
{
    public const float Rate = 3f, Top = 2f, Bottom = 0.1f;

    public float time;
    /// <summary>True while the intensity falls.</summary>
    public bool bal;
    Light? own;

    protected override void Update()
    {
        own ??= GetComponent<Light>();
        if (own != null) own.intensity = time;
        if (!bal)
        {
            time += Time.deltaTime * Rate;
            if (time > Top) bal = true;
        }
        else
        {
            time -= Time.deltaTime * Rate;
            if (time < Bottom) bal = false;
        }
    }
}
