/*
 * Checks what a finished mission pays and how its popup shows it. The first test feeds experience
 * fractions straight to the percent conversion; the second activates a popup under a running host
 * and follows it from credit to disappearance. The reward, the player's balance and the language
 * are static fields, so they are filled in before the popup is activated.
 */
using Korda.Game.Core;
using Korda.Game.Missions;
using Korda.Game.Scenes.MissionUi;
using Korda.Platform.Core;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;

namespace Korda.Game.Tests.Missions;

public class PayoutTests
{
    /// <summary>
    /// A fraction times 100 that ends in a half goes to the even neighbour: 0.125 gives 12.5 and
    /// shows 12, while 0.375 gives 37.5 and shows 38.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 10)]
    [InlineData(0.25f, 25)]
    [InlineData(0.125f, 12)]
    [InlineData(0.375f, 38)]
    [InlineData(0f, 0)]
    public void The_experience_gain_is_shown_in_whole_percent_halves_to_even(float xp, int percent) =>
        Assert.Equal(percent, HIDE_MC.XpPercent(xp));

    [Theory]
    [InlineData("RUSSIAN", "+ 9000 Руб", "+ 25% Опыта")]
    [InlineData("ENGLISH", "+ 9000 Rub", "+ 25% XP")]
    public void The_popup_credits_once_stores_at_once_and_goes_after_5_s(string language, string money, string xp)
    {
        using var host = new GameHost();
        GAME.LANGUAGE = language;
        (GAME.PLAYER_MONEY, GAME.PLAYER_XP) = (1000, 0.5f);
        (MISSION_MANAGER.BONUS_MONEY, MISSION_MANAGER.BONUS_XP) = (9000, 0.25f);
        Time.timeScale = TimeScales.Driving;
        var replaced = new GameObject("ODOMETER");
        var popup = MissionHudUi.CompletePopup(UiFactory.Canvas("HUD").transform, replaced);

        popup.gameObject.SetActive(true);
        host.RunFrames(1);

        Assert.Equal((money, xp), (popup.MONEY!.text, popup.XP!.text));
        Assert.Equal((10000, 0.75f), (GAME.PLAYER_MONEY, GAME.PLAYER_XP));
        var stored = new PrefsFile(Path.Combine(host.DataDir, "prefs.txt")).Read();
        Assert.Equal((10000, 0.75f), (stored["PLAYER_MONEY"].Int, stored["PLAYER_XP"].Float));
        Assert.False(replaced.activeSelf);

        // The frame count is 4.8 s of scaled time divided by the scaled length of a frame, which
        // stops just short of the 5 s limit; the next 20 frames carry the popup past it.
        host.RunFrames((int)(4.8f / (GameHost.FrameTime * TimeScales.Driving)));
        Assert.True(popup.gameObject.activeSelf);
        host.RunFrames(20);
        Assert.False(popup.gameObject.activeSelf);
        Assert.True(replaced.activeSelf);
        Assert.Equal(10000, GAME.PLAYER_MONEY); // credited once
    }
}
