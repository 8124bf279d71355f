/*
 * Checks when the engine calls a behaviour's callbacks, and what creating, hiding, copying and
 * destroying objects does to that order. The tests mostly attach Probe behaviours, which write
 * lines such as "A.Awake" into one static journal, then drive frames through the host and compare
 * the journal with an exact list. Because that journal is static, the constructor empties it
 * before a test begins, while the host is new for each test and disposed after it. Calls that act
 * at once are asserted before a frame is run; deferred ones are asserted after RunFrames.
 */
using Korda.Platform.Core;
using Korda.Testing;

namespace Korda.Platform.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    readonly GameHost host = new();
    /// <summary>
    /// Reads the static list afresh, so it sees lines from Probe and from FirstProbe, which
    /// inherits the same callbacks, as well as lines the tests add themselves.
    /// </summary>
    List<string> J => Probe.Journal;

    public LifecycleTests() => Probe.Journal.Clear();
    public void Dispose() => host.Dispose();

    [Fact]
    public void Awake_and_OnEnable_run_at_once_then_Start_before_the_first_Update()
    {
        new GameObject("A").AddComponent<Probe>();
        Assert.Equal(new[] { "A.Awake", "A.OnEnable" }, J);
        // Two frames give one Start but two Updates, which shows that Start is not repeated.
        host.RunFrames(2);
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update", "A.Update" }, J);
    }

    [Fact]
    public void Inactive_parent_defers_everything_until_shown_and_showing_wakes_inside_the_call()
    {
        var parent = new GameObject("P");
        parent.SetActive(false);
        var child = new GameObject("C");
        child.transform.SetParent(parent.transform);
        child.AddComponent<Probe>();
        var hiddenChild = new GameObject("H");
        hiddenChild.transform.SetParent(parent.transform);
        // This child is switched off by its own flag, so showing the parent is not enough to wake
        // it; C has only its parent in the way.
        hiddenChild.SetActive(false);
        hiddenChild.AddComponent<Probe>();
        host.RunFrames(3);
        Assert.Empty(J);
        Assert.Null(GameObject.Find("C"));

        parent.SetActive(true);
        Assert.Equal(new[] { "C.Awake", "C.OnEnable" }, J); // within SetActive; the hidden child sleeps on
        host.RunFrames(1);
        Assert.Equal(new[] { "C.Awake", "C.OnEnable", "C.Start", "C.Update" }, J);
    }

    [Fact]
    public void OnEnable_runs_on_every_show_Awake_once()
    {
        var go = new GameObject("A");
        go.AddComponent<Probe>();
        host.RunFrames(1);
        // Drops the lines from waking and the first frame. No frame runs after this, so what
        // follows was written inside the SetActive calls.
        J.Clear();
        go.SetActive(false);
        go.SetActive(true);
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "A.OnDisable", "A.OnEnable", "A.OnDisable", "A.OnEnable" }, J);
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_neither_enables_nor_starts_until_enabled()
    {
        var go = new GameObject("A");
        // Hiding comes before AddComponent because on an active object Awake and OnEnable would
        // run inside that call, before enabled could be set to false.
        go.SetActive(false);
        var p = go.AddComponent<Probe>();
        p.enabled = false;
        go.SetActive(true);
        host.RunFrames(2);
        Assert.Equal(new[] { "A.Awake" }, J);
        p.enabled = true;
        host.RunFrames(1);
        Assert.Equal(new[] { "A.Awake", "A.OnEnable", "A.Start", "A.Update" }, J);
    }

    [Fact]
    public void Scene_build_wakes_after_the_builder_with_the_named_component_first_and_starts_after_every_Awake()
    {
        // The type passed last, FirstProbe, wakes ahead of the rest although G is built after X.
        // "built" heads the journal because nothing wakes until the builder has returned.
        SceneManager.Register("TEST_ORDER", 90, _ =>
        {
            new GameObject("X").AddComponent<Probe>().onStart = p => J.Add("X saw " + (GameObject.Find("G") != null));
            new GameObject("G").AddComponent<FirstProbe>();
            J.Add("built");
        }, typeof(FirstProbe));
        host.LoadScene("TEST_ORDER");
        host.RunFrames(1);
        // Start follows the order of waking (G, X), while Update follows the order of creation (X,
        // G).
        Assert.Equal(new[] { "built", "G.Awake", "G.OnEnable", "X.Awake", "X.OnEnable", "G.Start", "X.Start", "X saw True", "X.Update", "G.Update" }, J);
    }

    [Fact]
    public void Destroy_and_Instantiate_during_Update_take_effect_in_order()
    {
        // A template does not wake when it gets a component, so no "T" line appears until a copy
        // is made.
        var template = GameObject.Template("T");
        template.AddComponent<Probe>();
        var victim = new GameObject("V");
        victim.AddComponent<Probe>();
        var spawner = new GameObject("S").AddComponent<Probe>();
        GameObject? copy = null;
        spawner.onUpdate = p =>
        {
            // The callback runs on each Update of S; without this guard the second frame would
            // make another copy.
            if (copy != null) return;
            EngineObject.Destroy(victim);
            copy = EngineObject.Instantiate(template);
            J.Add($"victim alive {victim != null}");
        };
        host.RunFrames(1);
        // the copy wakes at once; the victim still updates this frame and goes at its end
        Assert.Equal(new[] { "V.Awake", "V.OnEnable", "S.Awake", "S.OnEnable", "V.Start", "S.Start", "V.Update", "S.Update", "T.Awake", "T.OnEnable", "victim alive True", "V.OnDisable", "V.OnDestroy" }, J);
        // The variable still holds its reference, so this passes only because comparing a
        // destroyed object with null yields true.
        Assert.True(victim == null);
        J.Clear();
        host.RunFrames(1);
        // The copy woke in the middle of the previous frame, so its Start waits for this one,
        // where it runs ahead of the Updates.
        Assert.Equal(new[] { "T.Start", "S.Update", "T.Update" }, J);
        Assert.NotSame(template, copy);
        Assert.Null(GameObject.Find("V"));
    }

    [Fact]
    public void Instantiate_points_fields_into_the_copy_and_copies_lists()
    {
        var template = GameObject.Template("CAR");
        var wheel = new GameObject("WHEEL");
        wheel.transform.SetParent(template.transform);
        var holder = template.AddComponent<Holder>();
        holder.wheel = wheel;
        holder.outside = new GameObject("OUTSIDE");
        holder.points.Add(1);
        var copy = EngineObject.Instantiate(template);
        var h2 = copy.GetComponent<Holder>()!;
        // A reference to an object inside the template's tree is redirected to its counterpart in
        // the copy, while one to an object outside the tree is kept as it is.
        Assert.Same(copy.transform.Find("WHEEL")!.gameObject, h2.wheel);
        Assert.Same(holder.outside, h2.outside);
        h2.points.Add(2);
        // The copy's list now holds 1 and 2. A shared list would show two entries here as well.
        Assert.Single(holder.points);
        Assert.True(copy.activeInHierarchy);
        // The copy is active without a SetActive call, while the template's own child stays
        // inactive through its parent.
        Assert.False(wheel.activeInHierarchy);
    }

    /// <summary>
    /// Carries the cases that copying must tell apart: references to other objects, and a list that
    /// can be changed afterwards.
    /// </summary>
    public sealed class Holder : Behaviour
    {
        public GameObject? wheel, outside;
        public List<int> points = new();
    }

    [Fact]
    public void Find_by_name_path_and_tag_sees_active_objects_only()
    {
        var canvas = new GameObject("Canvas");
        var events = new GameObject("EVENTS");
        events.transform.SetParent(canvas.transform);
        var x = new GameObject("X") { tag = "Player" };
        x.transform.SetParent(events.transform);
        var y = new GameObject("Y") { tag = "Player" };

        Assert.Same(x, GameObject.Find("Canvas/EVENTS/X"));
        Assert.Same(x, GameObject.Find("X"));
        Assert.Equal(new[] { x, y }, GameObject.FindGameObjectsWithTag("Player"));

        // Hiding the middle object hides X through its parent, though X's own flag is untouched. Y
        // has no parent and so remains the only tagged match.
        events.SetActive(false);
        Assert.Null(GameObject.Find("Canvas/EVENTS/X"));
        Assert.Null(GameObject.Find("X"));
        Assert.Same(y, GameObject.FindWithTag("Player"));
        Assert.NotNull(canvas.transform.Find("EVENTS/X")); // a transform's own search sees hidden children

        events.SetActive(true);
        // Lookup must follow a rename at once: the old name stops matching and the new one is
        // found without a frame in between.
        x.name = "Z";
        Assert.Null(GameObject.Find("X"));
        Assert.Same(x, GameObject.Find("Z"));
    }

    [Fact]
    public void An_error_in_one_callback_is_reported_and_the_others_run()
    {
        host.AllowErrors = true;
        // BAD is created before OK, so its exception comes first in the frame and would cut off
        // OK's Update if it were not caught per callback. One frame means one throw, hence a count
        // of 1.
        new GameObject("BAD").AddComponent<Probe>().onUpdate = _ => throw new InvalidOperationException("boom");
        new GameObject("OK").AddComponent<Probe>();
        host.RunFrames(1);
        Assert.Contains("OK.Update", J);
        Assert.Equal(1, Engine.ErrorCount);
        Assert.Contains("boom", host.Errors[0]);
    }
}
