using Korda.Platform.Core;

namespace Korda.Platform.Rendering;

/// <summary>
/// Saves the drawn frame as a PNG file. A request is served at the end of the next drawn frame: the window
/// hands over the frame's picture (<see cref="FrameSource"/>) and the file is written to a temporary name,
/// then renamed, so a failed write never leaves half a picture. The answer comes back through the request's
/// callback: null when the file was written, otherwise what went wrong, in plain words.
/// </summary>
public static class ScreenCapture
{
    /// <summary>The PNG of the frame drawn now, or null when there is none; set by the window (none headless).</summary>
    public static Func<byte[]?>? FrameSource;

    static readonly List<(string path, Action<string?> done)> pending = new();

    static ScreenCapture() => Engine.Resetting += pending.Clear;

    /// <summary>Asks for the next drawn frame to be written to <paramref name="path"/>.</summary>
    public static void Request(string path, Action<string?> done) => pending.Add((path, done));

    /// <summary>A request waits for its frame.</summary>
    public static bool Pending => pending.Count > 0;

    /// <summary>Writes every waiting request from the frame just drawn; the engine calls it after the frame's drawing.</summary>
    public static void Serve()
    {
        if (pending.Count == 0) return;
        byte[]? png = null;
        string? grabError = null;
        try { png = FrameSource?.Invoke(); }
        catch (Exception e) { grabError = e.Message; }
        var requests = pending.ToArray();
        pending.Clear();
        foreach (var (path, done) in requests)
        {
            string? error = png == null ? grabError ?? "there is no drawn picture to save" : Write(path, png);
            try { done(error); }
            catch (Exception e) { Engine.ReportError(null, "screen capture answer", e); }
        }
    }

    /// <summary>Writes the bytes to a temporary file beside <paramref name="path"/> and renames it; the error or null.</summary>
    public static string? Write(string path, byte[] png)
    {
        string temp = path + ".tmp";
        try
        {
            var dir = Path.GetDirectoryName(path);
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            File.WriteAllBytes(temp, png);
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            try { if (File.Exists(temp)) File.Delete(temp); } catch (IOException) { } catch (UnauthorizedAccessException) { }
            return e.Message;
        }
    }
}
