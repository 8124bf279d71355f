using Korda.Platform.Core;

namespace Korda.Game.Cargo;

/// <summary>The running cargo job: the current-job record and its component.</summary>
public partial class CARGO_MODE : Behaviour
{
    /// <summary>The job's origin as the display name shown when it was picked up (see <see cref="CargoPlaces"/>).</summary>
    public static string GRUZ_OTKUDA = "";

    /// <summary>The job's destination as shown on the chosen offer card, in the language of the moment of choice.</summary>
    public static string GRUZ_KUDA = "";

    /// <summary>Load condition 0..100 of the running job (100 at pick-up); at 0 the job fails.</summary>
    public static int CARGO_PERCENT;

    /// <summary>Kilometres driven during the running job; 0 at pick-up.</summary>
    public static int PROBEG;

    /// <summary>Litres of fuel used during the running job; 0 at pick-up.</summary>
    public static int ROAD_FUEL;

    /// <summary>The one-shot job event: 1 picked up, -1 job over (2 and -2 fit and remove a mission's carrier).</summary>
    public static int PICKUP_GRUZ;
}
