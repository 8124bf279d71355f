using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The map a stage runs on (the summer ground, or the snow ground with the snow map's trees copied in) and the
// stage's layout switched on by the level's layout index.
public partial class RALLY_MANAGMENT
{
    /// <summary>The summer and the snow ground, and the snow map's scenery template.</summary>
    public GameObject? TERR, SNOW_TERR, SNOW_MAP;
    /// <summary>The three seasons' layout holders and the layouts of seasons 1 and 2 (season 3 replays them).</summary>
    public GameObject? SEASON_1, SEASON_2, SEASON_3;
    public GameObject?[] SEASON_1_LEVELS = new GameObject?[21], SEASON_2_LEVELS = new GameObject?[21], SEASON_3_LEVELS = [];

    void ChooseMap()
    {
        var sky = SKY != null ? SKY.GetComponent<SKY_CONTROL>() : null;
        if (SNOW_ACTIVE != 1)
        {
            if (SNOW_TERR != null) Destroy(SNOW_TERR);
            sky?.SET_LIGHT_SUMMER();
            MAP_CHANGER.CURRENT_MAP_SNOW = false;
            return;
        }
        sky?.SET_LIGHT_SNOW();
        SetActive(SNOW_TERR, true);
        if (TERR != null) Destroy(TERR);
        MAP_CHANGER.CURRENT_MAP_SNOW = true;
        if (SNOW_MAP != null) Instantiate(SNOW_MAP, RACING_MANAGMENT.SnowMapPose, transform.rotation).SetActive(true);
        sky?.SET_LIGHT_SNOW();
    }

    /// <summary>Hides the three seasons, then shows the layout of <see cref="ID"/>: switching it on puts the truck on its start.</summary>
    void ShowLayout()
    {
        SetActive(SEASON_1, false);
        SetActive(SEASON_2, false);
        SetActive(SEASON_3, false);
        if (ID >= 0 && ID <= 20)
        {
            SetActive(SEASON_1, true);
            SetActive(SEASON_1_LEVELS[ID], true);
        }
        else if (ID >= 21 && ID <= 41)
        {
            SetActive(SEASON_2, true);
            SetActive(SEASON_2_LEVELS[ID - 21], true);
        }
    }
}
