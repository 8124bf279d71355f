/*
 * Checks the three-step wizard that starts a new career: difficulty, mode and number plate.
 * OpenWizard stores a played career and clicks through to the first step, and each test then goes
 * on by clicking buttons and typing into fields. Accepting the new career already replaces the old
 * one in the store; the steps then overwrite single values of that profile. Results are read back
 * through KeyCatalogue and from the wizard's own fields, with a frame run where a button's state
 * or a text has to catch up.
 */
using Korda.Game.Core;
using Korda.Game.Menu;
using Korda.Platform.Storage;
using Korda.Platform.UI;
using Korda.Testing;
using static Korda.Game.Core.KeyCatalogue;

namespace Korda.Game.Tests.Menu;

public class WizardTests : MenuHost
{
    /// <summary>A player with a played career opens the wizard from the career page.</summary>
    void OpenWizard(string language = "ENGLISH")
    {
        // Every value differs from what the new profile holds, except CARRER and CARRER_MODE, so a
        // leftover from the old career would show in the assertions.
        Played(("CARRER", 1), ("CARRER_MODE", 1), ("PLAYER_MONEY", 99999), ("NOMER", "X777XX"), ("REGION", "77"),
            ("ZADANIE_5", 1), ("COMPLETE_STORY", 1), ("LANGUAGE", language));
        StartMenu();
        Clicks("OPEN_CARRER", "NEW_GAME_BUTTON", "ACCEPT_NEW_CARRER");
    }

    [Fact]
    public void Opening_the_wizard_and_closing_it_without_a_choice_leaves_the_new_career_profile()
    {
        OpenWizard();
        Assert.True(Active(Wizard.STADIA1_));
        Assert.False(Active(Wizard.STADIA2_) || Active(Wizard.STADIA3_));
        // Nothing is waiting to be written even before the first choice, so the new profile is
        // already saved when the wizard opens.
        Assert.False(Prefs.IsDirty);

        host.Click("WIZARD_CLOSE");

        Assert.Equal((1, 2500, 1), (ReadInt("CARRER"), ReadInt("PLAYER_MONEY"), ReadInt("CARRER_MODE")));
        Assert.Equal(("MORVEL89", "18"), (ReadText("NOMER"), ReadText("REGION")));
        Assert.Equal((0, 0), (ReadInt("ZADANIE_5"), ReadInt("COMPLETE_STORY")));
        Assert.False(Active(M.NEW_CARRER_UI));
        Assert.True(Active(Career.CONTINUE_BUTTON));
        Assert.False(M.BLUR!.enabled);
    }

    /// <summary>
    /// Each difficulty is checked in the store and in the live GAME.PLAYER_MONEY, since both have
    /// to change with the click. The hard start is a debt of 10000.
    /// </summary>
    [Theory]
    [InlineData("LOW_BALANS", CARRER_PROFILE.LOW_MONEY)]
    [InlineData("MED_BALANS", CARRER_PROFILE.MED_MONEY)]
    [InlineData("HIGH_BALANS", -10000)]
    public void The_difficulty_sets_the_starting_money_and_goes_to_the_mode_step(string button, int money)
    {
        OpenWizard();

        host.Click(button);

        Assert.Equal(money, ReadInt("PLAYER_MONEY"));
        Assert.Equal(money, GAME.PLAYER_MONEY);
        Assert.False(Prefs.IsDirty);
        Assert.True(Active(Wizard.STADIA2_));
        Assert.False(Active(Wizard.STADIA1_) || Active(Wizard.STADIA3_));
    }

    [Fact]
    public void A_whole_new_career_hard_simulator_with_its_plate_is_created_and_the_page_offers_to_continue_it()
    {
        OpenWizard();
        Clicks("HIGH_BALANS", "SIMULATOR");
        // The new profile starts with mode 1, so the 0 can only come from this click.
        Assert.Equal(0, ReadInt("CARRER_MODE"));
        Assert.True(Active(Wizard.STADIA3_));
        var create = host.Find("CREATE_BUTTON").GetComponent<Button>()!;

        host.Click("FILED1");
        // Ten backspaces are more than the eight characters of the stored MORVEL89. The newline
        // ends the edit, which also stores the plate in capitals.
        host.Type(new string('\b', 10) + "ab12cd\n");
        Assert.Equal("AB12CD", Wizard.FILED1!.text);
        Assert.Equal("AB12CD", ReadText("NOMER"));   // ending the edit confirms the field
        host.RunFrames(1);
        // The region is not confirmed yet, so the plate alone must not unlock the button.
        Assert.False(create.interactable);

        host.Click("FILED2");
        // Three backspaces are enough for the stored 18. No newline is typed, so the region is
        // stored by the END_NOMER2 click below.
        host.Type("\b\b\b199");
        host.Click("END_NOMER2");
        host.RunFrames(1);
        Assert.Equal("199", ReadText("REGION"));
        Assert.True(create.interactable);

        host.Click("CREATE_BUTTON");

        Assert.Equal((1, -10000, 0), (ReadInt("CARRER"), ReadInt("PLAYER_MONEY"), ReadInt("CARRER_MODE")));
        Assert.False(Prefs.IsDirty);
        Assert.False(Active(M.NEW_CARRER_UI));
        Assert.True(Active(M.CARRER_MENU) && Active(Career.CONTINUE_BUTTON));
        host.RunFrames(1);
        Assert.Equal("-10000 Rub", Career.PLAYER_MONEY!.text);
        Assert.Equal(CARRER_MANAGER.MoneyRed, Career.PLAYER_MONEY.color);
    }

