using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>The mud zones.</summary>
public partial class DIRT_ZONE : Behaviour
{
    /// <summary>The truck is in mud: its wheels drag at speed and the brake squeal is muted.</summary>
    public static bool GRAZZ;
}
