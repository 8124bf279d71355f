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

    /// <summary>Overtakes counted in this run (the cars count them).</summary>
    public static int OBGON;
    /// <summary>Metres driven: the camera's x plus the x of "START_POINT", every 10th frame.</summary>
    public static float DISTANCE;
    /// <summary>Near misses, and a near miss just counted (consumed the next frame).</summary>
    public static int CLOSE_DANGER;
    public static bool CLOSE_DANGERSND;
    /// <summary>Fuel, 1 full; the run fails below 0.</summary>
    public static float BENZIN;
    /// <summary>Lateral place of new road pieces (always 0).</summary>
    public static float SMECH_ROAD;
    /// <summary>One burst of traffic may be spawned: the truck entered a new road piece.</summary>
    public static bool TRAFFIC_CREATE;
    /// <summary>Seconds left.</summary>
    public static int TIME;
    public static int COLLECT_CHECKPOINTS;
    /// <summary>A fuel station was just placed ahead.</summary>
    public static bool BENZ_NEAR;
    /// <summary>A pickup added time / filled the tank; the next frame's banner consumes it.</summary>
    public static bool ADD_TIME, ADD_BENZ;
    /// <summary>The last road piece placed was a fuel station / a tunnel.</summary>
    public static bool BENZPOINT, TUNELPOINT;

    /// <summary>The road's frame: the truck's lanes (right, middle, left), the oncoming side's edge and lanes, the signs' line.</summary>
    public const float RightLane = 1146.08f, MiddleLane = 1150.63f, LeftLane = 1155.05f, OncomingEdge = 1162f, SignLine = 1160.76f;
    public static readonly float[] OwnLanes = [LeftLane, RightLane, MiddleLane];
    public static readonly float[] OncomingLanes = [1165.56f, 1169.6f, 1174.54f];
    public static readonly float[] CheckpointLanes = [LeftLane, RightLane, MiddleLane, 1165.38f, 1169.71f, 1174.42f];
}
