using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;

namespace Korda.Game.Cargo;

/// <summary>
/// The truck's load carrier: the base body between jobs (the short body with the key "KUZOV" at 1, else the bare
/// chassis), the carrier a job asks for (job event 2), and the base body again after it (event -2). A trailer is
/// put at its hitch pose and coupled while still hidden, then shown, so it appears hitched wherever the truck
/// stands; uncoupled, it goes back to its hitch pose for the next job.
/// </summary>
public partial class KUZOV_SELECT : Behaviour
{
    public GameObject? NO_KUZOV, SHORT_KUZOV, LONG_KUZOV, TANKER, TRAL;
    public Rigidbody? KORDA_MAIN;
    public GameObject? KUZOV_UI, LIGHTS_KORDA;

    // the hitch poses, local to the truck, taken when the component starts
    Vector3 hitchLong, hitchTanker, hitchTral;
    Quaternion turnLong = Quaternion.Identity, turnTanker = Quaternion.Identity, turnTral = Quaternion.Identity;

    protected override void Start()
    {
        (hitchLong, turnLong) = PoseOf(LONG_KUZOV);
        (hitchTanker, turnTanker) = PoseOf(TANKER);
        (hitchTral, turnTral) = PoseOf(TRAL);
        Show(KUZOV_UI, false);
        foreach (var go in new[] { NO_KUZOV, SHORT_KUZOV, LONG_KUZOV, TANKER, TRAL }) Show(go, false);
        ReleaseAll();
        ShowBaseBody();
    }

    protected override void Update()
    {
        if (CARGO_MODE.PICKUP_GRUZ == -2)
        {
            Show(KUZOV_UI, false);
            Show(LIGHTS_KORDA, true);
            foreach (var go in new[] { NO_KUZOV, SHORT_KUZOV, LONG_KUZOV, TANKER, TRAL }) Show(go, false);
            ReleaseAll();
            ShowBaseBody();
            CARGO_MODE.KUZOV = 0;
            CARGO_MODE.PICKUP_GRUZ = 0;
        }

        if (CARGO_MODE.PICKUP_GRUZ == 2 && CARGO_MODE.KUZOV is >= 1 and <= 4)
        {
            int carrier = CARGO_MODE.KUZOV;
            Show(KUZOV_UI, true);
            switch (carrier)
            {
                case 1:
                    Show(LIGHTS_KORDA, true);
                    Show(SHORT_KUZOV, true);
                    Show(NO_KUZOV, false);
                    Show(TANKER, false);
                    Show(TRAL, false);
                    break;
                case 2: Hitch(LONG_KUZOV, hitchLong, turnLong, TRAL, TANKER); break;
                case 3: Hitch(TANKER, hitchTanker, turnTanker, TRAL, LONG_KUZOV); break;
                default: Hitch(TRAL, hitchTral, turnTral, TANKER, LONG_KUZOV); break;
            }
            CARGO_MODE.KUZOV = 0;
            CARGO_MODE.PICKUP_GRUZ = 0;
            GAME.KUZOV_SELECT = carrier;
        }
    }

    /// <summary>The carrier that carries the goods now: its load place, or the short body's.</summary>
    public GameObject? Carrier(int code) => code switch
    {
        2 => LONG_KUZOV,
        3 => TANKER,
        4 => TRAL,
        _ => SHORT_KUZOV,
    };

    void Hitch(GameObject? trailer, Vector3 at, Quaternion turn, GameObject? hideA, GameObject? hideB)
    {
        if (trailer != null)
        {
            { trailer.transform.localPosition = at; trailer.transform.localRotation = turn; }
            if (KORDA_MAIN != null) trailer.GetComponent<HitchJoint>()?.Connect(KORDA_MAIN);
        }
        Show(LIGHTS_KORDA, false);
        Show(trailer, true);
        Show(hideA, false);
        Show(hideB, false);
        Show(NO_KUZOV, false);
        Show(SHORT_KUZOV, false);
    }

    void ShowBaseBody()
    {
        if (Prefs.GetInt("KUZOV") == 1)
        {
            GAME.KUZOV_SELECT = 1;
            Show(KUZOV_UI, true);
            Show(LIGHTS_KORDA, true);
            Show(SHORT_KUZOV, true);
            Show(NO_KUZOV, false);
        }
        else
        {
            GAME.KUZOV_SELECT = 0;
            Show(KUZOV_UI, false);
            Show(LIGHTS_KORDA, true);
            Show(NO_KUZOV, true);
        }
    }

    void ReleaseAll()
    {
        Release(LONG_KUZOV, hitchLong, turnLong);
        Release(TANKER, hitchTanker, turnTanker);
        Release(TRAL, hitchTral, turnTral);
    }

    static void Release(GameObject? trailer, Vector3 at, Quaternion turn)
    {
        if (trailer == null) return;
        trailer.GetComponent<HitchJoint>()?.Release();
        { trailer.transform.localPosition = at; trailer.transform.localRotation = turn; }
        if (trailer.GetComponent<Rigidbody>() is { } rb && rb.isActiveAndEnabled)
        {
            rb.velocity = Vector3.Zero;
            rb.angularVelocity = Vector3.Zero;
        }
    }

    static (Vector3, Quaternion) PoseOf(GameObject? go) =>
        go == null ? (Vector3.Zero, Quaternion.Identity) : (go.transform.localPosition, go.transform.localRotation);

    static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }
}
