using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;

namespace Korda.Game.RoadLife;

/// <summary>
/// A pedestrian group at a crossing. It waits until a 40 m look up the road from <see cref="RAY_POS"/> finds
/// nothing, walks 9 s at 1.7 m/s across, then every member idles with a heading of its own for good. Checked every
/// 100th frame; the group goes when the camera is more than 250 m away.
/// </summary>
public sealed class PED_CONTROL : Behaviour
{
    public const float WalkSeconds = 9f, WalkSpeed = 1.7f, LookOut = 40f, FarAway = 250f;
    public const int CheckEvery = 100;
    /// <summary>The timer of a group whose walk is over.</summary>
    public const float Done = -99999f;

    public GameObject?[] MANS = [];
    public GameObject? RAY_POS;
    public bool LEFT_WALK;
    public bool walk;
    public float timer;
    public float distance;

    PED_DIE?[] members = [];
    Animation?[] clips = [];
    Transform? mainCamera;

    // the members' parts, found again whenever the list of members changes
    void Bind()
    {
        members = new PED_DIE?[MANS.Length];
        clips = new Animation?[MANS.Length];
        for (int i = 0; i < MANS.Length; i++)
        {
            members[i] = MANS[i]?.GetComponent<PED_DIE>();
            clips[i] = MANS[i]?.GetComponent<Animation>();
        }
    }

    bool Standing(int i) => MANS[i] != null && (members[i] == null || !members[i]!.DIE);

    protected override void Update()
    {
        if (members.Length != MANS.Length) Bind();
        if (walk)
        {
            timer += Time.deltaTime;
            if (timer > WalkSeconds)
            {
                for (int i = 0; i < MANS.Length; i++)
                {
                    if (!Standing(i)) continue;
                    if (clips[i] is { } a)
                    {
                        a.clip = a.GetClip(PedestrianClips.Idle);
                        a.Play();
                    }
                    MANS[i]!.transform.localRotation = Rotation.Euler(0f, Rand.Range(0, 359), 0f);
                }
                timer = Done;
            }
            else if (timer > 0f)
            {
                float step = WalkSpeed * Time.deltaTime * (LEFT_WALK ? 1f : -1f);
                for (int i = 0; i < MANS.Length; i++)
                {
                    if (!Standing(i)) continue;
                    var t = MANS[i]!.transform;
                    var along = t.parent != null ? t.parent.forward : System.Numerics.Vector3.UnitZ;
                    t.position += along * step;
                }
            }
        }

        if (Time.frameCount % CheckEvery != 0) return;
        if (mainCamera == null) mainCamera = GameObject.FindWithTag("MainCamera")?.transform;
        if (mainCamera != null)
        {
            distance = System.Numerics.Vector3.Distance(transform.position, mainCamera.position);
            if (distance > FarAway) Destroy(gameObject);
        }
        if (walk || RAY_POS == null) return;
        // triggers (zones, the pedestrians' own hit zones) do not block the way
        if (PhysicsWorld.Raycast(RAY_POS.transform.position, -transform.forward, LookOut, includeTriggers: false)) return;
        for (int i = 0; i < MANS.Length; i++)
            if (Standing(i) && clips[i] is { } a) a.enabled = true;
        walk = true;
    }
}
