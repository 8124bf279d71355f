using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Cargo;

/// <summary>
/// The route arrow over the truck: it rides above the truck and turns smoothly, level, toward its target (the
/// job's delivery marker), seen only while the player drives with no window open; once its target is gone it
/// switches itself off. On the job from Ozersk to Nizhnegorskoye it also shows that route's markers.
/// </summary>
public partial class LOOK_STRELKA : Behaviour
{
    /// <summary>The arrow's visible part, shown exactly at the driving speed.</summary>
    public GameObject? HIDE_;
    /// <summary>What the arrow points at; the job's delivery marker, looked for while it is missing.</summary>
    public GameObject? BASE;
    /// <summary>The last level offset from the target to the arrow, and the rotation looking from the arrow to the target.</summary>
    public Vector3 posCam;
    public Quaternion lastPos = Quaternion.Identity;
    public float turnSpeed = 5f;
    /// <summary>Its first entry is the set of markers along the route from Ozersk to Nizhnegorskoye.</summary>
    public GameObject?[] WAYPOINTS_1 = [];

    /// <summary>The job's destination and origin as they were when the arrow was last shown.</summary>
    public static string KUDA_ = "", OTKUDA_ = "";

    /// <summary>The truck the arrow rides over.</summary>
    public Transform? player;

    /// <summary>How high over the truck's origin the arrow rides.</summary>
    public float height = 5f;

    /// <summary>The arrow's nose is raised by this many degrees, so that the chase camera behind the truck sees its face.</summary>
    public const float Tilt = 35f;

    /// <summary>While there is no target yet, it is looked for on frames whose counter is a multiple of this.</summary>
    public const int SearchStep = 30;

    bool searched, hadTarget;

    /// <summary>The model under the arrow, when the scene gave none, with its nose raised.</summary>
    void FindModel()
    {
        if (HIDE_ != null || GetComponentInChildren<MeshRenderer>(true) is not { } look || look.gameObject == gameObject) return;
        HIDE_ = look.gameObject;
        HIDE_.transform.localRotation = Rotation.Euler(-Tilt, 0f, 0f);
    }

    protected override void OnEnable()
    {
        OTKUDA_ = CARGO_MODE.GRUZ_OTKUDA ?? "";
        KUDA_ = CARGO_MODE.GRUZ_KUDA ?? "";
        if (OTKUDA_ is "г. Озерск" or "Ozersk city" && KUDA_ is "с.Нижнегорское" or "v. Nizhnegorskoye" && WAYPOINTS_1.Length > 0 && WAYPOINTS_1[0] is { } route)
            route.SetActive(true);
        BASE = null;
        searched = hadTarget = false;
    }

    static GameObject? Marker()
    {
        foreach (var go in GameObject.FindGameObjectsWithTag(CARGO_MODE.FinishTag))
            if (go.name == CARGO_MODE.MarkerPose) return go;
        return null;
    }

    protected override void LateUpdate()
    {
        FindModel();
        bool driving = Time.timeScale == TimeScales.Driving;
        if (HIDE_ != null && HIDE_.activeSelf != driving) HIDE_.SetActive(driving);
        bool present = BASE != null && BASE.activeInHierarchy;
        if (!present && hadTarget)
        {
            // the target is gone: the arrow switches itself off
            gameObject.SetActive(false);
            return;
        }
        if (!present)
        {
            // the job places its marker after it shows the arrow: looked for at once, then now and then
            if (searched && Time.frameCount % SearchStep != 0) return;
            searched = true;
            BASE = Marker();
            if (BASE == null) return;
        }
        hadTarget = true;
        if (player != null) transform.position = player.position + new Vector3(0f, height, 0f);
        posCam = transform.position - BASE!.transform.position;
        posCam.Y = 0f;
        if (posCam.LengthSquared() > 1e-4f) lastPos = Rotation.LookRotation(-posCam);
        transform.rotation = Rotation.Slerp(transform.rotation, lastPos, turnSpeed * Time.deltaTime);
    }
}
