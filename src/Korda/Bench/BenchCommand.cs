namespace Korda.Bench;

/// <summary>`--bench`: prints the frame-time figures of each benchmark.</summary>
public static class BenchCommand
{
    public static int Run()
    {
        Console.WriteLine("Korda benchmarks (Release build recommended)");
        TrafficBench.Run();
        EngineLoopBench.Run();
        RadioBench.Run();
        ModePanelBench.Run();
        CargoOfferBench.Run();
        PoliceBench.Run();
        RoadLifeBench.Run();
        OfferBoardBench.Run();
        CargoJobBench.Run();
        DesktopDrawBench.Run();
        WorldBench.Run();
        RaceAiBench.Run();
        ModeSceneBench.Run();
        TrafficRunBench.Run();
        RacingDrawBench.Run();
        PhysicsBench.Run();
        return 0;
    }
}
