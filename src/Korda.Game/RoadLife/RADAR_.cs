using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Audio;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A speed camera's box across the road. A truck more than 20 km/h over <see cref="RADAR_SPEED"/> is photographed
/// once for as long as the camera exists: the screen flashes, the camera clicks and the radar notice opens (and
/// charges). With the radar detector on board only one draw in six records; a miss leaves the camera armed.
/// </summary>
public sealed class RADAR_ : Behaviour
{
    /// <summary>The flash under the main camera and the radar notice, found by these when the scene left them unset.</summary>
    public const string EffectName = "RADAR_EFFECT", NoticePath = "CAM_SPEED_STRAF";
    /// <summary>Km/h over the limit that still pass.</summary>
    public const int Tolerance = 20;

    public int RADAR_SPEED;
    public int h;
    public GameObject? CAM_EFFECT;
    public AudioClip? SND_EFFECT;
    public GameObject? SHTRAF_WINDOW;
    public int rnd;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.gameObject.CompareTag("Player2") || MISSION_MANAGER.IN_MISSION) return;
        if (CAM_EFFECT == null) CAM_EFFECT = GameObject.FindWithTag("MainCamera")?.transform.Find(EffectName)?.gameObject;
        if (SHTRAF_WINDOW == null) SHTRAF_WINDOW = PoliceScene.EventPanel(NoticePath);
        if (TRUCK_PHYSICS.CAR_SPEED <= RADAR_SPEED + Tolerance || h == 1) return;
        // a camera entered before its notice exists records nothing and stays armed; the next entry finds the notice
        if (SHTRAF_WINDOW == null) return;
        rnd = GAME.ANTIRADAR_ == 1 ? Rand.Range(0, 5) : 1;
        if (rnd != 1) return;
        if (GamesService.IsSignedIn) GamesService.ReportProgress(AchievementIds.achievement_speed_camera, 100);
        GAME.RADAR_SPEED = RADAR_SPEED;
        h = 1;
        if (CAM_EFFECT != null) CAM_EFFECT.SetActive(true);
        PoliceScene.PlayAtCamera(SND_EFFECT);
        if (SHTRAF_WINDOW.activeSelf) SHTRAF_WINDOW.SetActive(false);
        SHTRAF_WINDOW.SetActive(true);
    }
}
