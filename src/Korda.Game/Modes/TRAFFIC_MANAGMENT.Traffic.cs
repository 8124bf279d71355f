using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The bursts of traffic ahead: one per road piece entered, only above 70 km/h, row by row as the table gives them.
public partial class TRAFFIC_MANAGMENT
{
    public const int BurstSpeed = 70;
    public const float CarHeight = 1.4f;

    /// <summary>One row of a burst: oncoming or the truck's way, the lane, the offset ahead of the camera (both ends included), placed always or on a 1-in-2 draw.</summary>
    public readonly record struct BurstRow(bool Oncoming, float Lane, int From, int To, bool Always);

    public static readonly IReadOnlyList<BurstRow> Burst =
    [
        new(true, 1165.56f, 360, 439, true),
        new(true, 1174.54f, 390, 479, false),
        new(true, 1169.6f, 420, 519, false),
        new(true, 1165.56f, 300, 339, false),
        new(true, 1174.54f, 310, 359, true),
        new(true, 1169.6f, 330, 389, false),
    ];

    /// <summary>With target "VSTRECH_DISTANCE": three more oncoming cars, each on its own draw.</summary>
    public static readonly IReadOnlyList<BurstRow> OncomingExtra =
    [
        new(true, 1169.6f, 440, 489, false),
        new(true, 1174.54f, 440, 489, false),
        new(true, 1165.56f, 440, 489, false),
    ];

    public static readonly IReadOnlyList<BurstRow> OwnWay =
    [
        new(false, 1155.05f, 310, 349, false),
        new(false, 1146.08f, 330, 369, false),
        new(false, 1150.63f, 350, 379, false),
        new(false, 1155.05f, 360, 439, false),
        new(false, 1150.63f, 400, 469, false),
        new(false, 1146.08f, 450, 489, false),
    ];

    /// <summary>Places one burst when a new piece was entered and the truck goes faster than 70 km/h.</summary>
    public void CREATE_TRAFFIC()
    {
        if (!TRAFFIC_CREATE || TRUCK_PHYSICS.CAR_SPEED <= BurstSpeed) return;
        TRAFFIC_CREATE = false;
        float camX = MAIN_CAMERA != null ? MAIN_CAMERA.transform.position.X : 0f;
        foreach (var row in Burst) Place(row, camX);
        if (TARGET == "VSTRECH_DISTANCE") foreach (var row in OncomingExtra) Place(row, camX);
        foreach (var row in OwnWay) Place(row, camX);
    }

    void Place(BurstRow row, float camX)
    {
        var templates = row.Oncoming ? TRAFFIC_CAR : TRAFFIC_CAR2;
        var template = templates.Length > 0 ? templates[Rand.Range(0, templates.Length - 1)] : null;
        int offset = Rand.Range(row.From, row.To);
        if (!row.Always && Rand.Range(0, 1) != 0) return;
        if (template == null) return;
        var car = Instantiate(template, new Vector3(camX + offset, CarHeight, row.Lane), template.transform.rotation);
        car.SetActive(true);
    }
}
