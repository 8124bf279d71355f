using System.Numerics;
using Korda.Game.Core;
using Korda.Game.Modes;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Missions;

/// <summary>
/// The story missions' street race, on the race's step object: the truck on the start line, the police cleared
/// away, a countdown with beeps at 1, 2 and 3 s and the rivals released at 4 s, then the player's gates and place
/// on the HUD; the last gate raises the step flag with <see cref="in_finish"/> so the mission shows the result.
/// </summary>
public partial class RACING_COMTROL : Behaviour
{
    /// <summary>A race start countdown runs; the player's truck is held meanwhile.</summary>
    public static bool start_race;

    /// <summary>A story-mission street race is on: no traffic cars and no pedestrians are spawned meanwhile.</summary>
    public static bool RACE_NOW;

    /// <summary>The player has passed the last gate; cleared when the mission shows the result.</summary>
    public static bool in_finish;

    /// <summary>The player's place: 0 before the first decision, then 1, 2 or 3.</summary>
    public static int mesto_current;

    /// <summary>Recompute the place and the texts (raised by the gates); the player has just passed a gate that is not the finish.</summary>
    public static bool UPD_POSIITONS, in_checkpoint;

    /// <summary>Gates passed by the player, gates of this course, gates passed by the two rivals.</summary>
    public static int checkpoint, need_checkpoint, checkpoint_AI1, checkpoint_AI2;

    /// <summary>The two rival trucks.</summary>
    public GameObject?[] AI_KORDA = [];
    public GameObject? PLAYER;
    /// <summary>The start pose: position and heading in degrees.</summary>
    public float x, y, z, angle;
    /// <summary>The CB-radio button, hidden during the race.</summary>
    public GameObject? RACIA;
    public GameObject? CHECKPOINT_EFFECT;
    /// <summary>The start panel and its digits.</summary>
    public GameObject? start_ui, _3, _2, _1;
    public float start_timer;
    public AudioClip? START_SND_, START_SND_2;
    /// <summary>The position panel, its two texts and its progress bar.</summary>
    public GameObject? CHECKPOINT_UI, CHECKPOINT_TEXT, CHECKPOINT_MESTO, POLOSA;
    /// <summary>The gates of this course.</summary>
    public int CHECKPOINT_ALL;

    public const string StartPanel = "Canvas/EVENTS/RACING_", PositionPanel = "Canvas/UI/RACING_POSITION";

    protected override void Start()
    {
        PLAYER = GAME.PLAYER;
        start_ui = Hud(StartPanel);
        _3 = Hud(StartPanel + "/3");
        _2 = Hud(StartPanel + "/2");
        _1 = Hud(StartPanel + "/1");
        CHECKPOINT_UI = Hud(PositionPanel);
        CHECKPOINT_TEXT = Hud(PositionPanel + "/Text (1)");
        CHECKPOINT_MESTO = Hud(PositionPanel + "/Text (2)");
        POLOSA = Hud(PositionPanel + "/BENZ_POLOSA (1)");
        CHECKPOINT_EFFECT = Camera.main?.transform.Find("CHECKPOINT_EFFECT")?.gameObject;

        need_checkpoint = CHECKPOINT_ALL;
        mesto_current = 0;
        Fill(0f);
        checkpoint_AI1 = checkpoint_AI2 = 0;
        in_checkpoint = in_finish = false;
        checkpoint = 0;
        SetText(CHECKPOINT_TEXT, GateText(0, CHECKPOINT_ALL));
        start_race = true;

        if (PLAYER != null)
        {
            PLAYER.transform.SetPositionAndRotation(new Vector3(x, y, z), Rotation.Euler(0f, angle, 0f));
            if (PLAYER.GetComponent<Rigidbody>() is { } rb) (rb.velocity, rb.angularVelocity) = (Vector3.Zero, Vector3.Zero);
        }
        Rivals(false);
        Show(start_ui, true);
        Show(_3, false);
        Show(_2, false);
        Show(_1, false);
        foreach (var police in GameObject.FindGameObjectsWithTag("DPS_")) Destroy(police);
        RACE_NOW = true;
    }

