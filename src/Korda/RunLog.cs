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
        var log = new RunLog(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true });
        EngineLog.Log = line =>
        {
            Console.Error.WriteLine(line);
            log.writer.WriteLine(line);
        };
        return log;
    }

    /// <summary>Writes lines to the file only (a stack trace the console is spared).</summary>
    public void FileOnly(string text) => writer.WriteLine(text);

    public void Dispose()
    {
        EngineLog.Log = null;
        writer.Dispose();
    }
}
