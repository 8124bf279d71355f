using Korda.Platform.Core;
using Korda.Platform.Radio;
using Korda.Platform.Storage;

namespace Korda.Game.Radio;

/// <summary>
/// The internet radio's station list: "radio-stations.txt" in the data folder when the player put one there,
/// else the one shipped with the game.
/// </summary>
public static class RadioStations
{
    public static List<RadioStation> Load()
    {
        var own = Path.Combine(DataFolder.FullPath, RadioStationList.FileName);
        try
        {
            if (File.Exists(own)) return RadioStationList.Parse(File.ReadAllText(own), own);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.Info($"radio: cannot read {own} ({e.Message}); the game's own station list is used");
        }
        using var stream = typeof(RadioStations).Assembly.GetManifestResourceStream("Korda.Content." + RadioStationList.FileName);
        if (stream == null) return new List<RadioStation>();
        using var reader = new StreamReader(stream);
        return RadioStationList.Parse(reader.ReadToEnd(), RadioStationList.FileName);
    }
}
