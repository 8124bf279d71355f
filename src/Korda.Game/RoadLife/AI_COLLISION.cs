using System.Collections;
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.Physics;

namespace Korda.Game.RoadLife;

/// <summary>
/// A traffic car's contacts with the truck's body: the first counts an accident in the career statistics and
/// settles the car's accident fine; every contact sets the car on fire for 16 s.
/// </summary>
public sealed class AI_COLLISION : Behaviour
{
    public const float FireSeconds = 16f;
    public static readonly FineRange CrashFine = new(200, 499);
    static readonly WaitSeconds FireWait = new(FireSeconds);

    public GameObject? COLLISION_FIRE;
    /// <summary>The car's accident has been counted.</summary>
    public bool dtp2;
    /// <summary>1 once the car's accident fines are settled.</summary>
    public int dtp;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.collider.CompareTag("Player")) return;
        for (int i = 0; i < collision.contacts.Length; i++)
        {
            if (!dtp2)
            {
                GAME.DTP_ALL++;
                KeyCatalogue.Write("DTP_ALL", GAME.DTP_ALL);
                dtp2 = true;
            }
            if (dtp == 0)
            {
                FineRule.Add(FineKind.Crash, CrashFine, CrashFine);
                dtp = 1;
            }
            if (COLLISION_FIRE != null) COLLISION_FIRE.SetActive(true);
            StartRoutine(NORMAL_MODE_CAR());
        }
    }

    IEnumerator NORMAL_MODE_CAR()
    {
        yield return FireWait;
        if (COLLISION_FIRE != null) COLLISION_FIRE.SetActive(false);
    }
}
