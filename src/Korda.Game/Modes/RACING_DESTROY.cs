using Korda.Platform.Core;

namespace Korda.Game.Modes;

/// <summary>
/// Once, when it first runs: in the scene of build index <see cref="RemovedIn"/> (the rally's) its object is
/// removed; anywhere else only the component switches itself off and the object stays.
/// </summary>
public sealed class RACING_DESTROY : Behaviour
{
    public const int RemovedIn = 3;

    protected override void Start()
    {
        if (gameObject.Scene?.buildIndex == RemovedIn) Destroy(gameObject);
        else enabled = false;
    }
}
