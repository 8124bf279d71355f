using Korda.Platform.Core;

namespace Korda.Game.Truck;

/// <summary>A billboard with two faces: each time it is shown it picks one at random.</summary>
public class REKLAM_SPAWNER : Behaviour
{
    public GameObject? GAME1, GAME2;
    public int RND;

    protected override void OnEnable()
    {
        RND = Rand.Range(0, 1);
        GAME2?.SetActive(RND == 1);
        GAME1?.SetActive(RND != 1);
    }
}
