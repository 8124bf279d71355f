using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.UI;
using static Korda.Game.Services.RepairSystems;

namespace Korda.Game.Services;

/// <summary>
/// The station's repair page: the eight systems' conditions, ticks and prices. A repair raises every ticked
/// system by a sixth of its condition per second of game time; each system is charged its price and stored
/// the moment it is finished, so the money falls system by system. Prices and the total follow the ticks on
/// every 5th frame while idle, the bar colours on every 50th. A system still rising is not paid yet: a save
/// served meanwhile stores its condition from before the repair.
/// </summary>
public sealed class REPAIR_CTO : Behaviour
{
    /// <summary>Seconds of game time for a full repair of a system from 0.</summary>
    public const float RepairSeconds = 6f;
    /// <summary>Above this a rising condition is finished.</summary>
    public const float Finished = 0.99f;
    public const float BarAlpha = 0.85f;
    public static readonly Color BarRed = new(1f, 0f, 0f, BarAlpha), BarYellow = new(1f, 1f, 0f, BarAlpha), BarWhite = new(1f, 1f, 1f, BarAlpha);

    /// <summary>Per system in table order: its tick, percent text, bar and price in roubles.</summary>
    public Toggle?[] TOGGLES = new Toggle?[Rows.Length];
    public Text?[] PERCENTS = new Text?[Rows.Length];
    public Image?[] LINES = new Image?[Rows.Length];
    public float[] COSTS = new float[Rows.Length];

    public Button? OTMENA_BUTTON, REPAIR_BUTTON, MARKALL_BUTTON;
    /// <summary>The total of the ticked systems' prices, each cut to whole roubles.</summary>
    public int ITOG;
    public Text? ITOG_, MY_MONEY, STATUS_;
    /// <summary>A repair runs.</summary>
    public bool REPAIR_;
    /// <summary>The repair sound, on while a repair runs.</summary>
    public AudioSource? REPAIR_SOUND;

    /// <summary>The repair page whose repair runs, for the saves.</summary>
    static REPAIR_CTO? running;
    /// <summary>Each system's condition when the running repair started.</summary>
    readonly float[] before = new float[Rows.Length];

    readonly int[] shownPercent = new int[Rows.Length];
    int shownMoney = int.MinValue, shownTotal = int.MinValue;

    static string L(string russian, string english) => GAME.LANGUAGE == "RUSSIAN" ? russian : english;

    /// <summary>Each showing starts idle with nothing ticked and every price 0.</summary>
    protected override void OnEnable()
    {
        REPAIR_ = false;
        Sound(false);
        for (int i = 0; i < Rows.Length; i++)
            if (TOGGLES[i] is { } t) t.SetIsOnWithoutNotify(false);
        for (int i = 0; i < Rows.Length; i++)
        {
            shownPercent[i] = int.MinValue;
            Condition(i);
        }
        shownMoney = int.MinValue;
        Money();
        Status(false);
        for (int i = 0; i < Rows.Length; i++) Interactable(TOGGLES[i], Rows[i].Get() < 1f);
        Array.Clear(COSTS);
        ITOG = 0;
    }

    protected override void OnDisable()
    {
        if (ReferenceEquals(running, this)) running = null;
    }

    /// <summary>
    /// The condition a save stores for the system of <paramref name="key"/>: <paramref name="live"/>, or while a
    /// repair raises that system and has not charged it yet, its condition before the repair.
    /// </summary>
    public static float PaidLevel(string key, float live)
    {
        if (running is not { REPAIR_: true } page) return live;
        for (int i = 0; i < Rows.Length; i++)
            if (Rows[i].Key == key && page.Ticked(i) && Rows[i].Get() < 1f) return page.before[i];
        return live;
    }

    protected override void Update()
    {
        if (REPAIR_) RepairStep();
        else Interactable(OTMENA_BUTTON, true);

        Interactable(REPAIR_BUTTON, AnyTicked() && !REPAIR_ && GAME.PLAYER_MONEY >= ITOG);
        Interactable(MARKALL_BUTTON, !REPAIR_ && AnyWorn());
        int frame = Time.frameCount;
        if (frame % 50 == 0) BarColours();
        if (frame % 5 == 0 && !REPAIR_) IdleRefresh();
    }

    void RepairStep()
    {
        Interactable(MARKALL_BUTTON, false);
        for (int i = 0; i < Rows.Length; i++) Interactable(TOGGLES[i], false);
        Interactable(REPAIR_BUTTON, false);
        Interactable(OTMENA_BUTTON, false);
        Status(true);
        Sound(true);
        if (!AnyTicked())
        {
            REPAIR_ = false;
            Sound(false);
            Interactable(OTMENA_BUTTON, true);
            Status(false);
        }
        float step = Time.deltaTime / RepairSeconds;
        for (int i = 0; i < Rows.Length; i++)
        {
            var row = Rows[i];
            if (!Ticked(i) || row.Get() >= 1f) continue;
            row.Set(row.Get() + step);
            Condition(i);
            if (row.Get() > Finished) Finish(i);
        }
    }

