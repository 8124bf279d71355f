/*
 * Stands a canvas in the world and checks that projection, clicking and raycasting agree on where
 * its button is. The camera stays at the origin and the window is 1280 by 720, so the expected
 * pixels can be worked out by hand.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Platform.Tests.UI;

public class WorldCanvasTests
{
    [Fact]
    public void A_button_on_a_world_canvas_is_clicked_through_the_main_camera_and_screen_canvases_stay_in_front()
    {
        using var ui = new UiTestScene();
        var camObject = new GameObject("CAMERA") { tag = "MainCamera" };
        camObject.AddComponent<Camera>();

        var board = new GameObject("BOARD");
        board.AddComponent<RectTransform>().sizeDelta = new Vector2(400, 200);
        var canvas = board.AddComponent<Canvas>();
        canvas.renderMode = CanvasRenderMode.WorldSpace;
        board.transform.position = new Vector3(0, 0, 10);
        board.transform.localScale = new Vector3(0.01f, 0.01f, 0.01f);
        var b = UiFactory.Button("TAKE_JOB", board.transform, "Take", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100))
            .Bind(ui.Log, nameof(HandlerLog.BUY_), 2);

        // the canvas's centre is straight ahead: the middle of the window
        var centre = b.rectTransform.screenCenter;
        Assert.Equal(640f, centre.X, 1);
        Assert.Equal(360f, centre.Y, 1);
        ui.Host.Click("TAKE_JOB");
        Assert.Equal(["BUY_(2)"], ui.Log.calls);

        // the button's right edge: 100 canvas units = 1 world unit right of the centre at 10 ahead
        var r = b.rectTransform.GetScreenRect();
        // Half the window height over the tangent of half a 60 degree view gives f of about 623.5
        // pixels, so the edge lands near 640 + 62.4 = 702.4.
        float f = 360f / MathF.Tan(30f * Mathx.Deg2Rad);
        Assert.Equal(640f + f * 0.1f, r.xMax, 1);

        // The panel lies over the same point; it is switched off afterwards so that the last
        // raycast could only meet the board.
        var overlay = UiFactory.Panel("HUD", ui.Canvas.transform);
        Assert.Same(overlay, UiRaycaster.Raycast(centre));
        overlay.gameObject.SetActive(false);
        camObject.transform.position = new Vector3(0, 0, 20); // past the board: it is behind the camera now
        Assert.Null(UiRaycaster.Raycast(centre));
    }
}
