using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

// The traffic run's frame, in its order: the near-miss banner, the rain, the traffic, the end's slow motion, the
// run block (banners, kilometre marks and the speed-up, pickups, checkpoints, the clock and the fuel), the
// fuel-station notice, the low time and low fuel blinks, and on every 10th frame the target, the fuel bar and the
// distances.
public partial class TRAFFIC_MANAGMENT
{
    public const float SpeedUp = 0.02f, TopScale = 1.4f, PanelScale = 0.15f;
    public const float TimePickupEvery = 17f, CheckpointEvery = 25f, TimePickupAhead = 300f, CheckpointAhead = 400f, SignAhead = 250f;
    public const float FuelPerSecond = 0.005f, ThrottleUse = 0.4f;
    public const int TargetsEvery = 10, TopSpeed = 132;
    /// <summary>Metres from km/h on a 10th frame's time: the run's own rough scale.</summary>
    public const float MetresFactor = 5.47f * 0.5f;

    /// <summary>The result as it stood at the end of the frame the run ended in; nothing after it changes it.</summary>
    int? settled;

    static readonly Color White = new(1f, 1f, 1f, 1f), RedIcon = new(1f, 0f, 0f, 1f);

    protected override void RunFrame()
    {
        NearMissBanner();
        if (SKY_WEATHER == "RAIN") Rain();
        CREATE_TRAFFIC();
        if (END_GAME) EndSequence();
        if (Visible(UI) && Time.timeScale > 1f) RunBlock();
        FuelNotice();
        LowTime();
        LowFuel();
        if (Time.frameCount % TargetsEvery == 0) EveryTenth();
        // a counter reaching its amount in the slow motion must not turn a lost run into a win
        if (END_GAME)
        {
            settled ??= STATUSRACE;
            STATUSRACE = settled.Value;
        }
    }

    void NearMissBanner()
    {
        if (obgon_timer > 0f)
        {
            obgon_timer -= Time.deltaTime;
            if (obgon_timer < 0.1f)
            {
                obgon_timer = 0f;
                SetActive(OBGON_, false);
            }
        }
        if (!CLOSE_DANGERSND) return;
        obgon_timer = 2f;
        SetActive(OBGON_, true);
        if (TARGET == "DANGER_CLOSE")
        {
            if (TARGET_UI_LINE != null) TARGET_UI_LINE.fillAmount = (float)CLOSE_DANGER / Amount;
            if (CLOSE_DANGER >= Amount) Won();
        }
        if (CLOSE_SND?.GetComponent<AudioSource>() is { } source)
        {
            source.enabled = false;
            source.enabled = true;
            source.Play();
        }
        CLOSE_DANGERSND = false;
    }

    /// <summary>The rain falls unless the truck is under cover; the wheels throw spray above 20 km/h.</summary>
    void Rain()
    {
        SetActive(RAIN, hide_RAIN.HIDE_R != 1);
        bool spray = TRUCK_PHYSICS.CAR_SPEED > 20;
        foreach (var s in RAIN_WHEEL) SetActive(s, spray);
    }

    void EndSequence()
    {
        if (snd_end == 0)
        {
            snd_end = 1;
            if (END_SOUND != null)
            {
                END_SOUND.enabled = true;
                END_SOUND.Play();
            }
        }
        SetActive(UI, false);
        BrakeImage(false);
        if (Time.timeScale > 0f)
        {
            // never below 0: a negative speed would run the game backwards
            Time.timeScale = MathF.Max(Time.timeScale - Time.deltaTime, 0f);
            if (STATUSRACE != 0 && CC_HUE != null) CC_HUE.enabled = true;
        }
        if (Time.timeScale < PanelScale && !(BLUR != null && BLUR.enabled))
        {
            Blur(true);
            Finish();
        }
    }

    void RunBlock()
    {
        Fade(ref addtimefloat, ADD_TIME_TEXT);
        Fade(ref addbenzfloat, ADD_BENZ_TEXT);
        if (ADD_TIME)
        {
            Banner(ADD_TIME_TEXT, Russian ? "+20 cek" : "+20 sec");
            addtimefloat = 1.5f;
            ADD_TIME = false;
        }
        if (ADD_BENZ)
        {
            Banner(ADD_BENZ_TEXT, Russian ? "ПОЛНЫЙ БАК" : "FUEL TANK");
            addbenzfloat = 1.5f;
            ADD_BENZ = false;
        }

        float truckX = KORDA != null ? KORDA.transform.position.X : 0f;
        KilometreMark(truckX);

        if (TRUCK_PHYSICS.CAR_SPEED > 60) time_prefab += Time.deltaTime;
        if (TARGET == "COLLECT") checkpoint_timer += Time.deltaTime;
        sec += Time.deltaTime;

        if (time_prefab > TimePickupEvery)
        {
            if (TIME_PREFAB != null) Instantiate(TIME_PREFAB, new Vector3(truckX + TimePickupAhead, 1.5f, OwnLanes[Rand.Range(0, 2)]), transform.rotation).SetActive(true);
            time_prefab = 0f;
        }
        if (checkpoint_timer > CheckpointEvery)
        {
            if (CHECK_PREFAB != null) Instantiate(CHECK_PREFAB, new Vector3(truckX + CheckpointAhead, 2f, CheckpointLanes[Rand.Range(0, 5)]), transform.rotation).SetActive(true);
            checkpoint_timer = 0f;
        }

        if (sec > 1f) CountSecond();
    }

