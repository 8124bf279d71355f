using Korda.Platform.Core;
using Korda.Platform.Rendering;
using Korda.Platform.UI;

namespace Korda.Game.Modes;

/// <summary>
/// The frame of the modes that win medals (racing, rally, parking): the finish panel shows the medal won on
/// its three medal images, or the no-medal picture with the retry button; a medal run leaves for the menu
/// after the real-time wait, any other at once.
/// </summary>
public abstract class MedalRunController : RunController
{
    public GameObject? FINISH_UI;
    /// <summary>2 once the run has ended with a medal, else 0: chooses how the finish button leaves.</summary>
    public int REKLAMA;
    /// <summary>The finish panel's three medal images and the pictures they take.</summary>
    public Image? MEDAL_1, MEDAL_2, MEDAL_3;
    public Texture2D? GOLD, SILVER, BRONZE, NO_MEDAL;

    /// <summary>The finish panel's retry button, shown after a run without a medal.</summary>
    protected abstract GameObject? RetryButton { get; }

    protected override GameObject? FinishPanel => FINISH_UI;

    /// <summary>Ends the run with a medal code (1 gold .. 3 bronze, 4 none): the engine stops and the finish panel shows.</summary>
    public void FinishWithMedal(int medal)
    {
        Truck?.StopEngine();
        ShowFinish(FINISH_UI);
        bool won = medal is >= Medals.GOLD and <= Medals.BRONZE;
        REKLAMA = won ? 2 : 0;
        var sprite = won ? Medals.Sprite(medal, GOLD, SILVER, BRONZE) : NO_MEDAL;
        foreach (var image in new[] { MEDAL_1, MEDAL_2, MEDAL_3 })
            if (image != null) image.sprite = sprite;
        SetActive(RetryButton, !won);
    }

    /// <summary>The finish button: after a medal the way back waits; otherwise the menu loads at once.</summary>
    public void FINISH_RACE()
    {
        if (REKLAMA == 2) StartLeaving();
        else LeaveNow();
    }
}
