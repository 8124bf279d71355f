/*
 * Builds a small scene by hand and checks where a marker's on-screen and edge widgets land, which
 * of the two shows, and how often the distance is refreshed. Fixture sets up the camera, the
 * system, two templates and one marker, then runs two frames so that the widgets are made and
 * placed before a test looks at them. A test then moves the marker or changes a static and runs
 * more frames. Whether a widget shows is read from its CanvasGroup's alpha, while the edge arrow
 * has an enabled flag of its own.
 */
using System.Numerics;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Platform.UI.Waypoints;
using Korda.Testing;

namespace Korda.Game.Tests.Core;

public class WaypointWidgetTests
{
    /// <summary>A camera at the origin looking along +z, the marker system in clamp style, one marker with both widgets.</summary>
    sealed class Fixture : IDisposable
    {
        public readonly GameHost Host = new();
        public readonly Camera Camera;
        public readonly WaypointSystem System;
        public readonly WaypointMarker Marker;
        /// <summary>
        /// The order of Widgets is fixed here: the on-screen one first, the edge one second. Both
        /// properties need a marker that has made its widgets, so they cannot be used with
        /// markersOff, where the list is empty.
        /// </summary>
        public OnScreenWidget On => Marker.Widgets[0].GetComponent<OnScreenWidget>()!;
        public OffScreenWidget Off => Marker.Widgets[1].GetComponent<OffScreenWidget>()!;

        public Fixture(Vector3 target, bool markersOff = false)
        {
            // A 1 under this key means the markers are off. It has to be written before the marker
            // is made, because that is when the setting is acted on.
            if (markersOff) KeyCatalogue.Write("WAYPOINT_", 1);
            var cam = new GameObject("Main Camera") { tag = "MainCamera" };
            Camera = cam.AddComponent<Camera>();
            var canvas = UiFactory.Canvas("WAYPOINT_CANVAS");
            System = new GameObject("WAYPOINT_SYSTEM").AddComponent<WaypointSystem>();
            (System.camera, System.canvas, System.safeMargin) = (Camera, canvas.transform, 0.05f);
            var on = UiFactory.Element("ON", canvas.transform);
            var onWidget = on.gameObject.AddComponent<OnScreenWidget>();
            onWidget.distance = UiFactory.Text("DISTANCE", on.transform, "");
            // Both templates are kept inactive so that they do not show beside the widgets the
            // marker makes from them.
            on.gameObject.SetActive(false);
            var off = UiFactory.Element("OFF", canvas.transform);
            var offWidget = off.gameObject.AddComponent<OffScreenWidget>();
            var arrow = new GameObject("ARROW");
            arrow.transform.SetParent(off.transform, false);
            offWidget.m_Arrow = arrow.AddComponent<RotatableGUITexture>();
            offWidget.m_Arrow.m_Texture = new Texture2D(4, 4);
            off.gameObject.SetActive(false);
            var marker = new GameObject("MARKER");
            marker.transform.position = target;
            marker.AddComponent<WAYPOINT_>();
            Marker = marker.AddComponent<WaypointMarker>();
            (Marker.onScreenTemplate, Marker.offScreenTemplate, Marker.tint) = (on.gameObject, off.gameObject, new Color(1f, 0.5f, 0f, 0.8f));
            Time.timeScale = TimeScales.Driving;
            Host.RunFrames(2);
        }

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// A widget without a CanvasGroup counts as fully visible.
    /// </summary>
    static float Alpha(WaypointWidget w) => w.GetComponent<CanvasGroup>()?.alpha ?? 1f;

    [Fact]
    public void A_target_in_view_has_its_marker_over_it_and_no_edge_arrow()
    {
        using var f = new Fixture(new Vector3(0f, 0f, 50f));
        // The target lies on the camera's axis, so it projects to the middle of the screen, 0.5 in
        // both directions.
        Assert.Equal(0.5f, f.On.viewport.X, 3);
        Assert.Equal(0.5f, f.On.viewport.Y, 3);
        Assert.Equal((1f, 0f), (Alpha(f.On), Alpha(f.Off)));
        Assert.False(f.Off.m_Arrow!.enabled);
    }

    [Fact]
    public void A_target_behind_is_clamped_mirrored_and_pointed_at_and_a_window_hides_only_the_arrow()
    {
        // behind and to the right: its projection falls to the left, mirrored back it sits at the right edge
        using var f = new Fixture(new Vector3(40f, 0f, -50f));
        Assert.Equal((0f, 1f), (Alpha(f.On), Alpha(f.Off)));
        var at = f.Off.viewport;
        Assert.True(at.X > 0.5f, $"mirrored to the right, was {at.X}");
        // The limits are the safe margin of 0.05 given to the system in the fixture, taken off
        // each side of the screen.
        Assert.InRange(at.X, 0.05f, 0.95f);
        Assert.InRange(at.Y, 0.05f, 0.95f);
        Assert.True(f.Off.m_Arrow!.enabled);
        // the arrow points from the screen's middle toward the widget, clockwise from straight up
        Assert.Equal(MathF.Atan2(at.X - 0.5f, at.Y - 0.5f) * 180f / MathF.PI, f.Off.m_Arrow.Rotation, 2);
        Assert.True(f.Off.m_Arrow.Rotation > 0f); // turned clockwise, toward the right

        // The flag works by the next frame in both directions, without waiting for the slower
        // distance refresh.
        GAME.BLUR_UI = true;
        f.Host.RunFrames(1);
        Assert.False(f.Off.m_Arrow.enabled);
        Assert.Equal(1f, Alpha(f.Off)); // the widget itself stays
        GAME.BLUR_UI = false;
        f.Host.RunFrames(1);
        Assert.True(f.Off.m_Arrow.enabled);
    }

