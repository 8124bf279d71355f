using Korda.Platform.Controls;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core;

/// <summary>
/// A panel worked with the gamepad: one button of <see cref="BUTTONS"/> is painted green, the vertical stick moves
/// the highlight (wrapping at both ends) and releasing "ACCEPT" presses it. The map's instance presses the four
/// pan buttons with the stick instead. Off in the main menu and with any control type but the gamepad. While it
/// runs, the interface's own keyboard and gamepad selection stands aside, so one press never acts twice; a panel
/// covered by a later window leaves the press to that window.
/// </summary>
public sealed class JOYSTICK_MENU_CONTROL : Behaviour
{
    public static readonly Color Grey = new(0.8f, 0.8f, 0.8f, 0.95f);
    public static readonly Color Green = new(0f, 1f, 0f, 0.95f);
    /// <summary>A list move waits this long before the stick is read again; the map waits <see cref="MapDelay"/>.</summary>
    public const float ListDelay = 1f, MapDelay = 0.6f;

    /// <summary>The last frame a release of "ACCEPT" pressed a button: one release presses one button.</summary>
    static int acceptFrame = -1;

    static JOYSTICK_MENU_CONTROL() => Engine.Resetting += () => mapInstances = 0;

    public List<Button> BUTTONS = new();
    public int current;
    public int max;
    public float Input1;
    public float delay;
    public bool GLOBAL_MAP_CONTROL;
    /// <summary>The map's pan buttons: left, right, up, down.</summary>
    public Button?[] GL_BUTTONS = new Button?[4];

    EventSystem? heldOff;
    static int mapInstances;
    bool counted;

    /// <summary>True while the map's instance runs: the stick pans the map through the pan buttons alone.</summary>
    public static bool MapPansByButtons => mapInstances > 0;

    protected override void OnEnable()
    {
        if (GAME.JOYSTICK_ENABLE == 0 || (gameObject.Scene ?? SceneManager.activeScene) is not { buildIndex: not 0 })
        {
            enabled = false;
            return;
        }
        current = 0;
        max = BUTTONS.Count;
        Paint();
        heldOff = EventSystem.current;
        heldOff?.StandAside(this, true);
        counted = GLOBAL_MAP_CONTROL;
        if (counted) mapInstances++;
    }

    protected override void OnDisable()
    {
        if (counted) mapInstances = Math.Max(0, mapInstances - 1);
        counted = false;
        heldOff?.StandAside(this, false);
        heldOff = null;
    }

    protected override void Update()
    {
        if (Covered()) return;
        // the highlighted button went (a window showing one of two buttons at a time): the next shown one takes it
        if (max > 0 && !Shown(current) && Next(current, +1) is var next && Shown(next))
        {
            current = next;
            Paint();
        }
        if (Input.GetButtonUp("ACCEPT") && acceptFrame != Time.frameCount && current >= 0 && current < BUTTONS.Count && Shown(current))
        {
            acceptFrame = Time.frameCount;
            BUTTONS[current].Press();
        }
        if (delay == 0f) Input1 = Input.GetAxisRaw("VERT_JOYSTICK");
        CountDown(Time.deltaTime);
        if (GAME.JOYSTICK_ENABLE != 1) return;
        if (GLOBAL_MAP_CONTROL) { if (delay == 0f) PressMap(); }
        else MoveList();
    }

    /// <summary>The repeat delay runs down by the frame's game time, scaled so that it lasts about as long in a paused window as at play.</summary>
    public void CountDown(float dt)
    {
        if (delay <= 0f) return;
        delay -= dt * (Time.timeScale == 1.1f ? 0.5f : 5000f);
        if (delay < 0.2f) { delay = 0f; return; }
        if (GLOBAL_MAP_CONTROL)
        {
            delay -= dt * 199000f;
            if (delay < 0f) delay = 0f;
        }
    }

    void PressMap()
    {
        float x = Input.GetAxisRaw("Horizontal_JOYSTICK"), y = Input.GetAxisRaw("Vertical_JOYSTICK");
        // each direction is tested on its own: a diagonal presses two buttons in one frame
        if (x < 0f) Pan(0);
        if (x > 0f) Pan(1);
        if (y < 0f) Pan(3);
        if (y > 0f) Pan(2);
    }

    void Pan(int i)
    {
        if (i < GL_BUTTONS.Length && GL_BUTTONS[i] is { } b) b.Press();
        delay = MapDelay;
    }

    void MoveList()
    {
        if (Input1 == 0f || max == 0) return;
        int step = Input1 < 0f ? +1 : -1;
        Input1 = 0f;
        delay = ListDelay;
        current = Next(current, step);
        Paint();
    }

    /// <summary>The next index in the direction, wrapping at both ends; buttons the panel hides just now are passed over.</summary>
    int Next(int from, int step)
    {
        int n = Math.Max(max, 1);
        int i = from;
        for (int k = 0; k < n; k++)
        {
            i = ((i + step) % n + n) % n;
            if (Shown(i)) return i;
        }
        return ((from + step) % n + n) % n;
    }

    bool Shown(int i) => i >= 0 && i < BUTTONS.Count && BUTTONS[i] is { } b && b.gameObject.activeInHierarchy;

    void Paint()
    {
        for (int i = 0; i < BUTTONS.Count; i++)
            if (BUTTONS[i]?.targetGraphic is { } g) g.color = i == current ? Green : Grey;
    }

    /// <summary>A later window stands over this panel: the press and the stick are that window's.</summary>
    bool Covered()
    {
        var top = ModalWindows.Top();
        return top != null && top != gameObject && !transform.IsChildOf(top.transform);
    }
}
