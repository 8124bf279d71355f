using System.Text;
using Korda.Platform.Core;

namespace Korda;

/// <summary>`--log PATH`: every log line of the run also goes to that file.</summary>
public sealed class RunLog : IDisposable
{
    readonly StreamWriter writer;

    RunLog(StreamWriter w) => writer = w;

    public static RunLog? Open(string? path)
    {
        if (path == null) return null;
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var log = new RunLog(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true });
        EngineLog.Log = line =>
        {
            Console.Error.WriteLine(line);
            log.writer.WriteLine(line);
        };
        return log;
    }

    public void Dispose()
    {
        EngineLog.Log = null;
        writer.Dispose();
    }
}
