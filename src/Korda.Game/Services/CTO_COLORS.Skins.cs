using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;

namespace Korda.Game.Services;

// The skin lists: three categories, buying at the tile's price, applying a bought skin (the one applied until
// then goes back to bought), taking every skin off.
public partial class CTO_COLORS
{
    /// <summary>The skin keys scanned when skins are taken off.</summary>
    public const int SkinKeys = 30;

    public void CAT_1() => SwitchCategory(1);
    public void CAT_2() => SwitchCategory(2);
    public void CAT_3() => SwitchCategory(3);

    void SwitchCategory(int n)
    {
        scrl = 0.98f;
        ShowCategory(n, buyButtons: true);
    }

    /// <summary>Category n's list shown (its tiles redraw), its button grey; with <paramref name="buyButtons"/> its buy button too.</summary>
    void ShowCategory(int n, bool buyButtons)
    {
        Show(SKIN_CAT1, false);
        Show(SKIN_CAT2, false);
        Show(SKIN_CAT3, false);
        Tint(CAT1_BUTT, n == 1);
        Tint(CAT2_BUTT, n == 2);
        Tint(CAT3_BUTT, n == 3);
        Show(n == 1 ? SKIN_CAT1 : n == 2 ? SKIN_CAT2 : SKIN_CAT3, true);
        if (!buyButtons) return;
        Show(BUY_SKIN1, n == 1);
        Show(BUY_SKIN2, n == 2);
        Show(BUY_SKIN3, n == 3);
    }

    /// <summary>The shown category, tested 1, 2, 3 in order, shown again so its tiles read their keys.</summary>
    void RefreshCategory(bool buyButtons)
    {
        int n = Shown(SKIN_CAT1) ? 1 : Shown(SKIN_CAT2) ? 2 : Shown(SKIN_CAT3) ? 3 : 1;
        ShowCategory(n, buyButtons);
    }

    static bool Shown(GameObject? go) => go != null && go.activeSelf;

    static void Tint(Button? b, bool chosen)
    {
        if (b?.targetGraphic is { } g) g.color = chosen ? Grey : Color.white;
    }

    /// <summary>Applies the selected bought skin; the one applied until now goes back to bought.</summary>
    public void APPLY_SKIN()
    {
        if (Prefs.GetInt("SKIN" + SKIN_.ID) == 0) return;
        FadeIn();
        Play(PAINT_AUDIO);
        current_skin = Prefs.GetInt("CURRENT_SKIN");
        if (current_skin >= 0) Prefs.SetInt("SKIN" + current_skin, 1);
        Prefs.SetInt("SKIN" + SKIN_.ID, 2);
        Prefs.SetInt("CURRENT_SKIN", SKIN_.ID);
        Prefs.Save();
        RefreshCategory(buyButtons: true);
        Weather?.APPLY_SKINS();
    }

    /// <summary>Takes every skin off: applied ones go back to bought, "CURRENT_SKIN" −1.</summary>
    public void DELETE_SKINS()
    {
        if (KORDA_ALPHA != null) KORDA_ALPHA.mainTexture = KORDA_ALPHA_NORM;
        foreach (var kit in SKIN_3D_OBJ) kit?.SetActive(false);
        for (int n = 0; n < SkinKeys; n++)
            if (Prefs.GetInt("SKIN" + n) != 0) Prefs.SetInt("SKIN" + n, 1);
        Prefs.SetInt("CURRENT_SKIN", -1);
        Prefs.Save();
        ShowCategory(1, buyButtons: true);
        Weather?.APPLY_SKINS();
    }
}
