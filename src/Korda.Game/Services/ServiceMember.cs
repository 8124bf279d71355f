using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>
/// One kind of roadside service as its zones see it: the inside flag and which colliders clear it, when the
/// markers turn red, what else the stop prompt needs, what the zone does while the prompt shows, and the
/// greeting of its window. The rows are in <see cref="ServiceMembers"/>.
/// </summary>
public sealed class ServiceMember
{
    /// <summary>The member's class, also the name of its window holder under "Canvas/EVENTS".</summary>
    public required string Name { get; init; }
    /// <summary>Reads the inside flag (a static of the member's class shared by all its zones).</summary>
    public required Func<int> Flag { get; init; }
    public required Action<int> SetFlag { get; init; }
    /// <summary>True: any collider leaving a zone clears the flag; false: only the truck's main collider.</summary>
    public bool AnyColliderClears { get; init; } = true;
    /// <summary>When the markers are red; null for a member whose markers never turn red.</summary>
    public Func<bool>? Red { get; init; }
    /// <summary>The member's own conditions for the prompt, besides the truck standing, the window closed and the flag at 0.</summary>
    public required Func<bool> Usable { get; init; }
    /// <summary>False for a member whose prompt comes back while its flag is still 1 (the passenger stop).</summary>
    public bool PromptTestsFlag { get; init; } = true;
    /// <summary>The usable colour of the markers.</summary>
    public Color Green { get; init; } = ServiceMembers.Green;
    /// <summary>While the prompt shows, ask the camera on every step to leave its close view.</summary>
    public bool CameraChangeWhilePrompt { get; init; }
    /// <summary>While the prompt shows, the window's leave button reads "Выход" / "Quit".</summary>
    public bool QuitCaptionWhilePrompt { get; init; }
    /// <summary>The prompt also needs the engine running (the car wash).</summary>
    public bool NeedsEngine { get; init; }
    /// <summary>False for a member whose stop makes no camera-change request (the car wash holds its own view).</summary>
    public bool CameraRequestOnStop { get; init; } = true;
    /// <summary>The greeting lines by time of day, or null for a member without a greeting.</summary>
    public Greetings? Greeting { get; init; }
}
