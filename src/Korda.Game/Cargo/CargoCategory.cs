namespace Korda.Game.Cargo;

/// <summary>
/// One cargo category of the offer board with its catalogue and the rules its cards differ by. Numbers:
/// 1 bulk, 2 food, 3 timber, 4 dangerous goods, 5 furniture, 6 vehicles and machinery, 7 electronics,
/// 8 animals, 9 building materials, 10 special cargo, 11 mafia cargo.
/// </summary>
public sealed record CargoCategory(int Number, CargoKind[] Kinds)
{
    /// <summary>
    /// Mafia cargo: offered from the mafia point (<c>MAFIA_SERVICE_.CURRENT_PLACE</c>) to a summer place on either
    /// map, never express, never heavy, and of no fragility once taken.
    /// </summary>
    public bool Mafia { get; init; }

    /// <summary>The job is heavy when the weight is above 6 t (false for food and mafia cargo).</summary>
    public bool RecordsHeavy { get; init; } = true;

    /// <summary>A tap on an offer above 6 t lights its heavy icon (dangerous goods).</summary>
    public bool HeavyIconAtTap { get; init; }

    /// <summary>A tap sets the fragile icon to whether the kind is fragile.</summary>
    public bool FragileIconAtTap { get; init; }

    /// <summary>This category's distance to the snow map's Northern village, where it differs from the place table.</summary>
    public int? NorthernVillageKm { get; init; }
}
