using System.Numerics;
using Korda.Game.Truck;
using Korda.Platform.Core;

namespace Korda.Game.Modes;

// The map a course runs on: the summer ground, or the snow ground with the snow map's scenery copied in.
public partial class RACING_MANAGMENT
{
    /// <summary>Where the snow map's scenery is copied to.</summary>
    public static readonly Vector3 SnowMapPose = new(2827.04f, 333.11f, 1678.35f);

    /// <summary>The summer and the snow ground, and the snow map's scenery template.</summary>
    public GameObject? TERR, SNOW_TERR, SNOW_MAP;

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
        if (SNOW_MAP != null) Instantiate(SNOW_MAP, SnowMapPose, transform.rotation).SetActive(true);
        sky?.SET_LIGHT_SNOW();
    }
}
