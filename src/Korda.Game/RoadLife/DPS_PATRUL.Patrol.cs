/*
 * Runs a roadside patrol from its placing to its removal. OnEnable either joins a pursuit under
 * way or clears the shared flags and chase fines, then draws check_player. Update hands the work
 * to Watch while CHASE is off and to Pursue while it is on; DPS_SERVICE can also set CHASE. A
 * pursuit ends in capture, which opens the DPS_FALIED sheet that charges the collected amounts, or
 * in escape, which starts the search through DPS_SEARCH_TIME. The flags are static, so patrols
 * present together act on the same chase.
 */
using Korda.Game.Cargo;
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;
using static Korda.Game.RoadLife.PoliceScene;

namespace Korda.Game.RoadLife;

// One placed patrol (tag "DPS_"): it decides once whether it stops the truck, watches the road every 60th
// frame (in view, pending notices, passed, whistle), and while a chase is on pursues the truck with warnings,
// shots and the catch meter until capture or escape.
public partial class DPS_PATRUL
{
    /// <summary>Patrols measure their distance to the truck on these frames outside a chase.</summary>
    public const int WatchFrames = 60;
    /// <summary>... and on these in a chase.</summary>
    public const int ChaseFrames = 50;
    public const int LampFrames = 300;

    public const float ViewRange = 140f, RestartRange = 80f, PassedRange = 100f, WhistleRange = 70f, ForgetRange = 400f;
    public const float CatchRange = 16f, ShotRange = 90f, EscapeRange = 250f;

    public bool x_check, z_check, x_check_Revert, z_check_Revert;
    public GameObject? FALIED_CHASE_UI, CHASE_UI, CHASE_UI_PERCENT;
    public float CHASE_PERCENT;
    public GameObject? SHTARF_UI;
    public GameObject? CAR, CAR_LIGHT, MAN, POINT, NIGHT_LIGHT;
    public AudioClip? svistok_snd, AK47_snd, AK47_hit1, AK47_hit2, AK47_hit3, FALIED_SND;
    public GameObject? SOURCE1, SOURCE2;
    public GameObject? player;
    public float falied_timer;
    public bool falied_sound;
    /// <summary>
    /// Pursuit pressure: grows by 14 * deltaTime on every 50th frame while the truck is above 10
    /// km/h. At a steady 60 frames a second a step is about 0.23, so the climb from -3 to 0 takes
    /// 13 steps (some 11 s) and from 0 past 5 takes 22 (some 18 s).
    /// </summary>
    public float police_snd;
    public int police_warnings;
    public int check_player;
    /// <summary>
    /// Measured from the post outside a chase, but from CAR during one, since the car drives away
    /// from the post.
    /// </summary>
    public float distance;
    /// <summary>
    /// 1 once this patrol has whistled; it then neither whistles again nor lets the truck off for
    /// having passed.
    /// </summary>
    public int svist;
    public int FIRE_hit;

    Image? fill;
    bool removed;
    /// <summary>Placed during a pursuit farther than 80 m from the truck: the post holds its place until the truck comes that near.</summary>
    bool waiting;

    protected override void OnEnable()
    {
        // a patrol placed while a pursuit runs (a block post, say) joins it rather than calling it off
        bool joins = CHASE && DPS_SERVICE_.DPS_SEARCH_TIME <= 0f;
        // Also taken when CHASE is set but a search is running: the chase flag is dropped here,
        // and Watch sets it again if the truck comes within RestartRange while the search time
        // lasts.
        if (!joins)
            SECTOR_CHANGED = CHASE = IN_VIEW_ZONE = SHOW_SHTRAF_UI = AFTER_CHECK = SHOW_CHECK_ZONE = false;

        FALIED_CHASE_UI = EventPanel("DPS_FALIED");
        CHASE_UI = EventPanel("DPS_CHASE");
        CHASE_UI_PERCENT = EventPanel("DPS_CHASE/cont/cont");
        SHTARF_UI = EventPanel("PATRUL_SHTRAF");
        fill = CHASE_UI_PERCENT?.GetComponent<Image>();
        CHASE_PERCENT = 0f;
        if (fill != null) fill.fillAmount = 0f;

        player = GAME.PLAYER;
        Show(POINT, false);
        police_warnings = 0;
        Show(NIGHT_LIGHT, false);
        // the first measurement is made now, so a pursuit joined at once starts from the true distance
        distance = player != null ? System.Numerics.Vector3.Distance(transform.position, player.transform.position) : float.MaxValue;
        // Without the wait, a post joining from beyond EscapeRange would count as an escape on its
        // first pursuit frame.
        waiting = joins && distance > RestartRange;

        if (!joins)
        {
            DPS_FALIED.ANIMAL_ = DPS_FALIED.SPEED_UP_ = DPS_FALIED.OBJ_STRAF_ = 0;
            DPS_FALIED.DPS_CHASE_ = DPS_FALIED.RED_LIGHT_ = DPS_FALIED.DTP_ = 0;
        }
        police_snd = -3f;
        check_player = StopDecision(GAME.CARGO_MODE, GAME.RESPECT);
    }

