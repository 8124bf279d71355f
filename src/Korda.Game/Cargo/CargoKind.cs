namespace Korda.Game.Cargo;

/// <summary>
/// One kind of goods of a cargo category: a row of its catalogue. The price of an offer is
/// r + 200 × weight + 100 × km + <see cref="PriceBase"/>, r drawn from −<see cref="Spread"/> to
/// <see cref="Spread"/> − 1 (nothing drawn at spread 0).
/// </summary>
/// <param name="Weights">The whole tonnes an offer can weigh, each as likely.</param>
/// <param name="Fragility">The job's fragility in percent; the card shows it followed by " %" unless <see cref="FragilityText"/> says otherwise.</param>
/// <param name="Carrier">1 short body, 2 long body, 3 tanker, 4 low-bed trailer.</param>
/// <param name="Lock">The driving level the kind needs, or null for a kind that is never locked nor moved up the list.</param>
/// <param name="MassMin">With a kilogram mass, the least number drawn for it.</param>
/// <param name="MassMax">With a kilogram mass, the greatest number drawn for it.</param>
/// <param name="Picture">The card's goods picture: slot 1 .. 8, <see cref="WastePicture"/> or <see cref="MafiaPicture"/>.</param>
public sealed record CargoKind(
    string NameEn, string NameRu, int[] Weights, int Spread, int PriceBase, int Fragility, int Carrier, int? Lock,
    CargoMass Mass, int MassMin, int MassMax, int Picture)
{
    /// <summary>The picture of chemical waste on the short body.</summary>
    public const int WastePicture = 9;

    /// <summary>The mafia card's one picture.</summary>
    public const int MafiaPicture = 0;

    /// <summary>The fragility the card shows where it is not the job's own.</summary>
    public string? FragilityText { get; init; }

    public HeavyRule Heavy { get; init; }

    /// <summary>The card lights its danger icon and makes a dangerous job.</summary>
    public bool Danger { get; init; }

    /// <summary>The card lights its fragile icon and makes a fragile job.</summary>
    public bool Fragile { get; init; }

    /// <summary>A summer place the kind always goes to in place of a drawn destination, or 0.</summary>
    public int FixedPlace { get; init; }

    /// <summary>The kind is never offered on the snow map: its card removes itself there.</summary>
    public bool SummerOnly { get; init; }

    /// <summary>The form the kind takes in half of its offers, drawn before its picture and weight (chemical waste on the tanker).</summary>
    public CargoKind? Alternative { get; init; }
}