    [Fact]
    public void Arcade_mode_is_stored_and_the_stored_plate_can_be_confirmed_without_typing()
    {
        OpenWizard();
        Clicks("LOW_BALANS", "ARCADE");
        Assert.Equal(1, ReadInt("CARRER_MODE"));
        // Both fields are filled from the stored profile when the plate step opens, so confirming
        // them needs no typing.
        Assert.Equal(("MORVEL89", "18"), (Wizard.FILED1!.text, Wizard.FILED2!.text));

        Clicks("END_NOMER", "END_NOMER2");

        Assert.True(Wizard.n && Wizard.m);
        Assert.True(host.Find("CREATE_BUTTON").GetComponent<Button>()!.interactable);
    }

    /// <summary>
    /// The rows give the field, the typed text, what is left of it and a part of the hint. For
    /// example, a-7 #ж loses the hyphen, the space and the hash sign and becomes A7Ж, while ten
    /// letters are cut to eight. A null hint means that nothing was refused and the hint stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData("FILED1", "a-7 #ж", "A7Ж", "letters and digits only")]
    [InlineData("FILED1", "ABCDEFGHIJ", "ABCDEFGH", "8 at most")]
    [InlineData("FILED1", "а435нр", "А435НР", null)]
    [InlineData("FILED2", "1x2", "12", "digits only")]
    [InlineData("FILED2", "1234", "123", "2 or 3")]
    public void The_plate_fields_take_only_what_a_plate_can_hold(string field, string typed, string kept, string? hint)
    {
        OpenWizard();
        Clicks("MED_BALANS", "ARCADE");
        host.Click(field);

        // Ten backspaces empty either field first, so the kept text comes from the typed
        // characters alone.
        host.Type(new string('\b', 10) + typed);

        Assert.Equal(kept, host.Find(field).GetComponent<InputField>()!.text);
        if (hint == null) Assert.Equal("", Wizard.HINT!.text);
        else Assert.Contains(hint, Wizard.HINT!.text);
    }

    [Theory]
    [InlineData("FILED1", "END_NOMER", "", "NOMER", "MORVEL89", "Enter the plate number.")]
    [InlineData("FILED2", "END_NOMER2", "", "REGION", "18", "Enter the region code.")]
    [InlineData("FILED2", "END_NOMER2", "7", "REGION", "18", "Region code: 2 or 3 digits.")]
    public void A_bad_plate_keeps_the_stored_value_with_a_hint_and_the_create_button_stays_locked(string field, string ok,
        string typed, string key, string stored, string hint)
    {
        OpenWizard();
        // Confirms the other field first, so only the field under test can keep the create button
        // locked.
        Clicks("MED_BALANS", "ARCADE", field == "FILED1" ? "END_NOMER2" : "END_NOMER");
        // Setting the text directly skips typing. A single digit can stand in the region field; it
        // is refused only at the confirming click, and the stored 18 stays.
        host.Find(field).GetComponent<InputField>()!.text = typed;

        host.Click(ok);
        host.RunFrames(1);

        Assert.Equal(stored, ReadText(key));
        Assert.Equal(hint, Wizard.HINT!.text);
        Assert.False(field == "FILED1" ? Wizard.n : Wizard.m);
        Assert.False(host.Find("CREATE_BUTTON").GetComponent<Button>()!.interactable);
    }

    [Fact]
    public void The_hints_speak_Russian_in_a_Russian_game()
    {
        OpenWizard("RUSSIAN");
        Clicks("MED_BALANS", "ARCADE");
        // One digit is too short for a region, which brings up the length hint.
        Wizard.FILED2!.text = "7";

        host.Click("END_NOMER2");

        Assert.Equal("Регион: 2 или 3 цифры.", Wizard.HINT!.text);
        Assert.Equal("Шаг 3 из 3: номерной знак", TextOf("STADIA3_/STEP"));
    }

    [Fact]
    public void Both_plate_fields_confirmed_once_keep_the_create_button_clickable_when_the_wizard_opens_again()
    {
        OpenWizard();
        // Confirms both fields but leaves without creating, so the second pass starts with the
        // confirmations already made.
        Clicks("MED_BALANS", "ARCADE", "END_NOMER", "END_NOMER2", "WIZARD_CLOSE");

        // The second pass stops at the plate step without confirming either field; the button must
        // be usable all the same.
        Clicks("NEW_GAME_BUTTON", "ACCEPT_NEW_CARRER", "MED_BALANS", "ARCADE");

        Assert.True(host.Find("CREATE_BUTTON").GetComponent<Button>()!.interactable);
    }
}
