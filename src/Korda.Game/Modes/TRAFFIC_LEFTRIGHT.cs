/*
 * Steers one traffic car sideways between lanes, with its state kept in fields from frame to
 * frame. Each Update tests for an overtake, applies the drift in progress, runs the blinker, then
 * lets the horn or the random roll call Move, so a new drift begins on the next frame. A trigger
 * contact goes through Settle, which shuts out later horn yields and rolls. Overtakes are added to
 * the run's shared counter in TRAFFIC_MANAGMENT.
 */
using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.Modes;

/// <summary>
/// The lane logic of a traffic run's car going the truck's way: after 7 s a 1-in-300 chance each frame of one
/// lane change (blinking, about 4.6 s, never off the edge lanes), a yield to the horn within 60 m once, one
/// overtake counted when the truck passes it close above 70 km/h; any contact settles it for good.
/// </summary>
public sealed class TRAFFIC_LEFTRIGHT : Behaviour
{
    public const int OvertakeEvery = 70, Chance = 300;
    public const float CruiseSeconds = 7f, HornRange = 60f;

    public GameObject? LEFT, RIGHT;
    /// <summary>
    /// perestroy_rnd doubles as state: 0 or above is the latest roll, 1 starts a change, -1 is a
    /// change under way, -2 ends rolling.
    /// </summary>
    public int perestroy_rnd, PR_;
    public float mig, per_;
    public bool isEmpty;
    /// <summary>1 moving right (towards -z), 2 moving left.</summary>
    public int side;
    public float timer;
    public GameObject? LEFT_COLL, RIGHT_COLL;
    public float distance;
    public bool nned, OBG;

    Transform? cam;

    protected override void OnEnable()
    {
        isEmpty = true;
        float z = transform.position.Z;
        if (z == TRAFFIC_MANAGMENT.LeftLane) LEFT_COLL?.SetActive(false);
        if (z == TRAFFIC_MANAGMENT.RightLane) RIGHT_COLL?.SetActive(false);
    }

    protected override void OnTriggerEnter(Collider other) => Settle();

    /// <summary>A contact: blinkers off, no lane change ever again.</summary>
    public void Settle()
    {
        isEmpty = false;
        LEFT?.SetActive(false);
        RIGHT?.SetActive(false);
        perestroy_rnd = -2;
    }

    protected override void Update()
    {
        cam ??= Camera.main?.transform;
        var camAt = cam != null ? cam.position : Vector3.Zero;
        if (Time.frameCount % OvertakeEvery == 0)
        {
            distance = Vector3.Distance(camAt, transform.position);
            if (transform.position.X < camAt.X + 20f && !OBG && distance < 11f && TRUCK_PHYSICS.CAR_SPEED > 70)
            {
                TRAFFIC_MANAGMENT.OBGON += 1;
                OBG = true;
            }
        }
        if (per_ > 0f)
        {
            // per_ falls from 2 to 0.1 at 1/2.4 per second: 1.9 * 2.4 = 4.56 s. At 1 unit per
            // second the car shifts about 4.56 units, roughly one lane.
            per_ -= Time.deltaTime / 2.4f;
            transform.position += new Vector3(0f, 0f, (side == 1 ? -1f : 1f) * Time.deltaTime);
            if (per_ < 0.1f)
            {
                per_ = 0f;
                LEFT?.SetActive(false);
                RIGHT?.SetActive(false);
                perestroy_rnd = -2;
            }
        }
        if (side == 1) LETS_RIGHT();
        else if (side == 2) LETS_LEFT();
        timer += Time.deltaTime;

        if (DRIVE_BUTTONS.GUDOK_PLAY > 0 && isEmpty && !nned)
        {
            distance = Vector3.Distance(camAt, transform.position);
            if (distance < HornRange)
            {
                // Set before the lane test, so the single yield is used up even when z lies in
                // none of the three bands.
                nned = true;
                float z = transform.position.Z;
                if (z is > 1154f and < 1156f) Move(1);
                else if (z is > 1145f and < 1147f) Move(2);
                else if (z is > 1149f and < 1151f)
                {
                    PR_ = Rand.Range(0, 1);
                    Move(PR_ == 0 ? 1 : 2);
                }
            }
        }

        // Leaving out -1 and -2 keeps a started or finished change from being rolled again.
        if (timer > CruiseSeconds && isEmpty && perestroy_rnd is not (-1 or -2 or 1)) perestroy_rnd = Rand.Range(0, Chance - 1);
        if (perestroy_rnd == 1)
        {
            float z = transform.position.Z;
            if (z == TRAFFIC_MANAGMENT.LeftLane) Move(1);
            else if (z == TRAFFIC_MANAGMENT.RightLane) Move(2);
            else if (z == TRAFFIC_MANAGMENT.MiddleLane)
            {
                PR_ = Rand.Range(0, 1);
                Move(PR_ == 0 ? 1 : 2);
            }
            // Stops further rolls and lets Blink work from the next frame.
            perestroy_rnd = -1;
        }
    }

    void Move(int to)
    {
        (to == 1 ? RIGHT : LEFT)?.SetActive(true);
        side = to;
        per_ = 2f;
    }

    public void LETS_RIGHT() => Blink(RIGHT);
    public void LETS_LEFT() => Blink(LEFT);

    void Blink(GameObject? lamp)
    {
        // A horn yield does not itself set -1, so the lamp lit by Move stays steady instead of
        // blinking.
        if (perestroy_rnd != -1) return;
        mig += 2f * Time.deltaTime;
        lamp?.SetActive(mig > 0f && mig < 1f);
        // mig climbs by 2 per second from -1 to 1: half a second dark, half a second lit.
        if (mig > 1f) mig = -1f;
    }
}
