using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>The drawing's global switches a camera's callbacks may turn around its own view.</summary>
public static class GL
{
    /// <summary>Culls the fronts instead of the backs: set around a mirrored camera's drawing, cleared after.</summary>
    public static bool invertCulling;

    static GL() => Engine.Resetting += static () => invertCulling = false;
}
