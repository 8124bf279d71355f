/*
 * Settles a finished ride when the component is enabled. PASSENGER_SERVICE.ACCEPT stores the
 * agreed fare in the static MONEY, and the ride's jolts lower PASSENGER_STATUS until arrival.
 * OnEnable turns that comfort into a percentage, credits the fare whatever the comfort, and clears
 * the status. Comfort therefore only picks the remark, never the sum.
 */
using Korda.Game.Core;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Missions;

/// <summary>The arrival window: showing it pays the agreed fare in full and gives the passenger's remark by the comfort.</summary>
public sealed class PASSENGER_COMPLETE : Behaviour
{
    /// <summary>The agreed fare of the ride, roubles.</summary>
    public static int MONEY;

    /// <summary>
    /// Each may be left unset: its line is then skipped, while the fare is still paid.
    /// </summary>
    public Text? MONEY_, COMFORT_, TEXT_ITOG;
    public int comfort;

    /// <summary>The remarks from the best ride down: 100, 90s, 80s ... 10s, below 10.</summary>
    static readonly (string Russian, string English)[] Remarks =
    [
        ("Это было великолепно! Вы лучший водитель, что мне повстречался! Удачи! ", "That was awesome! You are the best driver that I met! Good luck!"),
        ("Спасибо! Вы прекрасный водитель, мне очень понравилась поездка! Удачи!", "Thank you! You are a wonderful driver, I really liked the trip! Good luck!"),
        ("Хорошо, было комфортно, вот ваши  деньги как и обещал!", "Well, it was comfortable, that's how you promised your money!"),
        ("Спасибо, что помогли добраться, было весело! Удачи вам! ", "Thank you for helping us, it was fun! Good luck to you! "),
        ("Круто, почти без проблем доехали! Спасибо!", "Cool, almost no problem arrived! Thank you!"),
        ("Хорошо, были неприятные моменты, но в целом хорошее вождение!", "Well, there were unpleasant moments, but overall good driving!"),
        ("Неплохо, но я надеялся будет более спокойная дорога! Пока!", "Not bad, but I was hoping there would be a quieter road! Till!"),
        ("Ужасное вождение, но договор есть договор! Вот ваши деньги!", "Awesome driving, but a contract is an agreement! Here's your money!"),
        ("Вы первый раз за рулем? В следующий раз пойду пешком! ", "Is this your first time driving? Next time I'll walk!"),
        ("Ужасно! Моя голова просто раскалывается.... ", "It's terrible! My head just splits ...."),
        ("У меня просто нет слов, бросайте водить, это не ваше!", "I just do not have words, give up driving, it's not yours!"),
    ];

    /// <summary>The remark for a comfort percentage.</summary>
    public static string Remark(int percent, bool russian)
    {
        // Tens digits count down the table: 95 gives 10 - 9 = 1, and 10 gives 9. Only a full 100
        // reaches entry 0. The two outer cases also keep the index within 0 to 10, where 110 would
        // otherwise give -1 and -15 would give 11.
        int band = percent >= 100 ? 0 : percent < 10 ? 10 : 10 - percent / 10;
        return russian ? Remarks[band].Russian : Remarks[band].English;
    }

    protected override void OnEnable()
    {
        bool russian = GAME.LANGUAGE == "RUSSIAN";
        // Must be read before the status is zeroed below; the remark and the read-out both use
        // this copy.
        comfort = PASSENGER_SERVICE.ComfortPercent(PASSENGER_SERVICE.PASSENGER_STATUS);
        if (MONEY_ != null) MONEY_.text = MONEY + (russian ? " Руб" : " Rub");
        if (COMFORT_ != null) COMFORT_.text = comfort + " %";
        GAME.PLAYER_MONEY += MONEY;
        Payment.Flush();
        // Zero tells PASSENGER_FINISH.Update to destroy the drop-off. It does not count as a
        // failed ride, because RideStep runs only while PASSENGER_PICKUP is set, and arrival
        // clears that first.
        PASSENGER_SERVICE.PASSENGER_STATUS = 0f;
        if (TEXT_ITOG != null) TEXT_ITOG.text = Remark(comfort, russian);
    }
}
