using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Rendering;
using Korda.Platform.UI;
using Korda.Platform.Vehicle;

namespace Korda.Game.Services;

/// <summary>
/// A roadside service's zone: drive in, come to a halt, press the stop prompt; the engine goes off, the hand
/// brake on, the driving controls away and the service's window opens over the blurred game. Leaving the window
/// releases the hand brake, asks for a save and offers the engine start again. The inside flag stays 1 until the
/// truck leaves the zone, so one entry allows one visit. Each kind of service derives from this with its row of
/// <see cref="ServiceMembers"/> and its window.
/// </summary>
public abstract class ServiceStop : Behaviour
{
    /// <summary>The truck (<see cref="GAME.PLAYER"/> when not set).</summary>
    public GameObject? player;
    /// <summary>The window side; found under "Canvas/EVENTS" when the zone wakes, if not set.</summary>
    public ServiceWindow? window;
    public GameObject? UI_STOP_ENGINE, UI_CANVAS, BRAKE_BUTTON, ENGINE_RUN;
    /// <summary>The four ground markers: <see cref="SPR1"/>, <see cref="SPR2"/>, the zone's own <see cref="SPR"/>, <see cref="SPR3"/>.</summary>
    public MeshRenderer? SPR1, SPR2, SPR, SPR3;
    public Text? WELCOME_TEXT, MY_MONEY, OTMENA_TEXT;

    /// <summary>Colliders inside the zone, so a zone that goes away with the truck inside still lets it go.</summary>
    readonly List<Collider> inside = new(4);
    VehicleController? truck;

    /// <summary>The member's zone and window rules.</summary>
    public abstract ServiceMember Member { get; }

    /// <summary>One of the member's windows is shown (no prompt meanwhile).</summary>
    protected abstract bool WindowOpen { get; }

    /// <summary>Step 4 of a stop: choose and show the window.</summary>
    protected abstract void OpenWindow();

    /// <summary>Step 7 of a stop, after the money line: the member's own values and buttons.</summary>
    protected abstract void FillWindow();

    /// <summary>The leave button.</summary>
    public abstract void OTMENA();

    /// <summary>The window's own action (fill the tank, rest).</summary>
    public virtual void ZAPRAVKA() { }

    /// <summary>Any collider left (and, for most members, cleared the flag): the member's own reset.</summary>
    protected virtual void ClearedOnLeave() { }

    /// <summary>The member's extras of ending a visit, after the blur goes (a pump or rest sound off).</summary>
    protected virtual void LeaveExtras() { }

    /// <summary>The truck's main collider left the zone.</summary>
    protected virtual void TruckLeft() { }

    /// <summary>The member's own work of a zone step for the truck, after the prompt was shown or hidden.</summary>
    protected virtual void Stepped(bool prompt) { }

    protected static bool Russian => GAME.LANGUAGE == "RUSSIAN";

    protected static string L(string russian, string english) => Russian ? russian : english;

    protected VehicleController? Truck => truck ??= (player ??= GAME.PLAYER)?.GetComponent<VehicleController>();

    protected override void Awake()
    {
        window ??= ServiceWindow.Of(Member);
        if (window == null) return;
        UI_STOP_ENGINE ??= window.UI_STOP_ENGINE;
        UI_CANVAS ??= window.UI_CANVAS;
        BRAKE_BUTTON ??= window.BRAKE_BUTTON;
        ENGINE_RUN ??= window.ENGINE_RUN;
        WELCOME_TEXT ??= window.Part<Text>(nameof(WELCOME_TEXT));
        MY_MONEY ??= window.Part<Text>(nameof(MY_MONEY));
        OTMENA_TEXT ??= window.Part<Text>(nameof(OTMENA_TEXT));
        Wire(window);
    }

    /// <summary>Takes the member's own window parts from the window side.</summary>
    protected virtual void Wire(ServiceWindow from) { }

