namespace Korda.Game.Core;

// The player's settings as the career scene uses them, loaded from their keys at the career start.
public partial class GAME
{
    /// <summary>Display language: "RUSSIAN" selects the Russian literal of every bilingual text, anything else the English one (key LANGUAGE).</summary>
    public static string LANGUAGE = "";

    /// <summary>Steering input: 0 on-screen buttons, 1 on-screen wheel, 2 tilt, 3 gamepad (key CONTROL).</summary>
    public static int CONTROL_TYPE;

    /// <summary>Gamepad mode on, 0/1 (key GAME_JOYSTICK).</summary>
    public static int JOYSTICK_ENABLE;

    /// <summary>Button-steering sensitivity (key CONTROL_SPEED).</summary>
    public static float SPEED_CONTROl;

    /// <summary>Tilt-steering sensitivity (key ACS_SPEED).</summary>
    public static float SPEED_ACS;

    /// <summary>Master volume; the audio listener's volume is this value x 10 (key MASTER_VOLUME).</summary>
    public static float MASTER_VOLUME;

    /// <summary>Radio volume (key RADIO_VOLUME).</summary>
    public static float RADIO_VOLUME;

    /// <summary>Engine and voice volume (key ENGINE_VOLUME).</summary>
    public static float ENGINE_VOLUME;

    /// <summary>Show the driver's hands in the cab, 0/1 (key HANDS).</summary>
    public static int HANDS;

    /// <summary>Pedestrians option, 0/1 (key PEDESTRIAN).</summary>
    public static int PED;

    /// <summary>Animals option, 0/1 (key ANIMAL).</summary>
    public static int ANIMAL;

    /// <summary>Falling-leaves option, 0/1 (key LEAVES).</summary>
    public static int LEAVES;

    /// <summary>View distance 0..3: far clip 180, 240, 300, 400 (key VIEW_DISTANCE).</summary>
    public static int CAM_VIEW;

    /// <summary>Random road-event frequency 0..2: low, medium, high (key EVENTS).</summary>
    public static int EVENTS;

    /// <summary>Screen weather effects option, 0/1 (key WEATHER_EFFECTS).</summary>
    public static int WEATHER_EFFECTS;

    /// <summary>Townspeople option, 0/1 (key CITIZENS).</summary>
    public static int CITIZENS;

    /// <summary>Frame-pacing profile 0..2 (key GRAPHICS_PROFILE, read when the profile is applied).</summary>
    public static int GRAPHICS_PROFILE;

    /// <summary>Headlight quality option, 0/1 (key LIGHT_QUALITY).</summary>
    public static int LIGHT_QUALITY;

    /// <summary>Manual gearbox chosen, 0/1 (key GEAR).</summary>
    public static int GEAR;

    /// <summary>Rain frequency option 0..2 (key RAIN).</summary>
    public static int RAIN_;

    /// <summary>Road hints on, 0/1 (key HINTS).</summary>
    public static int HITS_;

    /// <summary>Speed of the game clock 0..2: one third, normal, three times (key TIME_OF_DAY).</summary>
    public static int TIME_OF_DAY_;

    /// <summary>Traffic density 0..2 (key TRAFFIC); stored for the traffic to come.</summary>
    public static int TRAFFIC;

    /// <summary>Vibration 0/1 (key VIBRATE); the desktop has none.</summary>
    public static int VIBRATE;

    /// <summary>Shadows 0/1 (key SHADOW).</summary>
    public static int SHADOW;
}