    /// <summary>Past each full kilometre: its sign 250 m ahead, the next mark, and a little more speed up to the top.</summary>
    public void KilometreMark(float truckX)
    {
        if (DISTANCE <= KM) return;
        if (ZNAK_PREAFAB != null) Instantiate(ZNAK_PREAFAB, new Vector3(truckX + SignAhead, -0.1f, SignLine), ZNAK_PREAFAB.transform.rotation).SetActive(true);
        KM += 1000;
        if (Time.timeScale < TopScale) Time.timeScale += SpeedUp;
    }

    /// <summary>One second of the run: the clock, then the fuel test, then the fuel burnt by a throttle above 0.4.</summary>
    public void CountSecond()
    {
        sec = 0f;
        TIME -= 1;
        if (TIME < 0)
        {
            TIME = 0;
            END_GAME = true;
            STATUSRACE = -1;
        }
        if (BENZIN < 0f)
        {
            TIME = 0;
            END_GAME = true;
            STATUSRACE = -2;
        }
        if (Truck is { } c && c.gasInput > ThrottleUse) BENZIN -= FuelPerSecond;
        if (TIME_TEXT != null) TIME_TEXT.text = N(TIME) + (Russian ? " сек" : " sec");
    }

    static void Fade(ref float left, Korda.Platform.UI.Text? banner)
    {
        if (left <= 0f) return;
        left -= Time.deltaTime;
        if (banner != null) banner.color = new Color(1f, 1f, 1f, MathF.Max(left, 0f));
        if (left < 0.05f)
        {
            left = 0f;
            if (banner != null) banner.gameObject.SetActive(false);
        }
    }

    static void Banner(Korda.Platform.UI.Text? banner, string text)
    {
        if (banner == null) return;
        banner.text = text;
        banner.gameObject.SetActive(true);
    }

    void FuelNotice()
    {
        if (benzin_near > 0f)
        {
            benzin_near -= Time.deltaTime;
            SetActive(BENZ_UI, true);
            if (benzin_near < 0.1f) SetActive(BENZ_UI, false);
        }
        if (BENZ_NEAR)
        {
            benzin_near = 5f;
            BENZ_NEAR = false;
        }
    }

    void LowTime()
    {
        if (TIME_TEXT2 == null) return;
        if (TIME > 9)
        {
            TIME_TEXT2.color = White;
            return;
        }
        Blink(ref benzin_mig2, TIME_TEXT2, BENZIN > 0.25f);
    }

    void LowFuel()
    {
        if (BENZIN_POLOSA == null) return;
        if (BENZIN >= 0.25f)
        {
            BENZIN_POLOSA.color = White;
            return;
        }
        Blink(ref benzin_mig, BENZIN_POLOSA, true);
    }

    /// <summary>A blink of 1 s white, 1 s red, with the low sound at each turn.</summary>
    void Blink(ref float phase, Korda.Platform.UI.Image image, bool sound)
    {
        phase += Time.deltaTime;
        if (phase > 1f)
        {
            phase = -1f;
            image.color = White;
            if (sound) Play(LOW_);
        }
        else image.color = phase < 0f ? White : RedIcon;
    }

    int distanceShown = int.MinValue;

    void EveryTenth()
    {
        TestTarget();
        if (BENZIN_POLOSA != null) BENZIN_POLOSA.fillAmount = BENZIN;
        if (!END_GAME)
        {
            float camX = MAIN_CAMERA != null ? MAIN_CAMERA.transform.position.X : 0f;
            DISTANCE = camX + (START_POINT != null ? START_POINT.transform.position.X : 0f);
            float dt = Time.deltaTime, speed = TRUCK_PHYSICS.CAR_SPEED;
            if (TARGET == "DISTANCE++" && TRUCK_CAMERA.camera_mod == 1) DISTANCE_CABIN += dt * speed * MetresFactor;
            if (speed > TopSpeed)
            {
                MAXIMUM_SPEED += dt * 10f;
                if (TARGET == "MAXSPEED") maxspeed_timer += dt * 10f;
            }
            if (KORDA != null && KORDA.transform.position.Z > OncomingEdge)
            {
                if (TARGET == "DISTANCE+")
                {
                    END_GAME = true;
                    STATUSRACE = -4;
                }
                VSTRECH_DISTANCE += dt * speed * MetresFactor;
            }
        }
        // the metres are written out only when the whole number shown changes
        if (DISTANCE_TEXT != null && (int)DISTANCE != distanceShown)
        {
            distanceShown = (int)DISTANCE;
            DISTANCE_TEXT.text = N(distanceShown) + " m";
        }
        if (DISTANCE < 0f) DISTANCE = 0f;
    }
}
