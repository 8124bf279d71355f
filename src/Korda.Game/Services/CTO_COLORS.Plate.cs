using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Game.Truck;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

// The plate editor: the camera at the plate, two fields that take only what a plate can hold (the new-career
// wizard's rules and hints), the typed plate shown on the truck's plates until it is bought or cancelled.
public partial class CTO_COLORS
{
    public InputField? NAME_FIELD, REGION_FIELD;
    /// <summary>The stored number and region, and the hint line under the fields.</summary>
    public Text? NAME_FIELD__, REGION_FIELD__, NOMER_HINT;
    /// <summary>The finished field texts (null until a field is finished on this page).</summary>
    public string? NAME_FIELD_, REGION_FIELD_;
    /// <summary>The truck's plates: number and region on the front and the rear one.</summary>
    public WorldText? NOMER_1, NOMER_2, REGION_1, REGION_2;

    bool fieldsChecked;

    void FieldRules()
    {
        if (fieldsChecked) return;
        fieldsChecked = true;
        if (NAME_FIELD != null)
        {
            NAME_FIELD.contentType = InputContentType.Custom;
            NAME_FIELD.characterLimit = PlateRules.NumberMaxLength;
            NAME_FIELD.onValidateInput = (text, _, c) => Checked(PlateRules.NumberChar(c), text.Length < PlateRules.NumberMaxLength,
                "Номер: только буквы и цифры, не больше 8.", "Plate number: letters and digits only, 8 at most.");
        }
        if (REGION_FIELD != null)
        {
            REGION_FIELD.contentType = InputContentType.Custom;
            REGION_FIELD.characterLimit = PlateRules.RegionMaxLength;
            REGION_FIELD.onValidateInput = (text, _, c) => Checked(PlateRules.RegionChar(c), text.Length < PlateRules.RegionMaxLength,
                "Регион: только цифры, 2 или 3.", "Region code: digits only, 2 or 3 of them.");
        }
    }

    char Checked(char taken, bool room, string rus, string eng)
    {
        if (taken != '\0' && room) return taken;
        SetText(NOMER_HINT, Russian ? rus : eng);
        return '\0';
    }

    /// <summary>Opens the plate editor, the camera at the plate.</summary>
    public void NOMER_CHANGE()
    {
        FieldRules();
        if (!GARAGE_MENU) PlaceCamera(PaintViews.Plate(CTO_1, CTO_2, CTO_3, MAP_CHANGER.CURRENT_MAP_SNOW, GAME.KUZOV_SELECT));
        SetText(NOMER_HINT, "");
        Show(NOMER_UI, true);
        Interactable(ACCEPT_NOMER, NAME_FIELD_ != null || REGION_FIELD_ != null);
    }

    public void NOMER_CHANGE_CANCEL()
    {
        if (!GARAGE_MENU)
        {
            ShowStoredPlate();
            PlaceCamera(UpgradeViews.Main(CTO_1, CTO_2, CTO_3));
        }
        Show(NOMER_UI, false);
    }

    /// <summary>The typed number on the truck's plates, as it is typed.</summary>
    public void END_NOMER_()
    {
        if (GARAGE_MENU) return;
        string t = NAME_FIELD?.text ?? "";
        SetPlate(NOMER_1, t);
        SetPlate(NOMER_2, t);
    }

    public void END_REGION_()
    {
        if (GARAGE_MENU) return;
        string t = REGION_FIELD?.text ?? "";
        SetPlate(REGION_1, t);
        SetPlate(REGION_2, t);
    }

    /// <summary>A finished number: empty or not a plate number refuses the confirm button, with a hint.</summary>
    public void END_NOMER() => Finished(NAME_FIELD, PlateRules.IsNumber, ref NAME_FIELD_,
        "Номер: от 1 до 8 букв и цифр.", "Plate number: 1 to 8 letters and digits.");

    public void END_REGION() => Finished(REGION_FIELD, PlateRules.IsRegion, ref REGION_FIELD_,
        "Регион: 2 или 3 цифры.", "Region code: 2 or 3 digits.");

    void Finished(InputField? field, Func<string, bool> valid, ref string? taken, string rus, string eng)
    {
        string text = field?.text ?? "";
        if (text.Length == 0)
        {
            Interactable(ACCEPT_NOMER, false);
            return;
        }
        if (!valid(text))
        {
            SetText(NOMER_HINT, Russian ? rus : eng);
            Interactable(ACCEPT_NOMER, false);
            return;
        }
        taken = text;
        SetText(NOMER_HINT, "");
        Interactable(ACCEPT_NOMER, true);
    }

    /// <summary>The stored plate on the editor's labels and, at the station, on the truck's plates.</summary>
    void ShowStoredPlate()
    {
        string nomer = Prefs.GetString("NOMER"), region = Prefs.GetString("REGION");
        SetText(NAME_FIELD__, nomer);
        SetText(REGION_FIELD__, region);
        if (GARAGE_MENU) return;
        SetPlate(NOMER_1, nomer);
        SetPlate(NOMER_2, nomer);
        SetPlate(REGION_1, region);
        SetPlate(REGION_2, region);
    }

    static void SetPlate(WorldText? t, string s)
    {
        if (t != null) t.text = s;
    }
}
