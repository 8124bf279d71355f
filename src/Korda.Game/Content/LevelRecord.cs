namespace Korda.Game.Content;

/// <summary>
/// One level button of a side mode as its level file gives it. Every mode uses the id, the weather and the sky
/// hour; the rest belongs to some modes only (racing and rally: the replayed course and snow; rally and parking:
/// the medal times; parking: the replayed layout and the trailer; traffic: the target; climb: the season flags,
/// the budgets, frost, snow and skin).
/// </summary>
public sealed class LevelRecord
{
    public int Id { get; set; } = -1;
    public string Weather { get; set; } = "CLEAR";
    /// <summary>The sky hour, 0..24.</summary>
    public float Time { get; set; } = 12f;

    /// <summary>Racing and rally, season 3: the level whose course is replayed.</summary>
    public int? RealId { get; set; }
    /// <summary>Racing and rally: the snow map. Climb: snow scenery with falling snow.</summary>
    public bool Snow { get; set; }

    /// <summary>Rally and parking: medal times in whole seconds.</summary>
    public int GoldTime { get; set; }
    public int SilverTime { get; set; }
    public int BronzeTime { get; set; }

    /// <summary>Parking: non-zero, the level whose layout is replayed.</summary>
    public int NeedId { get; set; }
    public bool NeedTrailer { get; set; }

    /// <summary>Traffic: the target and the amount as the button carries it (the run asks for half).</summary>
    public string Target { get; set; } = "";
    public int Amount { get; set; }

    /// <summary>Climb: the season flags, the time and fuel budgets (0..1, 0 no limit), frost, snowy look, skin.</summary>
    public bool Season2 { get; set; }
    public bool Season3 { get; set; }
    public float TimeBudget { get; set; }
    public float FuelBudget { get; set; }
    public float Frost { get; set; }
    public bool SnowTime { get; set; }
    public bool NewSkin { get; set; }
}
