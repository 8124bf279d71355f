namespace Korda.Game.Cargo;

/// <summary>
/// The display names of one place as a job's origin and as its destination, Russian and English;
/// null where the place never stands in that field.
/// </summary>
/// <param name="Id">The place id: summer places "1" .. "12", the snow map's base "99", snow destinations "S0" .. "S5".</param>
public sealed record CargoPlace(string Id, string? OriginRu, string? OriginEn, string? DestinationRu, string? DestinationEn);
