namespace Korda.Game.RoadLife;

/// <summary>The clip names a pedestrian's animation holds.</summary>
public static class PedestrianClips
{
    public const string Idle = "idle", Walk = "walk", Death = "death";
}
