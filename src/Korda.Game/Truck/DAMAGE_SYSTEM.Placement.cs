using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Truck;

// The career start: the record's load, the truck's start place, the tyres, the gauges; then the smashed
// headlights of a truck whose headlight level is exactly 0.
public partial class DAMAGE_SYSTEM
{
    /// <summary>The truck-condition component's creation routine: runs once when the career scene is created.</summary>
    void CreateAtCareerStart()
    {
        CC_SPEED = ReadFloat("CC_SPEED") * 100f;

        // the career starts with the engine off, the start prompt up and the driving controls hidden
        if (CAR_CONTROLLER != null) CAR_CONTROLLER.engineRunning = false;
        Show(ENGINE_RUN, true);
        BrakeButtonImage(false);
        Show(UI_CANVAS, false);
        Show(UI_CANVAS2, false);

        KUZOV_BRONA = ReadInt("UPG_ITEM7");
        SHOW_ALERT = 0f;
        HINT_TIME = 10f;

        GEAR_SHIFT = ReadInt("GEAR_LEVEL") switch { 0 => 0.6f, 1 => 0.4f, 2 => 0.3f, 3 => 0.1f, 4 => 0f, _ => GEAR_SHIFT };
        FitTyres(ReadInt("WHEELS_TYPE"));
        PlaceAtStart();

        DrawOdometer();
        Show(CAR_LEVEL_OBJ, false);
        ENGINE_DANGER_STATUS = 0;

        ENGINE_LEVEL = ReadFloat("ENGINE_LEVEL_");
        GEAR_LEVEL = ReadFloat("GEAR_LEVEL_");
        BRAKE_LEVEL = ReadFloat("BRAKE_LEVEL_");
        LIGHTS_LEVEL = ReadFloat("LIGHTS_LEVEL_");
        DVORN_LEVEL = ReadFloat("DVORN_LEVEL_");
        RUL_LEVEL = ReadFloat("RUL_LEVEL_");
        KUZOV_LEVEL = ReadFloat("KUZOV_LEVEL_");
        CAR_LEVEL = OverallLevel();

        Show(DAMAGED_OBJ, false);
        for (int i = 0; i < 7; i++) BlinkIcon(i, false);
        FillGauges();
        BlinkOf(CAR_LEVEL_ANIMATE, false);
        if (CAR_LEVEL_ANIMATE != null) CAR_LEVEL_ANIMATE.color = ConditionIconIdle;
        Fill(CAR_LEVEL_IMG, CAR_LEVEL);
        UPDATE_BENZIN_UI();
    }

    void FitTyres(int type)
    {
        if (type is < 0 or > 2) return;
        Show(STD_WHEELS, type == 0); Show(STD_WHEELS2, type == 0);
        Show(VEZD_WHEELS, type == 1); Show(VEZD_WHEELS2, type == 1);
        Show(HIGH_WHEELS, type == 2); Show(HIGH_WHEELS2, type == 2);
    }

    /// <summary>
    /// Snow map: the saved pose. Summer map before the first story mission: the staging pose (the scene's pose
    /// is stored first). Afterwards by START_POSITION: 0 a random roadside spot, 1 the fixed spot, 2 the saved
    /// pose (the fixed spot when none is saved). <see cref="DEV_MODE"/> leaves the truck where it is.
    /// </summary>
    void PlaceAtStart()
    {
        if (ReadInt("CURRENT_MAP") != 0)
        {
            // a snow career with no saved pose (never taken the ferry) keeps the scene's arrival spot
            if (!DEV_MODE && HasSavedPose()) MoveTruck(SavedPose());
            return;
        }
        int firstMission = MISSION_MANAGER.STORY_PLAYABLE ? ReadInt("ZADANIE_0") : 1;
        int start = ReadInt("START_POSITION");
        if (firstMission != 0)
        {
            if (!DEV_MODE && start == 0) RANDOM_START_POSITION();
        }
        else
        {
            var t = transform;
            Write("POS_X", t.position.X);
            Write("POS_Y", t.position.Y);
            Write("POS_Z", t.position.Z);
            Write("ROT", t.eulerAngles.Y);
            Show(ENGINE_RUN, false);
            BrakeButtonImage(false);
            Show(UI_CANVAS, false);
            Show(UI_CANVAS2, false);
            MoveTruck(StartSpots.Staging);
        }
        if (start == 1 && firstMission == 1 && !DEV_MODE) MoveTruck(StartSpots.Fixed);
        if (start == 2 && firstMission == 1 && !DEV_MODE)
        {
            if (ReadFloat("POS_X") == 0f)
            {
                Write("POS_X", StartSpots.Fixed.Position.X);
                Write("POS_Y", StartSpots.Fixed.Position.Y);
                Write("POS_Z", StartSpots.Fixed.Position.Z);
                Write("ROT", StartSpots.Fixed.Heading);
            }
            TurnOrbitCamera();
            MoveTruck(SavedPose());
        }
    }

    static bool HasSavedPose() => ReadFloat("POS_X") != 0f || ReadFloat("POS_Z") != 0f;

    /// <summary>The stored pose, or the map's start spot when the stored one is off the current map.</summary>
    static StartSpots.Spot SavedPose() => StartSpots.OnMapOrStart(
        new(new Vector3(ReadFloat("POS_X"), ReadFloat("POS_Y"), ReadFloat("POS_Z")), ReadFloat("ROT")),
        ReadInt("CURRENT_MAP") == 1 ? 1 : 0, report: true);

    void MoveTruck(StartSpots.Spot spot) =>
        transform.SetPositionAndRotation(spot.Position, Rotation.Euler(0f, spot.Heading, 0f));

    void TurnOrbitCamera()
    {
        int heading = Rand.Range(0, 359);
        if (CAMERA != null) CAMERA.transform.rotation = Rotation.Euler(0f, heading, 0f);
    }

    /// <summary>Puts the truck at one of the 41 roadside spots, drawn evenly, and turns the orbit camera at random.</summary>
    public void RANDOM_START_POSITION()
    {
        RAND_POS_RND = Rand.Range(0, StartSpots.Random.Count - 1);
        MoveTruck(StartSpots.Random[RAND_POS_RND]);
        TurnOrbitCamera();
    }

    /// <summary>A headlight level of exactly 0 starts the scene with the headlights smashed and the beams off.</summary>
    void SmashedHeadlightsAtStart()
    {
        if (LIGHTS_LEVEL != 0f) return;
        TRUCK_PHYSICS.DESTROY_FARA = 1;
        TRUCK_LIGHTS.play_destr = 2;
        Clickable(LIGHTS, false);
        Show(UP_LIGHT, false);
        BeamsOff();
    }

    void BeamsOff()
    {
        if (CAR_CONTROLLER == null) return;
        CAR_CONTROLLER.lowBeamHeadLightsOn = false;
        CAR_CONTROLLER.highBeamHeadLightsOn = false;
    }

    /// <summary>The odometer: five digits with leading zeros.</summary>
    public static string OdometerText(int km) => km.ToString("D5", System.Globalization.CultureInfo.InvariantCulture);

    void DrawOdometer()
    {
        if (KILOMETERS != null) KILOMETERS.text = OdometerText(GAME.KILOMETER_ALL);
    }

    /// <summary>The condition icon's resting colour.</summary>
    static readonly Color ConditionIconIdle = new(0.25f, 0.25f, 0.25f, 1f);

    // what the start sets for the frame routine
    public float GEAR_SHIFT;
    public int KUZOV_BRONA;
    public int RAND_POS_RND;
    /// <summary>No road hint shows before this runs out (the road hints count it down).</summary>
    public float HINT_TIME;
}
