using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Cargo;

// The job's delivery marker, placed by its destination's text from the map's delivery zones.
public partial class CARGO_MODE
{
    /// <summary>The name of a marker's pose object inside its template.</summary>
    public const string MarkerPose = "BASE_POS";

    /// <summary>The name of the mafia's waiting car inside the mafia marker's template.</summary>
    public const string MafiaCar = "CAR_MAFIA";

    /// <summary>The tag of every delivery marker's objects.</summary>
    public const string FinishTag = "FINISH_CARGO";

    /// <summary>The kinds of dangerous goods that always travel in the tanker, delivered at a tanker drop where the place has one.</summary>
    static bool TankerKind(int category, int kind) => category == 4 && kind is 3 or 5 or 6;

    /// <summary>Templates of the normal marker and of the mafia marker with its waiting car (hidden, rooted at the layout's marker origin).</summary>
    public GameObject? FINISH, FINISH_MAFIA;

    /// <summary>The pose objects of the marker made last.</summary>
    public GameObject? FINISH_POS, FINISH_POS_MAFIA, FINISH_POS_MAFIA_CAR;

    /// <summary>Creates the job's delivery marker at its destination; a text that names no destination of the map creates none.</summary>
    public void SET_WAYPOINT()
    {
        bool snow = MAP_CHANGER.CURRENT_MAP_SNOW;
        if (CargoPlaces.FindDestination(GRUZ_KUDA, snow) is not { } place) return;
        var layout = MapLayout.Load(snow ? MapLayout.SnowMap : MapLayout.SummerMap);
        if (layout.Delivery(place.Id) is not { } zone) return;

        if (!snow && CARGO_CATERGORY == 11)
        {
            var marker = Create(FINISH_MAFIA);
            FINISH_POS_MAFIA = Pose(marker, MarkerPose, layout.PoseOf(zone, "mafia"), flat: true);
            FINISH_POS_MAFIA_CAR = Pose(marker, MafiaCar, layout.PoseOf(zone, "mafia_car"), flat: false, turn: place.Id != 1);
            return;
        }

        var normal = Create(FINISH);
        var pose = TankerKind(CARGO_CATERGORY, CARGO_ID) && !snow ? layout.PoseOf(zone, "tanker") ?? layout.PoseOf(zone, "marker") : layout.PoseOf(zone, "marker");
        FINISH_POS = Pose(normal, MarkerPose, pose, flat: true);
    }

    static GameObject? Create(GameObject? template)
    {
        if (template == null) return null;
        var marker = Instantiate(template);
        marker.name = template.name;
        marker.SetActive(true);
        return marker;
    }

    /// <summary>Sets a pose object of a made marker: its position local to the marker, its rotation as the pose gives it (a car only turned about the vertical).</summary>
    static GameObject? Pose(GameObject? marker, string name, PoseRecord? pose, bool flat, bool turn = true)
    {
        var go = marker?.transform.FindDeep(name)?.gameObject;
        if (go == null || pose == null) return go;
        go.transform.localPosition = new Vector3(pose.X, pose.Y, pose.Z);
        if (flat) go.transform.rotation = Rotation.Euler(pose.Rot[0], pose.Rot[1], pose.Rot[2]);
        else if (turn) go.transform.rotation = Rotation.Euler(0f, pose.Yaw, 0f);
        return go;
    }
}