    protected override void Update()
    {
        if (start_timer < 5f) Countdown();
        if (UPD_POSIITONS)
        {
            mesto_current = Place(checkpoint, checkpoint_AI1, checkpoint_AI2, mesto_current);
            SetText(CHECKPOINT_TEXT, GateText(checkpoint, CHECKPOINT_ALL));
            SetText(CHECKPOINT_MESTO, PlaceText(mesto_current));
            UPD_POSIITONS = false;
            if (checkpoint == need_checkpoint)
            {
                // every update a tie leaves the place undecided: the finish settles it by the gates counted
                if (mesto_current == 0) mesto_current = FinishPlace(checkpoint, checkpoint_AI1, checkpoint_AI2);
                MISSION_CONTROL.COMPLETE_EP = 1;
                in_finish = true;
            }
        }
        if (in_checkpoint)
        {
            Fill(CHECKPOINT_ALL > 0 ? (float)checkpoint / CHECKPOINT_ALL : 0f);
            Show(CHECKPOINT_EFFECT, true);
            in_checkpoint = false;
        }
        Show(RACIA, false);
    }

    void Countdown()
    {
        start_timer += Time.deltaTime;
        if (start_timer > 1f && !Shown(_3))
        {
            Show(_3, true); Show(_2, false); Show(_1, false);
            Beep(START_SND_);
        }
        if (start_timer > 2f && !Shown(_2))
        {
            Show(_3, true); Show(_2, true); Show(_1, false);
            Beep(START_SND_);
        }
        if (start_timer > 3f && !Shown(_1))
        {
            Show(_3, true); Show(_2, true); Show(_1, true);
            Beep(START_SND_2);
        }
        if (start_timer > 4f)
        {
            start_race = false;
            Show(start_ui, false);
            Rivals(true);
            Show(CHECKPOINT_UI, true);
            start_timer = 5f;
        }
    }

    /// <summary>
    /// The player's place after a gate: first only strictly ahead of both rivals; second when behind either; third
    /// when behind both; a tie that none of these settles keeps the place held.
    /// </summary>
    public static int Place(int p, int a1, int a2, int held)
    {
        int place = held;
        if (p > a1 && p > a2) place = 1;
        if (p < a1 || p < a2) place = 2;
        if (p < a1 && p < a2) place = 3;
        return place;
    }

    /// <summary>The place at the finish when no update decided one: one more than the rivals at or past the player's count.</summary>
    public static int FinishPlace(int p, int a1, int a2) => 1 + (a1 >= p ? 1 : 0) + (a2 >= p ? 1 : 0);

    public static string GateText(int passed, int all) => "Чекпоинт " + passed + " / " + all;
    public static string PlaceText(int place) => "Место " + place + " / 3";

    /// <summary>A HUD object by its path under the main canvas, hidden or shown (the race's panels wait hidden).</summary>
    static GameObject? Hud(string path)
    {
        int slash = path.IndexOf('/');
        return GameObject.Find(path[..slash])?.transform.Find(path[(slash + 1)..])?.gameObject;
    }

    void Rivals(bool on)
    {
        foreach (var truck in AI_KORDA)
            if (truck != null && truck.GetComponent<RACE_AI_DRIVER>() is { } driver) driver.enabled = on;
    }

    void Fill(float amount)
    {
        if (POLOSA != null && POLOSA.GetComponent<Image>() is { } bar) bar.fillAmount = amount;
    }

    static void SetText(GameObject? go, string text)
    {
        if (go != null && go.GetComponent<Text>() is { } t) t.text = text;
    }

    static void Beep(AudioClip? clip)
    {
        if (clip != null && Camera.main is { } cam) AudioSource.PlayClipAtPoint(clip, cam.transform.position);
    }

    static bool Shown(GameObject? go) => go != null && go.activeSelf;

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
