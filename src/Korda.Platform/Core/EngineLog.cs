namespace Korda.Platform.Core;

/// <summary>The run's log: one line per report, to standard error unless a sink is set.</summary>
public static class EngineLog
{
    public static Action<string>? Log;

    public static void Info(string line)
    {
        if (Log != null) Log(line);
        else Console.Error.WriteLine(line);
    }
}
