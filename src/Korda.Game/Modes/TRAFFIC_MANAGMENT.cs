using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>The traffic mode's run controller; the level button in the menu fills its level parameters.</summary>
public partial class TRAFFIC_MANAGMENT : RunController
{
    /// <summary>The level targets a traffic run can ask for.</summary>
    public static readonly IReadOnlyList<string> Targets =
        ["DISTANCE", "DISTANCE+", "DISTANCE++", "VSTRECH_DISTANCE", "DANGER_CLOSE", "OBGON", "COLLECT", "MAXSPEED"];

    /// <summary>The traffic run is over.</summary>
    public static bool END_GAME;

    /// <summary>The run's result: 0 target completed, -1 time out, -2 no fuel, -3 collision, -4 target failed.</summary>
    public static int STATUSRACE;

    /// <summary>The level id (the key index of the finish).</summary>
    public static int ID;
    /// <summary>The level's sky hour and weather ("CLEAR", "CLOUD" or "RAIN").</summary>
    public static float SKY_TIME;
    public static string SKY_WEATHER = "";
    /// <summary>The level target, one of <see cref="Targets"/>, and the amount it asks for.</summary>
    public static string TARGET = "";
    public static int AMOUNT;
}
