using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.World;

/// <summary>
/// The company office and the job centre, in the stop's own frame (x across the parking place, towards the
/// building when <c>side</c> is 1; z along the truck's heading; y up from the ground). Each building's glass front
/// faces the parking place.
/// </summary>
public static class CompanyModels
{
    static readonly Color Wall = new(0.78f, 0.76f, 0.72f), Roof = new(0.3f, 0.3f, 0.33f), Glass = new(0.16f, 0.24f, 0.34f);
    static readonly Color Band = new(0.15f, 0.35f, 0.6f), JobWall = new(0.86f, 0.82f, 0.7f), JobBand = new(0.2f, 0.55f, 0.3f);
    static readonly Color Board = new(0.1f, 0.14f, 0.22f), Frame = new(0.85f, 0.7f, 0.25f);

    /// <summary>The office block: three storeys, 12 m deep and 18 m long, its middle at (x, 0, 0).</summary>
    public static Mesh Office(float x, float side) => Block("COMPANY_OFFICE", x, side, new Vector3(12f, 10.5f, 18f), 3, Wall, Band);

    /// <summary>The job centre: two storeys, 10 m deep and 14 m long.</summary>
    public static Mesh JobCentre(float x, float side) => Block("JOB_CENTRE", x, side, new Vector3(10f, 7f, 14f), 2, JobWall, JobBand);

    static Mesh Block(string name, float x, float side, Vector3 size, int storeys, Color wall, Color band)
    {
        var mb = new MeshBuilder();
        mb.Block(new Vector3(x, -0.8f, 0f), size + new Vector3(0f, 0.8f, 0f), wall, Roof);
        float face = x - side * (size.X / 2f + 0.03f);
        float storey = size.Y / storeys;
        for (int s = 0; s < storeys; s++)
            mb.Box(new Vector3(face, storey * s + storey * 0.55f, 0f), new Vector3(0.05f, storey * 0.5f, size.Z - 2f), Glass);
        mb.Block(new Vector3(x, size.Y - 0.6f, 0f), new Vector3(size.X + 0.2f, 0.6f, size.Z + 0.2f), band);
        // the door and its step
        mb.Box(new Vector3(face - side * 0.02f, 1.1f, 0f), new Vector3(0.06f, 2.2f, 2.4f), Glass.Shade(-0.4f));
        mb.Block(new Vector3(face - side * 0.8f, -0.3f, 0f), new Vector3(1.6f, 0.42f, 4f), Wall.Shade(-0.2f));
        return mb.Build(name);
    }

    /// <summary>The company sign on the office front: a dark board in a gold frame, 10 m long, at height y.</summary>
    public static Mesh Sign(float faceX, float side, float y)
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(faceX - side * 0.15f, y, 0f), new Vector3(0.25f, 2.6f, 10.4f), Frame);
        mb.Box(new Vector3(faceX - side * 0.3f, y, 0f), new Vector3(0.06f, 2.3f, 10f), Board);
        return mb.Build("COMPANY_SIGN");
    }
}
