using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.UI.Waypoints;

namespace Korda.Game.Core;

/// <summary>
/// A picture drawn in the immediate-mode pass, turned about its place on the screen: the edge arrow of an
/// off-screen marker. Its place is its widget's viewport position (0 to 1 across and up).
/// </summary>
public sealed class RotatableGUITexture : Behaviour, IGuiDrawer
{
    public Texture2D? m_Texture;
    public Color m_Color = Color.white;
    /// <summary>Degrees about <see cref="m_ScreenPivot"/>, clockwise on screen.</summary>
    public float m_Rotation;
    public Vector2 m_Size = new(128f, 128f);
    public Vector2 m_Pivot;
    public Camera? m_Camera;
    public Vector2 m_Position;
    public Vector2 m_ScreenPivot;
    public Rect m_Rect;

    public Texture2D? Texture { get => m_Texture; set => m_Texture = value; }
    public Color Color { get => m_Color; set => m_Color = value; }
    public float Rotation { get => m_Rotation; set => m_Rotation = value; }
    public Vector2 Size { get => m_Size; set => m_Size = value; }
    public Vector2 Pivot { get => m_Pivot; set => m_Pivot = value; }

    /// <summary>The camera whose pixel size places the picture: found once (the marker system's, else the main camera) and kept.</summary>
    public Camera? Camera => m_Camera ??= WaypointSystem.Current?.camera ?? Korda.Platform.Rendering.Camera.main;

    WaypointWidget? widget;
    bool looked;

    protected override void OnEnable() => Gui.Add(this);

    protected override void OnDisable() => Gui.Remove(this);

    protected override void Update()
    {
        if (m_Texture == null || Camera == null || GAME.BLUR_UI) return;
        if (!looked) (widget, looked) = (GetComponentInParent<WaypointWidget>(), true);
        var at = widget != null ? widget.viewport : transform.position;
        m_Position = new Vector2(at.X, at.Y);
        m_ScreenPivot = new Vector2(m_Position.X * Screen.width, (1f - m_Position.Y) * Screen.height);
        m_Rect = new Rect(m_ScreenPivot.X - m_Size.X / 2f + m_Pivot.X, m_ScreenPivot.Y - m_Size.Y / 2f + m_Pivot.Y, m_Size.X, m_Size.Y);
    }

    public void OnGUI()
    {
        // the edge arrows draw over the whole interface: they keep away while a window or the map view is up
        if (m_Texture == null || Camera == null || ModalWindows.Up()) return;
        var saved = Gui.matrix;
        Gui.RotateAroundPivot(m_Rotation, m_ScreenPivot);
        Gui.color = m_Color;
        Gui.DrawTexture(m_Rect, m_Texture);
        Gui.matrix = saved;
    }
}
