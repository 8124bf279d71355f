using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Content.Models;

/// <summary>A passenger seated in the cab, the drop-off post and the ferry at its pier.</summary>
public static class RideModels
{
    static readonly Color Skin = new(0.86f, 0.68f, 0.55f);

    /// <summary>A passenger on the seat beside the driver, origin on the seat, facing +z, hands on the knees.</summary>
    public static Mesh Seated(Color coat, Color trousers, Color cap)
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(0f, 0.1f, 0.25f), new Vector3(0.42f, 0.18f, 0.5f), trousers);
        mb.Box(new Vector3(0f, 0.45f, -0.02f), new Vector3(0.46f, 0.6f, 0.26f), coat);
        mb.Box(new Vector3(-0.22f, 0.34f, 0.2f), new Vector3(0.1f, 0.1f, 0.4f), coat);
        mb.Box(new Vector3(0.22f, 0.34f, 0.2f), new Vector3(0.1f, 0.1f, 0.4f), coat);
        mb.Box(new Vector3(0f, 0.9f, 0f), new Vector3(0.22f, 0.26f, 0.24f), Skin);
        mb.Box(new Vector3(0f, 1.05f, 0f), new Vector3(0.25f, 0.07f, 0.27f), cap);
        return mb.Build("CABIN_MAN");
    }

    /// <summary>The drop-off post: a pole with a yellow board, beside the bay.</summary>
    public static Mesh DropPost()
    {
        var mb = new MeshBuilder();
        mb.Box(new Vector3(4.5f, 1.4f, 0f), new Vector3(0.12f, 2.8f, 0.12f), new Color(0.4f, 0.4f, 0.42f));
        mb.Box(new Vector3(4.5f, 2.9f, 0f), new Vector3(0.9f, 0.6f, 0.06f), new Color(0.95f, 0.8f, 0.1f));
        return mb.Build("DROP_POST");
    }

    /// <summary>The pier (a deck on piles) with the ferry moored beside it, along +z.</summary>
    public static Mesh Pier(float side)
    {
        var mb = new MeshBuilder();
        var wood = new Color(0.45f, 0.33f, 0.22f);
        mb.Box(new Vector3(side * 9f, -0.2f, 0f), new Vector3(6f, 0.4f, 24f), wood);
        for (int i = -1; i <= 1; i++) mb.Box(new Vector3(side * 9f, -2f, i * 10f), new Vector3(0.5f, 3.6f, 0.5f), wood);
        var hull = new Color(0.2f, 0.3f, 0.45f);
        mb.Box(new Vector3(side * 18f, -0.8f, 0f), new Vector3(10f, 2.4f, 36f), hull);
        mb.Box(new Vector3(side * 18f, 0.5f, 0f), new Vector3(9.6f, 0.2f, 35f), new Color(0.5f, 0.5f, 0.5f));
        mb.Box(new Vector3(side * 18f, 2.6f, -12f), new Vector3(8f, 4f, 6f), new Color(0.9f, 0.9f, 0.9f));
        mb.Box(new Vector3(side * 18f, 5.4f, -12f), new Vector3(1f, 1.6f, 1f), new Color(0.75f, 0.15f, 0.1f));
        return mb.Build("FERRY");
    }
}
