using System.Text;
using Korda.Platform.Core;

namespace Korda;

/// <summary>`--log PATH`: every log line of the run also goes to that file, with a line for each scene loaded or unloaded.</summary>
public sealed class RunLog : IDisposable
{
    readonly StreamWriter writer;

    RunLog(StreamWriter w) => writer = w;

    void Loaded(Scene s) => writer.WriteLine($"frame {Time.frameCount}, game time {Time.time:0.0} s: scene {s.name} loaded");
    void Unloaded(Scene s) => writer.WriteLine($"frame {Time.frameCount}, game time {Time.time:0.0} s: scene {s.name} unloaded");

    public static RunLog? Open(string? path)
    {
        if (path == null) return null;
        var log = new RunLog(new StreamWriter(path, append: false, new UTF8Encoding(false)) { AutoFlush = true });
        EngineLog.Log = line =>
        {
            Console.Error.WriteLine(line);
            log.writer.WriteLine(line);
        };
        EngineLog.DetailLog = line => log.writer.WriteLine(line);
        SceneManager.sceneLoaded += log.Loaded;
        SceneManager.sceneUnloaded += log.Unloaded;
        return log;
    }

    /// <summary>Writes lines to the file only (a stack trace the console is spared).</summary>
    public void FileOnly(string text) => writer.WriteLine(text);

    public void Dispose()
    {
        EngineLog.Log = null;
        EngineLog.DetailLog = null;
        SceneManager.sceneLoaded -= Loaded;
        SceneManager.sceneUnloaded -= Unloaded;
        writer.Dispose();
    }
}
