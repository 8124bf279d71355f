namespace Korda.Platform.Core;

/// <summary>
/// The engine's one-line reports (a damaged save set aside, a save that failed). They go to standard
/// error unless a hook is set; tests and the program can route them elsewhere.
/// </summary>
public static class EngineLog
{
    /// <summary>Receives every line when set; null writes to standard error.</summary>
    public static Action<string>? Log;

    /// <summary>Receives the quiet lines (a permission granted) when set; with no hook they are dropped, never shown on the console.</summary>
    public static Action<string>? DetailLog;

    public static void Detail(string message) => DetailLog?.Invoke(message);

    /// <summary>Sees every line as well, wherever it goes (a script waiting for a line).</summary>
    public static event Action<string>? Written;

    public static void Info(string message)
    {
        Written?.Invoke(message);
        var hook = Log;
        if (hook != null) hook(message);
        else Console.Error.WriteLine(message);
    }
}
