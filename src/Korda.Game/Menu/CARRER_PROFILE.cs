using Korda.Game.Core;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Menu;

/// <summary>
/// The new-career wizard, on its panel. Opening it writes the new-career profile; step 1 picks the starting
/// money, step 2 arcade or simulator, step 3 the plate number and region code (each confirmed on its own), and
/// the create button, clickable once both plate fields were confirmed, marks the career as created. The store
/// is flushed after every step, so leaving at any point keeps what was chosen so far. The plate fields take
/// only what a plate can hold (<see cref="PlateRules"/>); a refused character or a value that is not a plate
/// keeps the stored value and shows a hint under the fields.
/// </summary>
public sealed class CARRER_PROFILE : Behaviour
{
    /// <summary>Starting money of the three difficulties, from the easiest to the hardest (a debt).</summary>
    public const int LOW_MONEY = 20000, MED_MONEY = 2500, HIGH_MONEY = -10000;

    public GameObject? STADIA1_, STADIA2_, STADIA3_;
    public Button? CREATE_BUTTON;
    /// <summary>The plate number and the region code.</summary>
    public InputField? FILED1, FILED2;
    public AudioClip? CLICK, CREATE_CLIP;
    /// <summary>The plate number / the region code has been confirmed.</summary>
    public bool n, m;
    /// <summary>The hint line under the plate fields.</summary>
    public Text? HINT;

    protected override void Awake()
    {
        if (FILED1 != null)
        {
            FILED1.contentType = InputContentType.Custom;
            FILED1.onValidateInput = (text, _, c) => Checked(PlateRules.NumberChar(c), text.Length < PlateRules.NumberMaxLength,
                "Номер: только буквы и цифры, не больше 8.", "Plate number: letters and digits only, 8 at most.");
        }
        if (FILED2 != null)
        {
            FILED2.contentType = InputContentType.Custom;
            FILED2.onValidateInput = (text, _, c) => Checked(PlateRules.RegionChar(c), text.Length < PlateRules.RegionMaxLength,
                "Регион: только цифры, 2 или 3.", "Region code: digits only, 2 or 3 of them.");
        }
    }

    char Checked(char taken, bool room, string rus, string eng)
    {
        if (taken != '\0' && room) return taken;
        Hint(rus, eng);
        return '\0';
    }

    /// <summary>Opening: the new-career profile, then step 1.</summary>
    protected override void OnEnable() => RESET_PROFILE();

    public void RESET_PROFILE()
    {
        DefaultProfiles.WriteNewCareer();
        STADIA1_?.SetActive(true);
        STADIA2_?.SetActive(false);
        STADIA3_?.SetActive(false);
        // the fields start on the stored plate, so confirming needs no typing (a gamepad has no keys)
        FILED1?.SetTextWithoutNotify(ReadText("NOMER"));
        FILED2?.SetTextWithoutNotify(ReadText("REGION"));
        Hint("", "");
    }

    public void LOW_BALANS() => Difficulty(LOW_MONEY);
    public void MED_BALANS() => Difficulty(MED_MONEY);
    public void HIGH_BALANS() => Difficulty(HIGH_MONEY);

    void Difficulty(int money)
    {
        Play(CLICK);
        STADIA1_?.SetActive(false);
        STADIA2_?.SetActive(true);
        STADIA3_?.SetActive(false);
        Write("PLAYER_MONEY", money);
        Prefs.Save();
        GAME.PLAYER_MONEY = ReadInt("PLAYER_MONEY");
    }

    public void ARCADE() => Mode(1);
    public void SIMULATOR() => Mode(0);

    void Mode(int arcade)
    {
        Play(CLICK);
        STADIA1_?.SetActive(false);
        STADIA2_?.SetActive(false);
        STADIA3_?.SetActive(true);
        Write("CARRER_MODE", arcade);
        Prefs.Save();
    }

    /// <summary>Confirms the plate number.</summary>
    public void END_NOMER()
    {
        Play(CLICK);
        string text = FILED1?.text ?? "";
        if (text.Length == 0) { Hint("Введите номер.", "Enter the plate number."); return; }
        if (!PlateRules.IsNumber(text)) { Hint("Номер: от 1 до 8 букв и цифр.", "Plate number: 1 to 8 letters and digits."); return; }
        n = true;
        Write("NOMER", text);
        Prefs.Save();
        Hint("Номер сохранён.", "Plate number saved.", ok: true);
    }

    /// <summary>Confirms the region code.</summary>
    public void END_NOMER2()
    {
        Play(CLICK);
        string text = FILED2?.text ?? "";
        if (text.Length == 0) { Hint("Введите код региона.", "Enter the region code."); return; }
        if (!PlateRules.IsRegion(text)) { Hint("Регион: 2 или 3 цифры.", "Region code: 2 or 3 digits."); return; }
        m = true;
        Write("REGION", text);
        Prefs.Save();
        Hint("Регион сохранён.", "Region code saved.", ok: true);
    }

    protected override void Update()
    {
        if (m && n && CREATE_BUTTON != null) CREATE_BUTTON.interactable = true;
    }

    public void CREATE_PROFILE()
    {
        Play(CREATE_CLIP);
        STADIA1_?.SetActive(false);
        STADIA2_?.SetActive(false);
        STADIA3_?.SetActive(false);
        Write("CARRER", 1);
        Prefs.Save();
    }

    /// <summary>Hints are red; a confirmation (<paramref name="ok"/>) is green.</summary>
    void Hint(string rus, string eng, bool ok = false)
    {
        if (HINT == null) return;
        HINT.text = GAME.LANGUAGE == "RUSSIAN" ? rus : eng;
        HINT.color = ok ? HintGreen : HintRed;
    }

    public static readonly Color HintRed = new(1f, 0.45f, 0.35f), HintGreen = new(0.45f, 0.9f, 0.45f);

    void Play(AudioClip? clip)
    {
        var cam = Camera.main;
        AudioSource.PlayClipAtPoint(clip, cam != null ? cam.transform.position : transform.position);
    }
}
