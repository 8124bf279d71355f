using Korda;
using Korda.Platform.Core;

var options = Options.Parse(args, out var error);
if (options == null)
{
    Console.Error.WriteLine(error);
    return error == Options.Usage ? 0 : 2;
}
if (options.Bench) return Korda.Bench.BenchCommand.Run();

try
{
    using IFrontend frontend = Frontends.Create(options);
    return GameRunner.Run(options, frontend);
}
catch (Exception e)
{
    Console.Error.WriteLine($"Korda stopped: {e.GetType().Name}: {e.Message}");
    Console.Error.WriteLine(e.StackTrace);
    return 1;
}
