using Korda.Platform.Core;

namespace Korda.Platform.Vehicle;

/// <summary>An empty marker on a vehicle where the chase camera mounts for a close view.</summary>
public sealed class CameraMarker : Behaviour
{
    public ChaseView view = ChaseView.Cab;
}
