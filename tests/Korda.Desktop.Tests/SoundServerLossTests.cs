/*
 * Plays out the loss of a sound server with two child processes: a private PulseAudio and a game
 * pointed at its socket. The test waits for the socket, then for the career in the game's log,
 * kills the server, waits for the game to report the loss, and at last sends SIGTERM and expects
 * exit code 0. Conditions the machine cannot meet skip the test before the server is killed.
 * Dispose ends whatever still runs and removes the folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Korda.Desktop.Tests;

/// <summary>
/// A sound server that goes away under a running game: the game goes on silent and still ends when it is told to.
/// The server is a PulseAudio of the test's own on a private socket; without PulseAudio the test is skipped.
/// </summary>
public sealed partial class SoundServerLossTests : IDisposable
{
    /// <summary>
    /// The socket lives in this folder and a Unix socket path is limited to about 108 bytes on
    /// Linux, so only 12 of the 32 hex digits are used.
    /// </summary>
    readonly string dir = Path.Combine(Path.GetTempPath(), "korda-pulse-" + Guid.NewGuid().ToString("N")[..12]);
    /// <summary>
    /// Fields, not locals, so that Dispose can still end both processes after a failed assertion or
    /// a skip.
    /// </summary>
    Process? server, game;

    /// <summary>
    /// Process.Kill would send SIGKILL, which gives the game no chance to end in order, so the
    /// signal goes through libc.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Signal(int pid, int sig);

    const int SIGTERM = 15;

    static string? OnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);

    [SkippableFact]
    public void A_game_whose_sound_server_stops_goes_on_silent_and_ends_on_SIGTERM()
    {
        string? pulse = OnPath("pulseaudio");
        Skip.If(pulse == null, "pulseaudio is not installed");
        DisplayGate.RequireDisplayVariable();
        Directory.CreateDirectory(Path.Combine(dir, "run"));
        string socket = Path.Combine(dir, "native");

        // a server of our own: no daemon, no session bus, one socket anyone may use, a sink that plays nowhere
        var serverInfo = new ProcessStartInfo(pulse!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // -n skips the default start script, which leaves just the two modules loaded here, and
        // the idle time of -1 keeps the server up while no client is connected.
        foreach (var a in new[] { "-n", "--daemonize=no", "--exit-idle-time=-1", "--use-pid-file=false", "--disable-shm=true",
                     $"--load=module-native-protocol-unix auth-anonymous=1 socket={socket}", "--load=module-null-sink" })
            serverInfo.ArgumentList.Add(a);
        serverInfo.Environment["HOME"] = dir;
        serverInfo.Environment["XDG_RUNTIME_DIR"] = Path.Combine(dir, "run");
        server = Process.Start(serverInfo)!;
        // The empty handlers only drain the pipes, so the server cannot block on a full one.
        server.OutputDataReceived += (_, _) => { };
        server.ErrorDataReceived += (_, _) => { };
        server.BeginOutputReadLine();
        server.BeginErrorReadLine();
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!File.Exists(socket) && DateTime.UtcNow < until && !server.HasExited) Thread.Sleep(50);
        Skip.IfNot(File.Exists(socket), "the test's own PulseAudio server did not start");

        string log = Path.Combine(dir, "run.log");
        string dll = Path.Combine(AppContext.BaseDirectory, "Korda.dll");
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { dll, "--data", Path.Combine(dir, "data"), "--scene", "CARRER", "--pref", "ZADANIE_0=1", "--log", log })
            info.ArgumentList.Add(a);
        info.Environment["PULSE_SERVER"] = "unix:" + socket;
        // The output handlers run on other threads while the test reads the lines, hence a
        // concurrent queue. A null Data marks the end of a stream.
        var output = new System.Collections.Concurrent.ConcurrentQueue<string>();
        game = Process.Start(info)!;
        game.OutputDataReceived += (_, e) => { if (e.Data != null) output.Enqueue(e.Data); };
        game.ErrorDataReceived += (_, e) => { if (e.Data != null) output.Enqueue(e.Data); };
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        string Output() => string.Join("\n", output);

        bool Wait(Func<bool> done, int seconds)
        {
            var end = DateTime.UtcNow.AddSeconds(seconds);
            while (!done() && DateTime.UtcNow < end && !game.HasExited) Thread.Sleep(100);
            // Asked once more after the loop, so a condition met just as time ran out or the game
            // exited still counts.
            return done();
        }

        Assert.True(Wait(() => File.Exists(log) && File.ReadAllText(log).Contains("CARRER"), 120), "the career never loaded: " + Output());
        if (Output().Contains("running without a window")) DisplayGate.SkipOrFail("the program found no display: " + Output());
        Skip.If(Output().Contains("no sound device"), "the game found no sound device on the test's server: " + Output());
        Thread.Sleep(1000);

        server.Kill();
        server.WaitForExit(5000);
        Assert.True(Wait(() => Output().Contains("sound server stopped answering"), 20), "the lost server went unnoticed: " + Output());
        // The wait above also succeeds if the game printed the message and then died, so that it
        // still runs is checked separately.
        Assert.False(game.HasExited, "the game ended by itself: " + Output());

        Assert.Equal(0, Signal(game.Id, SIGTERM));
        Assert.True(game.WaitForExit(20_000), "the game hung after SIGTERM: " + Output());
        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}: {Output()}");
    }

    public void Dispose()
    {
        foreach (var p in new[] { game, server })
        {
            if (p == null) continue;
            // The process can end between the check and the kill, and one that never started has
            // no state to ask for; both raise InvalidOperationException.
            try { if (!p.HasExited) p.Kill(true); } catch (InvalidOperationException) { }
            p.Dispose();
        }
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }
}
