/*
 * Sorts roads by class: RoadModel gives town-grid roads street, and its TrafficPaths skips dirt
 * even when Traffic is set.
 */
namespace Korda.Game.Content;

public enum RoadKind
{
    highway,
    street,
    dirt,
}
