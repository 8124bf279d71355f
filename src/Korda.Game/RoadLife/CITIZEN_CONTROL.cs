using Korda.Game.Core;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.RoadLife;

/// <summary>Townspeople: shown when enabled from hour 7 to 18 with the citizens option on; never hidden here.</summary>
public sealed class CITIZEN_CONTROL : Behaviour
{
    public const int FirstHour = 7, LastHour = 18;

    public GameObject? OBJ;

    protected override void OnEnable()
    {
        if (GAME_CLOCK.GAME_HOUR is >= FirstHour and <= LastHour && GAME.CITIZENS == 1 && OBJ != null) OBJ.SetActive(true);
    }
}
