using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>
/// The fine notice, and the fines a patrol has seen, in roubles, waiting for the notice to charge them.
/// Never stored. Sources add to them only through <see cref="FineRule"/>.
/// </summary>
public partial class SHTRAF : Behaviour
{
    /// <summary>An animal run over.</summary>
    public static int ANIMAL_;

    /// <summary>Roadside property damaged.</summary>
    public static int OBJ_STRAF_;

    /// <summary>A red light run.</summary>
    public static int RED_LIGHT_;

    /// <summary>A collision with a traffic car.</summary>
    public static int DTP_;

    /// <summary>A pedestrian run over.</summary>
    public static int NAEZD_;

    /// <summary>The notice's label of each kind of fine, Russian and English.</summary>
    public static (string Ru, string En) Label(FineKind kind) => kind switch
    {
        FineKind.Animal => ("Наезд на животного", "Animal hit"),
        FineKind.Property => ("Ущерб имущества", "Damage of property"),
        FineKind.RedLight => ("Проезд на красный", "Drive by red"),
        FineKind.Crash => ("ДТП", "Car crash"),
        _ => ("Наезд на человека", "Human hit"),
    };
}
