using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The office's company sign, hidden until the player owns a company: looked at when the scene starts and on every 5000th frame.</summary>
public sealed class COMPANY_ACTIVE : Behaviour
{
    public const int CheckEvery = 5000;

    /// <summary>The sign object.</summary>
    public GameObject? NAME1;

    protected override void Start() => Check();

    protected override void Update()
    {
        if (Time.frameCount % CheckEvery == 0) Check();
    }

    void Check()
    {
        if (GAME.MY_COMPANY != 1) return;
        NAME1?.SetActive(true);
        enabled = false;
    }
}
