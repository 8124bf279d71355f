/*
 * Reads the window's frame back as an image and encodes it as PNG in memory, for a file or as
 * returned bytes. WritePng frees only its encoded buffer; the image stays the caller's to unload.
 */
using Korda.Platform.Core;
using Raylib_cs;

namespace Korda.Platform.Desktop;

/// <summary>Writes what the window's frame holds now as a PNG file.</summary>
internal static unsafe class Screenshot
{
    public static bool WriteFrame(string path)
    {
        // Draws still waiting in the batch must reach the framebuffer first, or the picture would
        // lack them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null) return false;
            return WritePng(image, path);
        }
        finally { Raylib.UnloadImage(image); }
    }

    /// <summary>The frame the window holds now, as PNG bytes; null when it cannot be read.</summary>
    public static byte[]? PngOfFrame()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Data == null) return null;
            int size = 0;
            byte* png;
            // The encoder picks the format from this extension, read as a zero-terminated C
            // string.
            fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
            if (png == null || size <= 0) return null;
            // The bytes are copied into a managed array before the native buffer is freed.
            try { return new ReadOnlySpan<byte>(png, size).ToArray(); }
            finally { Raylib.MemFree(png); }
        }
        finally { Raylib.UnloadImage(image); }
    }

    public static bool WritePng(Image image, string path)
    {
        int size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = Raylib.ExportImageToMemory(image, (sbyte*)type, &size);
        if (png == null || size <= 0) return false;
        // Only I/O and access errors become false; another exception reaches the caller after the
        // buffer is freed.
        try
        {
            File.WriteAllBytes(path, new ReadOnlySpan<byte>(png, size));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"screenshot: {path} could not be written: {e.Message}");
            return false;
        }
        finally { Raylib.MemFree(png); }
    }
}
