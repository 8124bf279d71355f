namespace Korda.Game.Truck;

/// <summary>The weather's names on the driving display, Russian and English.</summary>
public static class WeatherTexts
{
    public static readonly (string Ru, string En) Clear = ("Ясно", "Clear");
    public static readonly (string Ru, string En) Clouds = ("Облачно", "Cloudy");
    public static readonly (string Ru, string En) Rain = ("Дождь", "Rain");
    public static readonly (string Ru, string En) Snow = ("Снег", "Snow");
    public static readonly (string Ru, string En) Snowstorm = ("Метель", "Snowstorm");
}
