namespace Korda.Game.Core;

/// <summary>The titles of the police reputation 0 (law-abiding) to 10 (bandit), in both languages.</summary>
public static class ReputationTitles
{
    static readonly string[] russian =
    [
        "ЗАКОНОПОСЛУШНЫЙ", "НАДЕЖНЫЙ", "ДРУЖЕЛЮБНЫЙ", "ПОЛОЖИТЕЛЬНЫЙ", "МИРНЫЙ", "НЕЙТРАЛЬНЫЙ",
        "ПОДОЗРИТЕЛЬНЫЙ", "ПОДОЗРЕВАЕМЫЙ", "ОПАСНЫЙ", "РИСКОВАННЫЙ", "БАНДИТ",
    ];

    static readonly string[] english =
    [
        "LEGISLATIVE", "RELIABLE", "FRIENDLY", "POSITIVE", "PEACEFUL", "NEUTRAL",
        "SUSPICIOUS", "SUSPECT", "DANGEROUS", "RISKY", "BANDIT",
    ];

    /// <summary>The title of a reputation (clamped to 0..10), in Russian when <paramref name="language"/> is "RUSSIAN".</summary>
    public static string Title(int respect, string language)
    {
        int i = Math.Clamp(respect, 0, 10);
        return language == "RUSSIAN" ? russian[i] : english[i];
    }
}