    /// <summary>True when no other zone of the member holds the shared window, so this one may hide it at creation.</summary>
    protected bool WindowFree => window == null || !window.zone || window.zone == this;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!inside.Contains(other)) inside.Add(other);
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!inside.Contains(other)) inside.Add(other);
        ZoneStep(other);
    }

    protected override void OnTriggerExit(Collider other)
    {
        inside.Remove(other);
        ZoneLeave(other);
    }

    /// <summary>
    /// A zone switched off, destroyed or unloaded with colliders inside gets no exit from the physics: it lets
    /// them go here, so no inside flag stays set and no prompt stays up.
    /// </summary>
    protected override void OnDisable()
    {
        for (int i = inside.Count - 1; i >= 0; i--)
        {
            var c = inside[i];
            inside.RemoveAt(i);
            if (c != null) ZoneLeave(c);
        }
    }

    /// <summary>Every physics step while a collider stays inside: markers and prompt, nothing latched.</summary>
    public void ZoneStep(Collider other)
    {
        if (!other.gameObject.CompareTag("Player")) return;
        var m = Member;
        Tint(MarkerColour(m));
        var t = Truck ?? other.gameObject.GetComponent<VehicleController>();
        bool prompt = t != null && t.speed < 1f && !WindowOpen && (!m.PromptTestsFlag || m.Flag() == 0) && m.Usable() &&
            (!m.NeedsEngine || t.engineRunning);
        if (prompt && window != null) window.zone = this;
        Show(UI_STOP_ENGINE, prompt);
        Stepped(prompt);
        if (!prompt) return;
        if (m.QuitCaptionWhilePrompt) SetText(OTMENA_TEXT, L("Выход", "Quit"));
        if (m.CameraChangeWhilePrompt) TRUCK_CAMERA.CHANGE_CAM = 1;
    }

    /// <summary>The markers' colour while the truck is in the zone: red when blocked, else the member's green.</summary>
    protected virtual Color MarkerColour(ServiceMember m) => m.Red?.Invoke() == true ? ServiceMembers.Red : m.Green;

    /// <summary>A collider left the zone.</summary>
    public void ZoneLeave(Collider other)
    {
        bool main = other.gameObject.CompareTag("Player");
        if (Member.AnyColliderClears || main)
        {
            Member.SetFlag(0);
            ClearedOnLeave();
        }
        if (!main) return;
        TruckLeft();
        Tint(ServiceMembers.Neutral);
        Show(UI_STOP_ENGINE, false);
    }

    /// <summary>The stop prompt: park the truck here and open the window.</summary>
    public void STOP_ENGINE()
    {
        // under a window the prompt does not react: the window shown first is the one the player answers
        if (ModalWindows.Up()) return;
        GAME.BLUR_UI = true;
        Show(UI_STOP_ENGINE, false);
        // a truck that stood with its engine already off has the start key up: it waits until the visit ends
        Show(ENGINE_RUN, false);
        BrakeImage(false);
        Show(UI_CANVAS, false);
        if (Truck is { } t)
        {
            t.engineRunning = false;
            t.handbrakeInput = 1f;
        }
        if (window != null)
        {
            window.zone = this;
            window.visitor = Truck;
        }
        OpenWindow();
        Member.SetFlag(1);
        if (Member.CameraRequestOnStop) TRUCK_CAMERA.CHANGE_CAM = 1;
        WriteMoney();
        FillWindow();
        Greet();
        Greeted();
    }

    /// <summary>The last step of a stop, after the greeting.</summary>
    protected virtual void Greeted() { }

    /// <summary>Ends the visit: hand brake off, save request, blur off, the member's extras, the engine-start prompt.</summary>
    protected void EndVisit(GameObject? shownWindow)
    {
        ReleaseHandBrake();
        GAME.SAVE_GAME = true;
        GAME.BLUR_UI = false;
        LeaveExtras();
        Show(ENGINE_RUN, true);
        Show(shownWindow, false);
    }

    protected void ReleaseHandBrake()
    {
        if (Truck is { } t) t.handbrakeInput = 0f;
    }

    int shownMoney;

    /// <summary>The money line: the money and " Руб" / " Rub".</summary>
    protected void WriteMoney()
    {
        if (MY_MONEY == null) return;
        shownMoney = GAME.PLAYER_MONEY;
        MY_MONEY.text = CARRER_MANAGER.Money(shownMoney);
        ColourMoney();
    }

    /// <summary>The money line rewritten only when the money changed since it was written.</summary>
    protected void RefreshMoney()
    {
        if (GAME.PLAYER_MONEY != shownMoney) WriteMoney();
        else ColourMoney();
    }

    /// <summary>The money line red below 0, white otherwise.</summary>
    protected void ColourMoney()
    {
        if (MY_MONEY != null) MY_MONEY.color = GAME.PLAYER_MONEY < 0 ? CARRER_MANAGER.MoneyRed : CARRER_MANAGER.MoneyWhite;
    }

    /// <summary>The greeting by the game clock's hour; an hour outside 0 to 23 leaves the line.</summary>
    protected void Greet()
    {
        if (WELCOME_TEXT != null && Member.Greeting?.For(GAME_CLOCK.GAME_HOUR, Russian) is { } line) WELCOME_TEXT.text = line;
    }

    void Tint(Color c)
    {
        Paint(SPR1, c);
        Paint(SPR2, c);
        Paint(SPR, c);
        Paint(SPR3, c);
    }

    static void Paint(MeshRenderer? r, Color c)
    {
        if (r?.material is { } m && m.color != c) m.color = c;
    }

    void BrakeImage(bool on)
    {
        var img = BRAKE_BUTTON?.GetComponent<Image>();
        if (img != null) img.enabled = on;
    }

    /// <summary>Writes a line only when it changes, so a line set on every step costs no new layout.</summary>
    protected static void SetText(Text? t, string line)
    {
        if (t != null && !string.Equals(t.text, line, StringComparison.Ordinal)) t.text = line;
    }

    protected static void Show(GameObject? go, bool on)
    {
        if (go != null && go.activeSelf != on) go.SetActive(on);
    }

    protected static bool Shown(GameObject? go) => go != null && go.activeSelf;

    /// <summary>A source's sound on (looping) or off.</summary>
    protected static void Sound(AudioSource? source, bool on)
    {
        if (source == null) return;
        if (on)
        {
            source.enabled = true;
            if (!source.isPlaying) source.Play();
        }
        else
        {
            source.Stop();
            source.enabled = false;
        }
    }

    /// <summary>Plays a clip once at the main camera.</summary>
    protected static void PlayAtCamera(AudioClip? clip)
    {
        if (clip != null && GameObject.FindWithTag("MainCamera") is { } cam) AudioSource.PlayClipAtPoint(clip, cam.transform.position);
    }
}
