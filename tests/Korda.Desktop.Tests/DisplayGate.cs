namespace Korda.Desktop.Tests;

/// <summary>
/// Window tests need a display: without one they are skipped with the reason, unless
/// KORDA_REQUIRE_DISPLAY=1 (CI), where a missing display fails them.
/// </summary>
public static class DisplayGate
{
    public static bool Required => Environment.GetEnvironmentVariable("KORDA_REQUIRE_DISPLAY") == "1";

    public static void SkipOrFail(string reason)
    {
        if (Required) Assert.Fail($"a display is required (KORDA_REQUIRE_DISPLAY=1) but {reason}");
        Skip.If(true, $"needs a display: {reason}");
    }

    /// <summary>Skips (or fails) at once when no display is set at all.</summary>
    public static void RequireDisplayVariable()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) SkipOrFail("DISPLAY is not set");
    }
}
