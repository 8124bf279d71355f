using static Korda.Game.Services.UpgradeGoods;

namespace Korda.Game.Services;

/// <summary>
/// The paint page's goods: the purchase kinds of its buy buttons with the confirm window's name and price, and
/// the four gloss finishes with their label.
/// </summary>
public static class PaintGoods
{
    /// <summary>Purchase kinds: the previewed gloss, the picked colour, the typed plate, a standard, premium or 3D skin.</summary>
    public const int Gloss = 0, Colour = 1, Plate = 2, StandardSkin = 3, PremiumSkin = 4, Skin3D = 5;
    public const int ColourPrice = 4000, PlatePrice = 8000, GlossStep = 5000;
    public const int GlossCount = 4;

    /// <summary>The price of gloss 0 to 3: 0, 5000, 10000, 15000.</summary>
    public static int GlossPrice(int gloss) => Math.Clamp(gloss, 0, GlossCount - 1) * GlossStep;

    /// <summary>The next and the previous gloss, round both ways.</summary>
    public static int NextGloss(int gloss) => gloss >= GlossCount - 1 ? 0 : gloss + 1;
    public static int PrevGloss(int gloss) => gloss <= 0 ? GlossCount - 1 : gloss - 1;

    static readonly Words[] GlossNames =
    [
        new("Отсутствует (Блеск)", "Not available [0 Rub]"),
        new("Стандарт (Блеск)", "Standard (Gloss)"),
        new("Металлик (Блеск)", "Metallic (Gloss)"),
        new("Хром (Блеск)", "Chrome (Gloss)"),
    ];

    static readonly Words[] GlossLabels =
    [
        new("Отсутствует [ 0 Руб ]", "Not available [0 Rub]"),
        new("Стандарт [ 5000 Руб ]", "Standart [ 5000 Rub ]"),
        new("Металлик [ 10000 Руб ]", "Metallic [ 10000 Rub ]"),
        new("Хром [ 15000 Руб ]", "Chrome [ 15000 Rub ]"),
    ];

    static readonly Words Paint = new("Покрасить", "Paint"), Number = new("Смена номера", "Change of number");
    static readonly Words[] SkinNames = [new("Скин (Стандарт)", "Skin (Standart)"), new("Скин (Премиум)", "Skin (Premium)"), new("Скин (3D)", "Skin (3D)")];

    public static string GlossLabel(int gloss, bool russian) => GlossLabels[Math.Clamp(gloss, 0, GlossCount - 1)].In(russian);

    /// <summary>The confirm window's name for a kind (the gloss kind by the previewed gloss); null for no such kind.</summary>
    public static string? Name(int kind, int gloss, bool russian) => kind switch
    {
        Gloss => GlossNames[Math.Clamp(gloss, 0, GlossCount - 1)].In(russian),
        Colour => Paint.In(russian),
        Plate => Number.In(russian),
        StandardSkin or PremiumSkin or Skin3D => SkinNames[kind - StandardSkin].In(russian),
        _ => null,
    };

    /// <summary>The price of a kind: the gloss's, 4000, 8000, or the selected skin tile's.</summary>
    public static int Price(int kind, int gloss, int skinCost) => kind switch
    {
        Gloss => GlossPrice(gloss),
        Colour => ColourPrice,
        Plate => PlatePrice,
        _ => skinCost,
    };

    public static string Price(int price, bool russian) => price + Rub.In(russian);
}
