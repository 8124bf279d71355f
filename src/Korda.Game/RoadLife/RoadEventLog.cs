using System.Globalization;
using System.Numerics;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>One log line per road event that happens (a tree falls, a tank blows up, a scene is placed), so a scripted run can wait for it.</summary>
public static class RoadEventLog
{
    public static void Happened(string what, Vector3 at) =>
        EngineLog.Info(string.Create(CultureInfo.InvariantCulture, $"road events: {what} at {at.X:0},{at.Z:0}"));
}
