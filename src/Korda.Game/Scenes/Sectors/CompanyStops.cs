/*
 * Builds two kinds of roadside stop from layout zones, each a zone root with a service component,
 * markers, a painted model and a solid box. RoadsideStops.Zone supplies the root and a side
 * factor; multiplying the sideways offsets by that factor keeps the building, its box and the sign
 * on the same side of the zone. The office also gets a sign with two captions, which starts
 * switched off and is handed to COMPANY_ACTIVE on the root.
 */
using System.Numerics;
using Korda.Game.Content;
using Korda.Game.Content.Models;
using Korda.Game.Content.World;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.UI;

namespace Korda.Game.Scenes.Sectors;

/// <summary>
/// The company office "COMPANY_SERVICE_&lt;id&gt;" (its zone, the office block and the company sign, hidden until a
/// company is owned, with the captions "Transport Company" and the company's name) and the job centre
/// "OFFICE_SERVICE_&lt;id&gt;" (its zone and building).
/// </summary>
public static class CompanyStops
{
    /// <summary>
    /// Distance from the zone's centre to the building's centre along the root's X axis. Model and
    /// box both use it, so they move together: the office box, 12 wide, spans 11 to 23, and the job
    /// centre's, 10 wide, spans 10 to 20.
    /// </summary>
    const float OfficeAt = 17f, JobCentreAt = 15f;

    public static GameObject Office(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = RoadsideStops.Zone(world, zone, "COMPANY_SERVICE_", parent, zone.Reach);
        var s = root.AddComponent<COMPANY_SERVICE>();
        RoadsideStops.Markers(root, s, 2.4f, 5f);
        var t = root.transform;
        ModelParts.Attach(t, "OFFICE", CompanyModels.Office(side * OfficeAt, side), ModelParts.Painted("OFFICE"));
        Solid(t, "OFFICE_BOX", new Vector3(side * OfficeAt, 4f, 0f), new Vector3(12f, 10f, 18f));

        // Half the box's width of 12 taken off 17 gives 11, the wall nearest the zone's centre.
        // The captions sit 0.4 nearer still, at 10.6, in front of the sign's face.
        float face = side * (OfficeAt - 6f);
        var sign = ModelParts.Attach(t, "COMPANY_SIGN", CompanyModels.Sign(face, side, 8f), ModelParts.Painted("COMPANY_SIGN"));
        Caption(sign.transform, "COMPANY_CAPTION", face - side * 0.4f, 8.55f, side, 0.7f, eng: true, name: true);
        Caption(sign.transform, "COMPANY_NAME", face - side * 0.4f, 7.6f, side, 0.9f, eng: false, name: false);
        // This hides both captions too, as they are children of the sign. COMPANY_ACTIVE goes on
        // the root, which is not switched off with it.
        sign.SetActive(false);
        root.AddComponent<COMPANY_ACTIVE>().NAME1 = sign;
        return root;
    }

    public static GameObject JobCentre(WorldData world, ZoneRecord zone, Transform? parent)
    {
        var (root, side) = RoadsideStops.Zone(world, zone, "OFFICE_SERVICE_", parent, zone.Reach);
        var s = root.AddComponent<OFFICE_SERVICE>();
        RoadsideStops.Markers(root, s, 2.4f, 5f);
        var t = root.transform;
        ModelParts.Attach(t, "JOB_CENTRE", CompanyModels.JobCentre(side * JobCentreAt, side), ModelParts.Painted("JOB_CENTRE"));
        Solid(t, "JOB_CENTRE_BOX", new Vector3(side * JobCentreAt, 3f, 0f), new Vector3(10f, 7f, 14f));
        return root;
    }

    /// <summary>A 3D caption on the sign, read from the parking place (its forward points away from the reader).</summary>
    static void Caption(Transform sign, string objectName, float x, float y, float side, float size, bool eng, bool name)
    {
        var go = new GameObject(objectName);
        go.transform.SetParent(sign, false);
        go.transform.localPosition = new Vector3(x, y, 0f);
        go.transform.localRotation = Rotation.Euler(0f, side * 90f, 0f);
        var text = go.AddComponent<WorldText>();
        text.faceCamera = false;
        text.richText = false;
        text.bold = true;
        text.characterSize = size;
        text.color = eng ? new Color(0.95f, 0.8f, 0.3f) : Color.white;
        text.maxDistance = 300f;
        var caption = go.AddComponent<COMPANY_NAME_TEXTMESH>();
        caption.ENG = eng;
        caption.NAME = name;
    }

    /// <summary>
    /// The box is no trigger, so it blocks bodies. The office's, centred at height 4 and 10 tall,
    /// runs from -1 to 9, so it still meets ground that dips slightly below the root.
    /// </summary>
    static void Solid(Transform parent, string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = centre;
        go.AddComponent<BoxCollider>().size = size;
    }
}
