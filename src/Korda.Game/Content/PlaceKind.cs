/*
 * Sorts map places by type; a PlaceRecord that sets no kind is a town, the zero value.
 */
namespace Korda.Game.Content;

public enum PlaceKind
{
    town,
    village,
    port,
    oilfield,
    mountain,
    military,
    quarry,
    sawmill,
    station,
    factory,
}
