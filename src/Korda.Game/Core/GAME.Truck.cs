namespace Korda.Game.Core;

// The truck's consumables, add-ons and looks as the career keeps them.
public partial class GAME
{
    /// <summary>Reinforced-frame add-on owned, 0/1 (set from key UPG_ITEM2 by the weather component).</summary>
    public static int RAMA_;

    /// <summary>Radar-detector add-on owned, 0/1 (set from key UPG_ITEM11 by the weather component).</summary>
    public static int ANTIRADAR_;

    /// <summary>Driver freshness 0..1, 1 = rested (key PLAYER_SLEEP).</summary>
    public static float SLEEP;

    /// <summary>Litres of fuel in the tank (key BENZIN_CURRENT).</summary>
    public static int BENZIN_CURRENT;

    /// <summary>Tank capacity in litres: 350 with the double tank, else 175 (key BENZIN_ALL).</summary>
    public static int BENZIN_ALL;

    /// <summary>Double fuel tank fitted, 0/1 (key BENZIN_DOUBLEBAK).</summary>
    public static int BENZIN_DOUBLEBAK;

    /// <summary>Dirt on the cab 0..1, 1 = fully dirty (key KORDA_MAIN_DIRT, loaded by the weather component).</summary>
    public static float KORDA_DIRT_ALPHA;

    /// <summary>Dirt on the wheels 0..1 (key KORDA_WHEEL_DIRT, loaded by the weather component).</summary>
    public static float WHEELS_DIRT_ALPHA;

    /// <summary>Dirt on the cargo body 0..1 (key KORDA_KUZOV_DIRT, loaded by the weather component).</summary>
    public static float KUZOV_DIRT_ALPHA;

    /// <summary>Dirt on the tanker trailer 0..1; not stored.</summary>
    public static float TANKER_DIRT_ALPHA;

    /// <summary>Rust on the paint 0..1, 1 = fully rusty (key PLAYER_RUST).</summary>
    public static float RUST_LEVEL;

    /// <summary>Paint gloss 0..3: none, standard, metallic, chrome (key POLIROVKA_TYPE).</summary>
    public static int POLIROVKA_TYPE;

    /// <summary>Anti-dirt coating left; while above 0 the mud zone adds no dirt (key ANTIDIRT).</summary>
    public static float ANTI_DIRT;
}
