using Korda;
using Korda.Platform.Core;

var options = Options.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    return error == Options.Usage ? 0 : GameRunner.ExitBadInput;
}
if (options.RadioCheck != null) return RadioCheck.Run(options.RadioCheck, Console.Out, Console.Error);
if (options.Bench)
{
    // the other options are checked as any run checks them
    if (StartChecks.BenchOptions(options) is { } bad)
    {
        Console.Error.WriteLine(bad);
        return GameRunner.ExitBadInput;
    }
    return Korda.Bench.BenchCommand.Run();
}
if (StartChecks.Run(options, out var held, out var refusal) is { } refused)
{
    Console.Error.WriteLine(refusal);
    return refused;
}
using var folderLock = held; // one game per data folder, for the whole run

RunLog? log;
try { log = RunLog.Open(options.LogPath); }
catch (Exception e) when (e is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"--log {options.LogPath}: {e.Message}");
    return GameRunner.ExitBadInput;
}
using var runLog = log;
// Ctrl+C ends the run the orderly way (the store saves on the way out); a kill still saves what it can
Console.CancelKeyPress += (_, e) => { e.Cancel = true; Application.Quit(); };
// SIGTERM too: the frame loop ends, the career's quit save and the store's exit save run
using var terminate = System.Runtime.InteropServices.PosixSignalRegistration.Create(
    System.Runtime.InteropServices.PosixSignal.SIGTERM, c => { c.Cancel = true; Application.Quit(); });
AppDomain.CurrentDomain.ProcessExit += (_, _) => Korda.Platform.Storage.Prefs.Save();
try
{
    using IFrontend frontend = Frontends.Create(options);
    return GameRunner.Run(options, frontend);
}
catch (Exception e)
{
    EngineLog.Info($"Korda stopped: {e.GetType().Name}: {e.Message.ReplaceLineEndings(" ")}");
    runLog?.FileOnly(e.ToString()); // the stack trace goes to the --log file only
    return GameRunner.ExitError;
}
