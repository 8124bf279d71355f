using Korda.Platform.Core;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Missions;

/// <summary>
/// Mission 12's scripted explosion on its building: once triggered, three blasts at 1, 2 and 4 s, the building
/// turned to a ruin at the third, and the step ended at 5 s. A career after mission 12 finds the old ruin.
/// The clock and the blasts' done-flags are never reset: a second trigger in the same scene ends the step at once.
/// </summary>
public sealed class explode_check : Behaviour
{
    /// <summary>The blast templates, each placed where it stands.</summary>
    public GameObject? boom1, boom2, boom3;
    /// <summary>The trigger, set by mission 12's page button.</summary>
    public static bool EXPLODE;
    /// <summary>The intact building, the fresh ruin and the ruin of later visits.</summary>
    public GameObject? OLD, NEW, NEW2;
    /// <summary>Seconds of game time since the trigger.</summary>
    public float bomb_timer;
    /// <summary>Blasts 1, 2 and 3 done (0/1).</summary>
    public int act1, act2, act3;

    protected override void OnEnable()
    {
        if (ReadInt("ZADANIE_12") != 0) Show(NEW2, true);
        else Show(OLD, true);
    }

    protected override void Update()
    {
        if (!EXPLODE) return;
        bomb_timer += Time.deltaTime;
        if (bomb_timer > 1f && act1 == 0)
        {
            Blast(boom1);
            act1 = 1;
        }
        if (bomb_timer > 2f && act2 == 0)
        {
            Blast(boom2);
            act2 = 1;
        }
        if (bomb_timer > 4f && act3 == 0)
        {
            Blast(boom3);
            act3 = 1;
            Show(OLD, false);
            Show(NEW, true);
        }
        if (bomb_timer > 5f)
        {
            MISSION_CONTROL.COMPLETE_EP = 1;
            EXPLODE = false;
        }
    }

    void Blast(GameObject? template)
    {
        if (template == null) return;
        var copy = Instantiate(template, template.transform.position, transform.rotation);
        copy.SetActive(true);
    }

    static void Show(GameObject? go, bool on)
    {
        if (go != null) go.SetActive(on);
    }
}
