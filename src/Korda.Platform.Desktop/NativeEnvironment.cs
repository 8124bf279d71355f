using System.Runtime.InteropServices;

namespace Korda.Platform.Desktop;

/// <summary>
/// Settings of the process environment that native libraries read (the runtime's own copy of the
/// environment is not theirs on Linux).
/// </summary>
internal static partial class NativeEnvironment
{
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    /// <summary>
    /// Sets a variable unless it is set already. Used for the software OpenGL renderer's call thread
    /// ("mesa_glthread"): the driver then works through the draw calls while the game goes on with its frame.
    /// </summary>
    public static void SetDefault(string name, string value)
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(name) != null) return;
        try { SetEnv(name, value, 0); }
        catch (DllNotFoundException) { }
        catch (EntryPointNotFoundException) { }
    }
}