    /// <summary>A system done: full, charged the price of the last idle refresh, stored at once.</summary>
    void Finish(int i)
    {
        var row = Rows[i];
        row.Set(1f);
        if (TOGGLES[i] is { } t)
        {
            t.SetIsOnWithoutNotify(false);
            t.interactable = false;
        }
        Condition(i);
        GAME.PLAYER_MONEY -= (int)COSTS[i];
        COSTS[i] = 0f;
        ITOG = Total();
        ShowTotal(ITOG);
        if (i == Lights)
        {
            TRUCK_PHYSICS.DESTROY_FARA = 0;
            TRUCK_LIGHTS.play_destr = 3;
        }
        DAMAGE_SYSTEM.SHOW_ALERT_ = true;
        KeyCatalogue.Write(row.Key, 1f);
        Payment.Flush();
    }

    void IdleRefresh()
    {
        for (int i = 0; i < Rows.Length; i++)
        {
            if (LINES[i] is { } bar) bar.fillAmount = Rows[i].Get();
            Interactable(TOGGLES[i], Rows[i].Get() < 1f);
        }
        Prices();
        Money();
        // the total line shows the total of the refresh before, then the total follows the ticks
        ShowTotal(ITOG);
        ITOG = Total();
    }

    void Prices()
    {
        for (int i = 0; i < Rows.Length; i++)
            COSTS[i] = Ticked(i) ? Price(Rows[i], Rows[i].Get(), GAME.PLAYER_XP_ELOQ) : 0f;
    }

    int Total()
    {
        long sum = 0;
        for (int i = 0; i < Rows.Length; i++) sum += (long)COSTS[i];
        return (int)Math.Clamp(sum, int.MinValue, int.MaxValue);
    }

    /// <summary>
    /// Starts the repair when the total is at least 1 and none runs. A system ticked after the last refresh
    /// still has no price: then the prices and the total are taken again first, and the money must cover them,
    /// so no system is ever repaired for nothing.
    /// </summary>
    public void REPAIR()
    {
        if (ITOG < 1 || REPAIR_) return;
        if (Unpriced())
        {
            Prices();
            ITOG = Total();
            ShowTotal(ITOG);
            if (GAME.PLAYER_MONEY < ITOG) return;
        }
        for (int i = 0; i < Rows.Length; i++) before[i] = Rows[i].Get();
        running = this;
        REPAIR_ = true;
    }

    bool Unpriced()
    {
        for (int i = 0; i < Rows.Length; i++)
            if (Ticked(i) && Rows[i].Get() < 1f && COSTS[i] == 0f) return true;
        return false;
    }

    /// <summary>Ticks every system below full condition; the others stay as they are.</summary>
    public void Select_all()
    {
        for (int i = 0; i < Rows.Length; i++)
            if (Rows[i].Get() < 1f && TOGGLES[i] is { } t) t.isOn = true;
    }

    /// <summary>The engine bar red below a quarter, every bar yellow below a half, white above.</summary>
    void BarColours()
    {
        for (int i = 0; i < Rows.Length; i++)
            if (LINES[i] is { } bar) bar.color = BarColour(i, Rows[i].Get());
    }

    public static Color BarColour(int system, float condition) =>
        system == 0 && condition < 0.25f ? BarRed : condition < 0.5f ? BarYellow : BarWhite;

    void Condition(int i)
    {
        float c = Rows[i].Get();
        if (LINES[i] is { } bar) bar.fillAmount = c;
        int p = CTO_SERVICE.Percent(c);
        if (p == shownPercent[i] || PERCENTS[i] is not { } text) return;
        shownPercent[i] = p;
        text.text = p + " %";
    }

    void Money()
    {
        if (MY_MONEY == null || shownMoney == GAME.PLAYER_MONEY) return;
        shownMoney = GAME.PLAYER_MONEY;
        MY_MONEY.text = CARRER_MANAGER.Money(shownMoney);
        MY_MONEY.color = shownMoney < 0 ? CARRER_MANAGER.MoneyRed : CARRER_MANAGER.MoneyWhite;
    }

    void ShowTotal(int total)
    {
        if (ITOG_ == null || shownTotal == total) return;
        shownTotal = total;
        ITOG_.text = CARRER_MANAGER.Money(total);
    }

    void Status(bool repairing)
    {
        var line = repairing ? L("Ремонт", "Repair") : L("Ожидание", "Waiting");
        if (STATUS_ != null && STATUS_.text != line) STATUS_.text = line;
    }

    void Sound(bool on)
    {
        if (REPAIR_SOUND == null) return;
        if (on)
        {
            if (!REPAIR_SOUND.enabled) REPAIR_SOUND.enabled = true;
            if (!REPAIR_SOUND.isPlaying) REPAIR_SOUND.Play();
        }
        else if (REPAIR_SOUND.enabled)
        {
            REPAIR_SOUND.Stop();
            REPAIR_SOUND.enabled = false;
        }
    }

    bool Ticked(int i) => TOGGLES[i] is { isOn: true };

    bool AnyTicked()
    {
        for (int i = 0; i < Rows.Length; i++)
            if (Ticked(i)) return true;
        return false;
    }

    static bool AnyWorn()
    {
        for (int i = 0; i < Rows.Length; i++)
            if (Rows[i].Get() != 1f) return true;
        return false;
    }

    static void Interactable(Selectable? s, bool on)
    {
        if (s != null && s.interactable != on) s.interactable = on;
    }
}
