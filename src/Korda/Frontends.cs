using Korda.Platform.Core;

namespace Korda;

/// <summary>Chooses what shows the game.</summary>
public static class Frontends
{
    public static IFrontend Create(Options options) => new HeadlessFrontend();
}
