using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

// The drivers page: a card per slot with the driver's name, experience, earnings and what he does today, and
// the dismissal of a driver.
public partial class COMPANY_SERVICE
{
    /// <summary>Per slot (element k for slot k + 1): the driver card "DRn_OBJ", the empty card "DRn_EMPTY", the background "DRn_BACK", the dismissal "DRn_DELETE".</summary>
    public readonly GameObject?[] DR_OBJ = new GameObject?[CompanyDrivers.Slots], DR_EMPTY = new GameObject?[CompanyDrivers.Slots];
    public readonly Image?[] DR_BACK = new Image?[CompanyDrivers.Slots];
    public readonly Button?[] DR_DELETE = new Button?[CompanyDrivers.Slots];
    public readonly Text?[] DRIVER_NAME = new Text?[CompanyDrivers.Slots], DRIVER_XP = new Text?[CompanyDrivers.Slots],
        DRIVER_MONEY = new Text?[CompanyDrivers.Slots], DRIVER_STATUS = new Text?[CompanyDrivers.Slots];

    static readonly Color TakenBack = new(0f, 1f, 0f, 0.5f), FreeBack = new(0f, 0f, 0f, 0.5f);

    void WireDrivers(ServiceWindow from)
    {
        for (int k = 0; k < CompanyDrivers.Slots; k++)
        {
            string n = "DR" + (k + 1);
            DR_OBJ[k] ??= from.Part(n + "_OBJ");
            DR_EMPTY[k] ??= from.Part(n + "_EMPTY");
            DR_BACK[k] ??= from.Part<Image>(n + "_BACK");
            DR_DELETE[k] ??= from.Part<Button>(n + "_DELETE");
            DRIVER_NAME[k] ??= from.Part<Text>("DRIVER_NAME_" + (k + 1));
            DRIVER_XP[k] ??= from.Part<Text>("DRIVER_XP_" + (k + 1));
            DRIVER_MONEY[k] ??= from.Part<Text>("DRIVER_MONEY_" + (k + 1));
            DRIVER_STATUS[k] ??= from.Part<Text>("DRIVER_STATUS_" + (k + 1));
        }
    }

    /// <summary>The drivers page over the company page, each slot drawn from the copies as last read.</summary>
    public void DRIVERS_OPEN()
    {
        Show(MYCOMP_UI, false);
        Show(DRIVERS_UI, true);
        for (int k = 0; k < CompanyDrivers.Slots; k++)
        {
            if (driver_[k] != 0) TakenSlot(k);
            else FreeSlot(k);
        }
    }

    void TakenSlot(int k)
    {
        int slot = k + 1;
        int xp = KeyCatalogue.ReadInt(CompanyDrivers.XpKey(slot));
        SetText(DRIVER_NAME[k], KeyCatalogue.ReadText(CompanyDrivers.NameKey(slot)));
        SetText(DRIVER_XP[k], xp + (xp > 4 ? L(" Лет", " Years") : L(" Год", " Year")));
        SetText(DRIVER_MONEY[k], KeyCatalogue.ReadInt(CompanyDrivers.MoneyKey(slot)) + L(" Руб", " Rub"));
        SetText(DRIVER_STATUS[k], StatusText(slot, STATUS_DR[k], Russian));
        Paint(k, true);
    }

    /// <summary>A driver's status line: on the road ("In road" in slots 1, 3 and 5, "In Road" in 2 and 4) or resting.</summary>
    public static string StatusText(int slot, int status, bool russian)
    {
        if (status == 0) return russian ? "Отдых" : "Rest";
        if (russian) return "В рейсе";
        return slot % 2 == 0 ? "In Road" : "In road";
    }

    void FreeSlot(int k) => Paint(k, false);

    void Paint(int k, bool taken)
    {
        if (DR_BACK[k] is { } back) back.color = taken ? TakenBack : FreeBack;
        if (DR_DELETE[k] is { } delete) delete.interactable = taken;
        Show(DR_OBJ[k], taken);
        Show(DR_EMPTY[k], !taken);
    }

    /// <summary>Back to the company page, with the driver count read again.</summary>
    public void DRIVERS_CLOSE()
    {
        Show(MYCOMP_UI, true);
        Show(DRIVERS_UI, false);
        driver_int = CompanyDrivers.Read(driver_);
        SetText(Drivers_text, driver_int + " / 5");
    }

    public void DRIVER1_DELETE() => Dismiss(1);
    public void DRIVER2_DELETE() => Dismiss(2);
    public void DRIVER3_DELETE() => Dismiss(3);
    public void DRIVER4_DELETE() => Dismiss(4);
    public void DRIVER5_DELETE() => Dismiss(5);

    /// <summary>Dismisses the driver of a slot: the slot is free at once for the job centre; his earnings are not paid out.</summary>
    public void Dismiss(int slot)
    {
        int k = slot - 1;
        driver_[k] = 0;
        CompanyDrivers.Clear(slot);
        FreeSlot(k);
        Prefs.Save();
        // the focus leaves the dismissal button that can no longer be pressed
        if (DR_DELETE[k] is { isSelected: true } && FirstDismissal() is { } next) next.Select();
    }

    Selectable? FirstDismissal()
    {
        foreach (var b in DR_DELETE)
            if (b != null && b.isActiveAndEnabled && b.IsInteractable()) return b;
        return DRIVERS_UI?.GetComponentInChildren<Button>();
    }
}
