using Korda.Platform.Core;

namespace Korda.Platform.Effects;

/// <summary>
/// A picture effect on a camera's object: while enabled, the desktop backend runs it over what the camera drew,
/// after the cameras before it and in the order the effects sit on the object. Its fields are read every frame,
/// so a change shows at once. Without a window nothing is drawn and the fields only hold their values.
/// </summary>
public abstract class ImageEffect : Behaviour
{
    /// <summary>False when the effect would leave the picture as it is (nothing to draw).</summary>
    public abstract bool ChangesPicture { get; }
}
