/*
 * Checks how the job centre finds a candidate and hires him as a company driver. SEARCH_ starts a
 * timed search that ends with the candidate's window, DRIVER_SEARCH makes the draws at once, and
 * DRIVER_RECTRUIT tries the hire. Search takes a test up to the candidate; money and licence must
 * be set before the hire is judged. Drivers live in the numbered DRIVER_ keys, slots 1 to 5, which
 * the office page reads as well.
 */
using Korda.Game.Core;
using Korda.Game.Services;
using Korda.Game.Truck;
using Korda.Platform.Core;
using Korda.Platform.Physics;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using static Korda.Game.Tests.Services.CompanyScene;
using static Korda.Game.Tests.Services.ServiceScene;

namespace Korda.Game.Tests.Services;

/// <summary>The job centre: the search, the candidate's draws, the hire and its checks.</summary>
public class JobCentreTests
{
    /// <summary>Stops at the job centre and searches until the candidate shows.</summary>
    static void Search(CompanyScene s)
    {
        // A second search in the same visit must not stop again, so the stop is made only while
        // the window is closed.
        if (!Shown(s.Jobs.OFFICE_UI)) s.Jobs.STOP_ENGINE();
        s.Jobs.SEARCH_();
        s.S.FramesUntil(() => Shown(s.Jobs.DRIVER_UI), 400, "the candidate");
    }

    /// <summary>
    /// A hire needs fewer drivers than the licence grade: grade 5 with 4 drivers takes a fifth,
    /// grade 3 with 3 takes none, and grade 0 allows none at all.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(3, 3, false)]
    [InlineData(5, 4, true)]
    [InlineData(5, 5, false)]
    public void The_licence_grade_caps_the_drivers(int licence, int drivers, bool hires)
    {
        using var s = new CompanyScene(() =>
        {
            for (int slot = 1; slot <= drivers; slot++) Driver(slot, 1);
        });
        (GAME.MY_COMPANY, GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY) = (1, licence, 100000);
        Search(s);
        Assert.Equal(hires, s.Jobs.RECRUIT_BUTTON!.interactable);
        // Called whatever the button shows, so in the refusing cases the handler's own check is
        // tested, not only the greyed button.
        s.Jobs.DRIVER_RECTRUIT();
        Assert.Equal(hires ? 5 : drivers, Enumerable.Range(1, 5).Sum(n => Prefs.GetInt("DRIVER_" + n)));
        Assert.Equal(hires ? 100000 - s.Jobs.RECRUIT_COST : 100000, GAME.PLAYER_MONEY);
    }

    /// <summary>
    /// Slots 1 and 3 are taken, so the new driver must land in slot 2 and the count must read 3 of
    /// 5. The driver's flag, his experience and the money are read back from the disk.
    /// </summary>
    [Fact]
    public void Money_equal_to_the_cost_hires_into_the_lowest_free_slot_and_reaches_the_disk_with_the_money()
    {
        using var s = new CompanyScene(() => { Driver(1, 2); Driver(3, 2); });
        (GAME.MY_COMPANY, GAME.PLAYER_LICENSE) = (1, 5);
        s.Jobs.STOP_ENGINE();
        GAME.PLAYER_MONEY = 8999 + 4000 * 2; // at most what a candidate of level 0 costs
        GAME.PLAYER_LEVEL = 0;
        s.Jobs.SEARCH_();
        s.S.FramesUntil(() => Shown(s.Jobs.DRIVER_UI), 400, "the candidate");
        // Lowers the money to exactly the cost after the draw, which is the smallest sum that must
        // still hire; it leaves 0.
        GAME.PLAYER_MONEY = s.Jobs.RECRUIT_COST;
        s.Jobs.DRIVER_RECTRUIT();
        Assert.Equal(0, GAME.PLAYER_MONEY);
        Assert.Equal((1, s.Jobs.dr_rnd3, 0), (OnDisk("DRIVER_2"), OnDisk("DRIVER_2_XP"), OnDisk("PLAYER_MONEY")));
        Assert.Equal(JobCandidates.Names[s.Jobs.dr_rnd].eng, Prefs.GetString("DRIVER_2_NAME"));
        Assert.Equal("3 / 5", s.JobsText("FREE_"));
        Assert.Equal("Driver busy!", s.JobsText("STATUS_BIG"));
        Assert.False(Shown(s.Jobs.DRIVER_UI) || s.Jobs.RECRUIT_BUTTON!.interactable);
    }

    /// <summary>
    /// Half the level is a whole-number division: levels 0 and 1 both give at most 2, level 10
    /// gives 5 + 2 = 7. The cost is 4000 for each step of experience plus 5000 to 8999, so
    /// experience 7 costs 33000 to 36999.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(10, 7)]
    public void The_experience_runs_to_half_the_level_plus_2_and_the_cost_follows_it(int level, int maxXp)
    {
        using var s = new CompanyScene();
        GAME.PLAYER_LEVEL = level;
        s.Jobs.STOP_ENGINE();
        var seen = new HashSet<int>();
        for (int i = 0; i < 400; i++)
        {
            // Draws straight away without the wait of SEARCH_, which makes hundreds of candidates
            // possible in one test.
            s.Jobs.DRIVER_SEARCH();
            seen.Add(s.Jobs.dr_rnd3);
            Assert.InRange(s.Jobs.RECRUIT_COST, 5000 + 4000 * s.Jobs.dr_rnd3, 8999 + 4000 * s.Jobs.dr_rnd3);
            Assert.InRange(s.Jobs.dr_rnd2, 30, 59);
        }
        // Compares the whole set, so each value from 1 to the maximum must turn up as well as none
        // above it; 400 draws make a missed value very unlikely.
        Assert.Equal(Enumerable.Range(1, maxXp), seen.Order());
        if (maxXp == 2) Assert.InRange(s.Jobs.RECRUIT_COST, 9000, 16999);
    }