    [Fact]
    public void A_marker_of_the_other_map_shows_neither_widget()
    {
        using var f = new Fixture(new Vector3(0f, 0f, 5000f));
        // The target is straight ahead and would otherwise be in view, so only its distance of
        // 5000 against the limit of 3600 can hide it.
        f.System.hideBeyond = 3600f;
        f.Host.RunFrames(1);
        Assert.Equal((0f, 0f), (Alpha(f.On), Alpha(f.Off)));
        Assert.False(f.Off.m_Arrow!.enabled);
    }

    /// <summary>
    /// The angle is that of the offset from the middle, with x before y in the arctangent so that
    /// it grows clockwise from straight up: (1, 0.5) is offset by (0.5, 0) and gives 90, (0, 1) by
    /// (-0.5, 0.5) and gives -45.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0f)]
    [InlineData(1f, 0.5f, 90f)]
    [InlineData(0f, 0.5f, -90f)]
    [InlineData(0.5f, 0f, 180f)]
    [InlineData(0f, 1f, -45f)]
    public void The_edge_arrow_points_from_the_middle_toward_the_widget(float x, float y, float degrees) =>
        Assert.Equal(degrees, OffScreenWidget.ArrowAngle(new Vector3(x, y, 0f)), 3);

    [Fact]
    public void The_refresh_runs_every_5th_frame_in_the_first_second_then_every_100th()
    {
        using var f = new Fixture(new Vector3(0f, 0f, 50f));
        // past its first second a widget reads the distance anew only on every 100th frame
        f.On.ttm = 2f;
        // Starting just after a multiple of 100 leaves 99 frames to the next one. The 90 frames
        // run below end at 91, still too early for the new distance, and the 12 after them take in
        // frame 100.
        f.Host.RunUntil(() => Time.frameCount % 100 == 1, 101, "a frame after a 100th");
        f.Marker.transform.position = new Vector3(0f, 0f, 70f);
        f.Host.RunFrames(90);
        Assert.NotEqual("70 m", f.On.distance!.text);
        f.Host.RunUntil(() => f.On.distance!.text == "70 m", 12, "the 100th frame's refresh");

        // in the pause a widget's game time barely grows: made then, it keeps the fast refresh, every 5th frame
        Time.timeScale = TimeScales.Paused;
        // Zeroing ttm puts the widget back in its first second, and 120 paused frames must not
        // carry it out of it.
        f.On.ttm = 0f;
        f.Host.RunFrames(120);
        Assert.True(f.On.ttm < 1f);
        f.Marker.transform.position = new Vector3(0f, 0f, 60f);
        // Any 5 frames in a row contain a multiple of 5, so the new distance must show within them
        // wherever the count stands.
        f.Host.RunUntil(() => f.On.distance!.text == "60 m", 5, "a refresh within 5 frames");
    }

    [Fact]
    public void A_marker_switched_off_in_the_options_is_gone_when_made_and_the_arrow_draws_turned_about_its_place()
    {
        using (var off = new Fixture(new Vector3(0f, 0f, 50f), markersOff: true))
        {
            Assert.False(off.Marker.gameObject.activeSelf);
            // The marker leaves no widgets behind either, so nothing of it remains on the canvas.
            Assert.Empty(off.Marker.Widgets);
        }

        // The target is ahead of the camera but about 53 degrees to the left, which puts it out of
        // view and brings up the arrow.
        using var f = new Fixture(new Vector3(-40f, 0f, 30f));
        f.Host.RunFrames(1);
        var arrow = f.Off.m_Arrow!;
        Assert.True(arrow.enabled);
        var commands = Gui.Run();
        // The arrow must be the only thing drawn, in a single command, or the checks on its
        // rectangle and colour would not be about it.
        var c = Assert.Single(commands);
        Assert.Equal(arrow.m_Rect, c.Rect);
        Assert.Equal(arrow.m_Color, c.Color);
        // the picture turns about the arrow's place on the screen
        var pivot = Vector2.Transform(arrow.m_ScreenPivot, c.Matrix);
        // A turn about a point leaves that point where it is, so the pivot must land on itself; a
        // turn about the screen's corner would carry it away. The tolerance takes up the rounding.
        Assert.True(Vector2.Distance(pivot, arrow.m_ScreenPivot) < 0.01f);
        // The position counts y from the bottom of the screen and the drawing from the top, hence
        // 1 - y: a y of 0.25 on a screen 1000 high is drawn at 750.
        Assert.Equal(new Vector2(arrow.m_Position.X * Screen.width, (1f - arrow.m_Position.Y) * Screen.height), arrow.m_ScreenPivot);
    }
}
