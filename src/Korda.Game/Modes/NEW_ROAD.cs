using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Modes;

/// <summary>
/// The trigger at the head of a traffic road piece: the truck entering it the first time lets one burst of
/// traffic come and places the next piece 263.5 m beyond this piece's end marker: a fuel station while the tank
/// is below half (never two in a row), else a piece drawn from eight (never a tunnel after a tunnel). The piece
/// two back, far behind the truck by then, goes.
/// </summary>
public sealed class NEW_ROAD : Behaviour
{
    public const float Join = 263.5f;
    /// <summary>The draw of a fuel station.</summary>
    public const int FuelDraw = 222;

    public const string STANDART = "/[PREFAB_STANDART]", INDUSTRIAL = "/[PREFAB_INDUSTRIAL]", TUNEL = "/[PREFAB_TUNEL]", FIELD = "/[PREFAB_FIELD]",
        CITY = "/[PREFAB_CITY]", VILLAGE = "/[PREFAB_VILLAGE]", BENZIN = "/[PREFAB_BENZIN]";

    public Transform? END;
    public GameObject? STANDART_ROAD;
    public int RND;
    public bool create;
    /// <summary>The piece that placed this one (removed when the truck is two pieces on).</summary>
    public GameObject? before;

    protected override void OnTriggerEnter(Collider other)
    {
        if (create || !other.CompareTag("Player")) return;
        TRAFFIC_MANAGMENT.TRAFFIC_CREATE = true;
        create = true;
        string path = NextPiece();
        STANDART_ROAD = GameObject.Find(path);
        if (STANDART_ROAD != null && END != null)
        {
            var piece = Instantiate(STANDART_ROAD, new Vector3(END.position.X + Join, 0f, TRAFFIC_MANAGMENT.SMECH_ROAD), transform.root.rotation);
            piece.name = STANDART_ROAD.name.Trim('[', ']') + "_PIECE";
            piece.SetActive(true);
            if (piece.GetComponentInChildren<NEW_ROAD>() is { } next)
            {
                next.create = false;
                next.before = transform.root.gameObject;
            }
        }
        var gone = before != null ? before.GetComponentInChildren<NEW_ROAD>()?.before : null;
        if (gone != null) Destroy(gone);
    }

    /// <summary>The path of the next piece by the fuel and the draw; sets the sequencing flags.</summary>
    public string NextPiece()
    {
        if (TRAFFIC_MANAGMENT.BENZIN < 0.5f && !TRAFFIC_MANAGMENT.BENZPOINT)
        {
            RND = FuelDraw;
            TRAFFIC_MANAGMENT.TUNELPOINT = false;
            TRAFFIC_MANAGMENT.BENZPOINT = true;
            TRAFFIC_MANAGMENT.BENZ_NEAR = true;
            return BENZIN;
        }
        RND = Rand.Range(0, 7);
        string path = RND switch
        {
            2 => INDUSTRIAL,
            3 when !TRAFFIC_MANAGMENT.TUNELPOINT => TUNEL,
            4 => FIELD,
            5 => CITY,
            6 => VILLAGE,
            _ => STANDART,
        };
        TRAFFIC_MANAGMENT.TUNELPOINT = path == TUNEL;
        TRAFFIC_MANAGMENT.BENZPOINT = false;
        return path;
    }
}
