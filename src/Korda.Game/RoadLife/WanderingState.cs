/*
 * Names the two phases that WanderBehavior.Update switches between.
 */
namespace Korda.Game.RoadLife;

public enum WanderingState
{
    Moving = 0,
    Pausing = 1,
}
