using System.ComponentModel;
using System.Diagnostics;
using Korda.Platform.Core;

namespace Korda.Platform.Services;

/// <summary>
/// Hands an address to the system's web browser: <c>xdg-open</c> on Linux and the BSDs, <c>open</c> on macOS,
/// the URL handler of <c>rundll32</c> on Windows. The address goes to the program as one argument, never
/// through a shell, and the game does not wait for the browser. Only absolute http and https addresses are
/// passed on; which addresses the game may open at all is the caller's to decide.
/// </summary>
public static class SystemBrowser
{
    /// <summary>
    /// Starts the browser on <paramref name="url"/>; false, with one line in the log, when the address is not an
    /// absolute http(s) address or no opener could be started (no browser, no desktop session).
    /// </summary>
    public static bool Open(string url)
    {
        if (!IsWebAddress(url))
        {
            EngineLog.Info($"browser: not a web address, not opened: {url}");
            return false;
        }
        var start = StartInfo(url);
        try
        {
            var process = Process.Start(start);
            if (process == null)
            {
                EngineLog.Info($"browser: {start.FileName} did not start");
                return false;
            }
            process.EnableRaisingEvents = true;
            process.Exited += (_, _) =>
            {
                // xdg-open ends at once and tells by its code whether a browser took the address
                if (process.ExitCode != 0) EngineLog.Info($"browser: {start.FileName} could not open the address (exit code {process.ExitCode})");
                process.Dispose();
            };
            return true;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException or IOException)
        {
            EngineLog.Info($"browser: no browser could be started ({start.FileName}: {e.Message})");
            return false;
        }
    }

    /// <summary>True for an absolute http or https address with a host.</summary>
    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || uri.Scheme == Uri.UriSchemeHttp)
        && uri.Host.Length > 0;

    /// <summary>The opener program for this system with the address as its only argument; no shell is involved.</summary>
    public static ProcessStartInfo StartInfo(string url)
    {
        ProcessStartInfo info;
        if (OperatingSystem.IsWindows())
        {
            info = new ProcessStartInfo("rundll32");
            info.ArgumentList.Add("url.dll,FileProtocolHandler");
        }
        else if (OperatingSystem.IsMacOS())
        {
            info = new ProcessStartInfo("open");
        }
        else
        {
            info = new ProcessStartInfo("xdg-open");
        }
        info.ArgumentList.Add(url);
        info.UseShellExecute = false;
        info.CreateNoWindow = true;
        // no redirection: the browser that the opener starts keeps these streams and may write a lot to them
        return info;
    }
}