    [Theory]
    [InlineData(5, "ENGLISH", "5 year")]
    [InlineData(6, "ENGLISH", "6 years")]
    [InlineData(5, "RUSSIAN", "5 год")]
    [InlineData(6, "RUSSIAN", "6 лет")]
    public void The_experience_line_turns_plural_above_5(int xp, string language, string line)
    {
        using var s = new CompanyScene();
        GAME.LANGUAGE = language;
        GAME.PLAYER_LEVEL = 20;
        s.Jobs.STOP_ENGINE();
        // The condition itself makes a new draw whenever it is checked. Level 20 allows experience
        // up to 12, so both 5 and 6 can come up.
        s.S.FramesUntil(() => { s.Jobs.DRIVER_SEARCH(); return s.Jobs.dr_rnd3 == xp; }, 500, "a candidate of that experience");
        Assert.Equal(line, s.JobsText("DRIVER_XP"));
    }

    /// <summary>
    /// The name is stored as text at the hire, not as an index into the list, so the office shows
    /// the English one although the language has changed since.
    /// </summary>
    [Fact]
    public void A_driver_hired_in_English_keeps_his_English_name_after_a_switch_to_Russian()
    {
        using var s = new CompanyScene(() => Prefs.SetString("MY_COMPANY_NAME", "Volga"));
        (GAME.MY_COMPANY, GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY) = (1, 1, 100000);
        Search(s);
        string name = s.JobsText("DRIVER_NAME");
        s.Jobs.DRIVER_RECTRUIT();
        s.Jobs.QUIT_();
        GAME.LANGUAGE = "RUSSIAN";
        s.Office.STOP_ENGINE();
        s.Office.DRIVERS_OPEN();
        Assert.Equal(name, s.OfficeText("DRIVER_NAME_1"));
        Assert.Equal(JobCandidates.Names[s.Jobs.dr_rnd].eng, name);
    }

    /// <summary>
    /// Any collider leaving the zone resets V_OFFICE, even one that is not the truck. The search
    /// started 30 frames earlier has to run on and still bring its candidate.
    /// </summary>
    [Fact]
    public void A_traffic_car_leaving_the_zone_clears_the_flag_but_not_the_search()
    {
        using var s = new CompanyScene();
        s.Jobs.STOP_ENGINE();
        Assert.Equal(1, OFFICE_SERVICE.V_OFFICE);
        s.Jobs.SEARCH_();
        s.S.Frames(30);
        var car = new GameObject("TRAFFIC_CAR").AddComponent<BoxCollider>();
        s.Jobs.ZoneLeave(car);
        Assert.Equal(0, OFFICE_SERVICE.V_OFFICE);
        s.S.FramesUntil(() => Shown(s.Jobs.DRIVER_UI), 400, "the candidate after the car left");
        Assert.False(s.Jobs.search_);
        Assert.Equal("Waiting", s.JobsText("STATUS"));
    }

    [Fact]
    public void A_new_search_takes_the_hire_away_and_the_handler_refuses_it()
    {
        using var s = new CompanyScene();
        (GAME.MY_COMPANY, GAME.PLAYER_LICENSE, GAME.PLAYER_MONEY) = (1, 5, 100000);
        Search(s);
        Assert.True(s.Jobs.RECRUIT_BUTTON!.interactable);
        s.Jobs.SEARCH_();
        Assert.False(s.Jobs.RECRUIT_BUTTON.interactable);
        Assert.Equal("0 Руб", s.JobsText("RECRUIT"));
        // The earlier candidate was affordable and the licence allows him, so only the running
        // search can refuse this hire.
        s.Jobs.DRIVER_RECTRUIT();
        Assert.Equal((0, 100000), (Prefs.GetInt("DRIVER_1"), GAME.PLAYER_MONEY));

        s.S.FramesUntil(() => Shown(s.Jobs.DRIVER_UI), 400, "the next candidate");
        // One short of the cost: the handler must check the money again at the press, refuse, and
        // switch the button off.
        GAME.PLAYER_MONEY = s.Jobs.RECRUIT_COST - 1; // no longer affordable by the time of the press
        s.Jobs.DRIVER_RECTRUIT();
        Assert.Equal(0, Prefs.GetInt("DRIVER_1"));
        Assert.False(s.Jobs.RECRUIT_BUTTON.interactable);
    }

    /// <summary>
    /// Hour 3 is night and 19 is evening. The Russian night line has two blanks after the greeting,
    /// the other two have one, so the texts must be compared exactly as they stand.
    /// </summary>
    [Theory]
    [InlineData(3, "RUSSIAN", "Доброй ночи!  Центр занятости приветствует вас, у нас только лучшие вакансии со всего города!")]
    [InlineData(3, "ENGLISH", "Good night! The jobcenter welcomes you, we have only best vacancies from all city!")]
    [InlineData(19, "RUSSIAN", "Добрый вечер! Центр занятости приветствует вас, у нас только лучшие вакансии со всего города!")]
    public void The_greeting_keeps_the_two_blanks_of_the_Russian_night(int hour, string language, string line)
    {
        using var s = new CompanyScene();
        GAME.LANGUAGE = language;
        GAME_CLOCK.GAME_HOUR = hour;
        s.Jobs.STOP_ENGINE();
        Assert.Equal(line, s.JobsText("welcome_text"));
        Assert.Equal("Click search...", language == "ENGLISH" ? s.JobsText("STATUS_BIG") : "Click search...");
    }
}