    /// <summary>Whether a patrol placed now stops the truck: 1 stops it, 0 or 2 lets it pass.</summary>
    public static int StopDecision(int cargoMode, int respect)
    {
        // Both bounds can be drawn: respect 3 to 5 gives 0 or 1, a stop in one case of two; below
        // 3 it gives 0, 1 or 2, a stop in one of three.
        if (cargoMode == 1 || respect > 5) return 1;
        return respect >= 3 ? Rand.Range(0, 1) : Rand.Range(0, 2);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.gameObject.CompareTag("Player")) DPS_IN_ZONE = true;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        DPS_IN_ZONE = false;
        // CHASE stays set here, as the search that now begins relies on it. StartPursuit turns the
        // patrol's collider off, so later escapes are judged by distance in Pursue.
        if (CHASE)
        {
            if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_police_escape, 100);
            DPS_SERVICE_.DPS_SEARCH_TIME = 1f;
            AddRespect(1);
        }
        Remove();
    }

    void Remove()
    {
        // The flag makes removal happen once and stops Update from the next call on, whenever
        // Destroy takes effect.
        if (removed) return;
        removed = true;
        Destroy(gameObject);
    }

    protected override void Update()
    {
        if (removed) return;
        if (AFTER_CHECK) Show(POINT, false);
        if (SHOW_CHECK_ZONE && check_player == 1 && !AFTER_CHECK && !CHASE) Show(POINT, true);
        Quiet(SOURCE1);
        Quiet(SOURCE2);

        if (!CHASE && Time.frameCount % WatchFrames == 0 && Watch()) return;
        if (CHASE && Pursue()) return;
        if (Time.frameCount % LampFrames == 0) NightLamp();
    }

    static void Quiet(GameObject? speaker)
    {
        if (speaker == null || !speaker.activeSelf) return;
        var s = speaker.GetComponent<AudioSource>();
        if (s == null || !s.isPlaying) speaker.SetActive(false);
    }

    /// <summary>The measurement outside a chase; true when it started the pursuit and the frame's work ends.</summary>
    bool Watch()
    {
        if (SHOW_SHTRAF_UI && DPS_SERVICE_.V_DPS == 0 && SHTARF_UI != null && !SHTARF_UI.activeSelf)
        {
            // a request whose amounts were all cleared meanwhile is dropped instead of opening an empty notice
            if (SHTRAF.AnyPending) SHTARF_UI.SetActive(true);
            SHOW_SHTRAF_UI = false;
        }
        if (player == null) return false;
        var me = transform.position;
        var truck = player.transform.position;
        distance = System.Numerics.Vector3.Distance(me, truck);
        if (distance > ForgetRange)
        {
            Remove();
            DPS_IN_ZONE = false;
        }
        IN_VIEW_ZONE = distance < ViewRange;
        if (distance < RestartRange && DPS_SERVICE_.DPS_SEARCH_TIME > 0f)
        {
            CHASE = true;
            CHASE_PERCENT = 0f;
            return true;
        }

        // Either enabled axis is enough. With x_check and the patrol at X = 100, a truck at X =
        // 105 has passed; with x_check_Revert it has passed at X = 95.
        bool passed = (x_check && (x_check_Revert ? me.X > truck.X : me.X < truck.X))
                      || (z_check && (z_check_Revert ? me.Z > truck.Z : me.Z < truck.Z));
        // Must come before the whistle test: clearing check_player here keeps that test from
        // stopping a truck already past the post.
        if (passed && distance < PassedRange && svist == 0)
        {
            var zone = POINT?.GetComponent<DPS_SERVICE>();
            if (zone != null) zone.enabled = false;
            check_player = 0;
            SHOW_CHECK_ZONE = false;
        }

        if (distance < WhistleRange && svist == 0 && check_player == 1 && WASH_SERVICE.V_WASH == 0 && TRUCK_PHYSICS.CAR_SPEED > 5)
        {
            svist = 1;
            PlayAtCamera(svistok_snd);
            // Lets Update show POINT, and lets DPS_SERVICE turn driving off into a chase.
            SHOW_CHECK_ZONE = true;
            var gesture = MAN?.GetComponent<OfficerWhistle>();
            if (gesture != null) gesture.enabled = true;
        }
        return false;
    }

    /// <summary>One frame of the pursuit; true when it ended in capture and the frame's work ends.</summary>
    bool Pursue()
    {
        // A waiting post returns before the search time is zeroed below, so it can't cancel a
        // search that another patrol's loss of the truck has started. The wait ends on a
        // ChaseFrames frame, so distance is measured afresh in the same call.
        if (waiting)
        {
            if (Time.frameCount % ChaseFrames == 0 && player != null)
                waiting = System.Numerics.Vector3.Distance(transform.position, player.transform.position) > RestartRange;
            if (waiting) return false;
        }
        DPS_SERVICE_.DPS_SEARCH_TIME = 0f;
        if (Time.frameCount % ChaseFrames == 0)
        {
            if (CAR != null && player != null) distance = System.Numerics.Vector3.Distance(CAR.transform.position, player.transform.position);
            if (TRUCK_PHYSICS.CAR_SPEED > 10) police_snd += 14f * Time.deltaTime;
        }
        if (police_snd > 0f && DPS_FALIED.DPS_CHASE_ == 0) DPS_FALIED.DPS_CHASE_ = Rand.Range(1000, 1999);

        // Six warnings in all, the first three from SOURCE1 and the rest from SOURCE2. Each
        // restarts the pressure at 0, without the initial -3 delay.
        if (police_snd > 5f && police_warnings <= 5)
        {
            police_snd = 0f;
            police_warnings++;
            Show(police_warnings <= 3 ? SOURCE1 : SOURCE2, true);
        }
        // Out of range the pressure is kept, so a shot follows as soon as distance drops below
        // ShotRange.
        if (police_snd > 5f && police_warnings == 6 && distance < ShotRange) Shoot();

        var car = CAR?.GetComponent<VehicleController>();
        // StartPursuit enables the controller, so this runs once per car.
        if (car != null && !car.enabled) StartPursuit(car);

        if (fill != null) fill.fillAmount = CHASE_PERCENT;

        if (CHASE_PERCENT > 0.99f)
        {
            Show(CHASE_UI, false);
            Time.timeScale = 0.2f;
            if (!falied_sound && falied_timer > 0.3f)
            {
                falied_sound = true;
                PlayAtCamera(FALIED_SND);
            }
            Greyscale(true);
            // Rises by 2 per second of deltaTime: the sound is due after about 0.15 s and the fine
            // sheet after 0.5 s.
            falied_timer += 2f * Time.deltaTime;
            if (falied_timer > 1f)
            {
                Time.timeScale = TimeScales.Paused;
                // Activating the panel runs DPS_FALIED.OnEnable, which sums and charges the fines,
                // so they must still be uncleared here.
                Show(FALIED_CHASE_UI, true);
                Show(CHASE_UI, false);
                CHASE = false;
                DPS_IN_ZONE = false;
                Remove();
                falied_sound = false;
                falied_timer = 0f;
                return true;
            }
        }

        if (distance < CatchRange)
        {
            int speed = TRUCK_PHYSICS.CAR_SPEED;
            // Below 16 km/h the meter fills in 7 s. Above that it slows with speed: 1.4 / 70 =
            // 0.02 a second at 70 km/h, or 50 s to fill. Out of range a full meter drains in 8 s.
            CHASE_PERCENT += speed < 16 ? Time.deltaTime / 7f : Time.deltaTime / speed * 1.4f;
            if (CHASE_PERCENT < 0.99f) Show(CHASE_UI, true);
        }
        else if (CHASE_PERCENT > 0f)
        {
            CHASE_PERCENT -= 0.125f * Time.deltaTime;
            if (CHASE_PERCENT < 0.01f) Show(CHASE_UI, false);
        }

        if (distance > EscapeRange)
        {
            DPS_SERVICE_.DPS_SEARCH_TIME = 1f;
            AddRespect(3);
            DPS_IN_ZONE = false;
            Remove();
        }
        return false;
    }

    void Shoot()
    {
        police_snd = 0f;
        PlayAtCamera(AK47_snd);
        FIRE_hit = Rand.Range(0, 2);
        PlayAtCamera(FIRE_hit switch { 0 => AK47_hit1, 1 => AK47_hit2, _ => AK47_hit3 });
        DAMAGE_SYSTEM.CRASH_ = true;
        if (GAME.CARGO_MODE == 1) CARGO_CONTROL.DAMAGED = true;
    }

    void StartPursuit(VehicleController car)
    {
        var zone = GetComponent<Collider>();
        if (zone != null) zone.enabled = false;
        Show(CAR_LIGHT, true);
        var rb = CAR!.GetComponent<Rigidbody>();
        if (rb != null) rb.isKinematic = false;
        var ai = CAR.GetComponent<AI_CAR_CONTROLLER>();
        if (ai != null) ai.enabled = true;
        car.enabled = true;
        car.engineRunning = true;
        Show(MAN, false);
        Show(POINT, false);
        var siren = CAR.GetComponent<AudioSource>();
        if (siren != null)
        {
            siren.enabled = true;
            if (!siren.isPlaying) siren.Play();
        }
    }

    void NightLamp()
    {
        if (NIGHT_LIGHT == null) return;
        var weather = WEATHER_CONTROL.WEATHER_STATUS;
        // The hour is tested last and wins: at 23 in CLEAR weather a lit lamp is switched off,
        // then on again in the same call. By day, weather other than RAIN or CLEAR leaves the lamp
        // as it was.
        if (weather == "RAIN") Show(NIGHT_LIGHT, true);
        else if (NIGHT_LIGHT.activeSelf && weather == "CLEAR") Show(NIGHT_LIGHT, false);
        int hour = GAME_CLOCK.GAME_HOUR;
        if (hour < 6 || hour > 18) Show(NIGHT_LIGHT, true);
        else if (NIGHT_LIGHT.activeSelf && weather == "CLEAR") Show(NIGHT_LIGHT, false);
    }
}
