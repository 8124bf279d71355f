using System.Collections;
using Korda.Game.Core;
using Korda.Game.RoadLife;
using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.Truck;

/// <summary>
/// A sector volume "SECTOR_n", a trigger box around one sector of a map. When the truck's zone collider enters it,
/// it becomes the current sector and its scene is loaded in the background; 60 s of game time after the truck has
/// left, the scene is unloaded unless the truck came back meanwhile. A volume that does not load dynamically only
/// keeps the sector number.
/// </summary>
public partial class SECTOR_SYSTEMS : Behaviour
{
    /// <summary>Seconds of game time a left sector stays loaded.</summary>
    public const float UnloadDelay = 60f;
    /// <summary>The tag of the truck's zone collider, the only one a volume answers.</summary>
    public const string ZoneTag = "Player2";

    /// <summary>The volume loads and unloads its scene; false: its scene stays as the world has it.</summary>
    public bool dynamic_loading = true;
    /// <summary>The sector number this volume stands for.</summary>
    public int current_sector;
    /// <summary>The additive scene of the sector.</summary>
    public string MAP_NAME = "";
    /// <summary>0 outside and released, 1 loaded (inside, or left with the unload pending), 2 back while an unload was pending.</summary>
    public int current_map_loaded;

    /// <summary>How many delayed unloads are waiting.</summary>
    int unloadsPending;

    /// <summary>The name of a sector volume's object: "SECTOR_" and its number.</summary>
    public static string ObjectName(int number) => "SECTOR_" + number;

    protected override void Start()
    {
        // the career start has placed the truck by now, while it is still held and senses no volume: the sector it
        // stands in starts building at once; a sector the scene's build loaded for a stored pose the start moved
        // the truck away from is let go like one the truck has just left
        if (!dynamic_loading || current_map_loaded != 0 || !SceneManager.IsRegistered(MAP_NAME)) return;
        bool inside = GameObject.Find(Scenes.Templates.KordaTruck.NAME) is { } truck && GetComponent<Collider>() is { } box
            && box.bounds.Contains(truck.transform.position);
        if (inside)
        {
            if (!SceneManager.IsLoaded(MAP_NAME)) SceneManager.LoadSceneAdditiveAsync(MAP_NAME);
        }
        else if (SceneManager.IsLoaded(MAP_NAME))
        {
            current_map_loaded = 1;
            UNLOAD_MAP();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(ZoneTag)) Enter();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.CompareTag(ZoneTag) && current_map_loaded == 1) UNLOAD_MAP();
    }

    void Enter()
    {
        if (current_map_loaded == 1)
        {
            // back within the minute: the pending unload will only turn the state back to 1. With none pending (the
            // truck left while the state was 2) the sector is simply entered again, so leaving it starts the unload
            if (unloadsPending > 0) current_map_loaded = 2;
            UpdateSectorNumbers();
        }
        else if (current_map_loaded == 0)
        {
            UpdateSectorNumbers();
            if (BENZIN_SERVICE.BLOW_ > 0f) BENZIN_SERVICE.BLOW_ = 0f;
            current_map_loaded = 1;
        }
        // on every entry, whatever the state: a scene the map switch unloaded by name comes back
        if (dynamic_loading && !SceneManager.IsLoaded(MAP_NAME) && SceneManager.IsRegistered(MAP_NAME))
            SceneManager.LoadSceneAdditiveAsync(MAP_NAME);
    }

    void UpdateSectorNumbers()
    {
        GAME.OLD_SECTOR = GAME.CURRENT_SECTOR;
        GAME.CURRENT_SECTOR = current_sector;
        if (DPS_PATRUL.CHASE) DPS_PATRUL.SECTOR_CHANGED = true;
    }

    /// <summary>Starts the delayed unload, as leaving the volume does.</summary>
    public void UNLOAD_MAP() => StartRoutine(UnloadLater());

    IEnumerator UnloadLater()
    {
        unloadsPending++;
        yield return new WaitSeconds(UnloadDelay);
        unloadsPending--;
        switch (current_map_loaded)
        {
            case 2:
                current_map_loaded = 1;
                break;
            case 1:
                if (dynamic_loading && (SceneManager.IsLoaded(MAP_NAME) || SceneManager.IsLoading(MAP_NAME)))
                    SceneManager.UnloadScene(MAP_NAME);
                current_map_loaded = 0;
                break;
        }
    }
}
