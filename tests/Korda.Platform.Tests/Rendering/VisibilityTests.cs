/*
 * Moves a box and a camera about and checks which visibility messages the box's own component
 * hears. Each step changes one thing, such as the camera's rotation, the box's place, the culling
 * mask or the renderer, and then runs frames so the change is noticed. The messages pile up in one
 * list that is compared at the end, so the order of the steps is part of the test.
 */
using System.Numerics;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Testing;

namespace Korda.Platform.Tests.Rendering;

public class VisibilityTests
{
    sealed class Watcher : Behaviour
    {
        /// <summary>
        /// True for coming into view, false for leaving it, in the order heard.
        /// </summary>
        public readonly List<bool> heard = new();
        protected override void OnBecameVisible() => heard.Add(true);
        protected override void OnBecameInvisible() => heard.Add(false);
    }

    static Mesh Cube()
    {
        var mb = new MeshBuilder();
        mb.Box(Vector3.Zero, Vector3.One, Color.white);
        return mb.Build("cube");
    }

    [Fact]
    public void A_mesh_hears_when_it_comes_into_a_cameras_view_and_when_it_leaves_every_view_or_stops_being_drawn()
    {
        using var host = new GameHost();
        var cam = new GameObject("CAM").AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 0f, -10f);
        cam.transform.rotation = Rotation.Euler(0f, 180f, 0f); // looking away
        var box = new GameObject("BOX");
        box.AddComponent<MeshFilter>().mesh = Cube();
        box.AddComponent<MeshRenderer>();
        var w = box.AddComponent<Watcher>();
        host.RunFrames(3);
        // A mesh that starts out of view gets no "invisible" message; only changes are told.
        Assert.Empty(w.heard);

        cam.transform.rotation = Quaternion.Identity;            // turned to it
        host.RunFrames(3);
        // just off the edge of the view, the sphere round the mesh still touches it
        box.transform.position = new Vector3(10.5f, 0f, 0f);
        host.RunFrames(1);
        box.transform.position = new Vector3(13f, 0f, 0f);       // clear of the view to the side
        host.RunFrames(1);
        box.transform.position = Vector3.Zero;
        host.RunFrames(1);
        cam.cullingMask = 0;                                     // a camera that draws nothing sees nothing
        host.RunFrames(1);
        cam.cullingMask = ~0;
        host.RunFrames(1);
        box.GetComponent<MeshRenderer>()!.enabled = false;
        host.RunFrames(1);
        box.GetComponent<MeshRenderer>()!.enabled = true;
        host.RunFrames(1);
        box.SetActive(false);                                    // hidden: out of view at once
        // In order: turned to, moved aside, back at the centre, mask cleared, mask restored,
        // renderer off, renderer on, object hidden. The stop at 10.5 adds nothing, and the last
        // entry must come from SetActive itself, as no frame follows it.
        Assert.Equal([true, false, true, false, true, false, true, false], w.heard);
    }
}
