/*
 * Holds the CB radio's spoken lines as fixed bilingual tables, with no logic of its own. Each band
 * is an array whose positions carry the meaning: entry n is the text for voice clip n, so lines
 * may be reworded in place, but inserting, removing or sorting them shifts the pairing. The
 * closing table gathers the bands under their field names and holds references to the same arrays,
 * not copies. Static fields initialise from top to bottom, so that table has to stay below the
 * bands; placed above them it would capture nulls. The readonly modifier fixes only the
 * references, so a write to an element would be seen by every reader.
 */
namespace Korda.Game.Radio;

/// <summary>
/// What the truckers say on the CB channel, band by band in the order of the radio's voice clips: each line in
/// Russian and in English, indexed as the voice clips are.
/// </summary>
public static class RaciaBands
{
    /// <summary>
    /// Being a record struct, it compares by its two strings, so lines with equal texts are equal
    /// wherever they stand. Searching a band by value therefore finds only the first of two
    /// duplicates; carry the index along when the matching clip matters. A default value holds null
    /// in both strings despite their non-nullable types.
    /// </summary>
    public readonly record struct Line(string Ru, string En);

    /// <summary>
    /// Six lines, indices 0 to 5. Entries 2 and 5 have the same text, yet both must stay because
    /// each fills its own clip position: dropping entry 2 would move the last line from 5 to 4 and
    /// leave index 5 out of range.
    /// </summary>
    public static readonly Line[] WEATHER_CLEAR =
    [
        new("Отличная погода, сухо и ясно!", "Great weather, dry and clear!"),
        new("Погодка лучше не бывает!", "The weather can not be better!"),
        new("Прогноз благоприятный, дружище!", "Forecast is favorable, buddy!"),
        new("Сухо и ясно, прекрасная погодка!", "Dry and clear, wonderful weather!"),
        new("Чистое небо, на километры вперед!", "Clear sky, a kilometer ahead!"),
        new("Прогноз благоприятный, дружище!", "Forecast is favorable, buddy!"),
    ];

    /// <summary>
    /// Twelve lines that cover more than the name says: 0 to 5 speak of drizzle or a passing
    /// shower, 6 to 11 of a thundercloud and downpour. A pick over the whole length mixes the two,
    /// so keep the halves in this order if a caller is to choose by strength. Entries 1 and 4
    /// repeat one text and hold separate positions.
    /// </summary>
    public static readonly Line[] WEATHER_RAIN_HEAVY =
    [
        new("Кажется тут скоро будет небольшая помывка окон!", "The small washing of windows will seems here soon!"),
        new("Окна конечно намочит, но ничего серьезного!", "Of course will wet windows, but nothing serious!"),
        new("Тут вроде как дождик собирается, но ничего серьезного!", "Here it seems as the rain gathers, but nothing serious!"),
        new("Слегка покапает и перестанет!", "Slightly will dig and will cease!"),
        new("Окна конечно намочит, но ничего серьезного!", "Of course will wet windows, but nothing serious!"),
        new("Тут моросит слегка, можно не мыться!", "Here drizzles slightly, it is possible not to wash!"),
        new("Идет грозовая туча, похоже грибным дождиком не отделаемся!", "There is a thundercloud, with probably mushroom rain won't get off!"),
        new("Тут дьяволский ливень!", "There is devil heavy rain!"),
        new("Льет как из ведра, дружбаны давайте аккуратнее!", "Pours in buckets, friends give more accurately!"),
        new("Тут стихия разгулялась, на мойке сэкономите на месяц вперед!", "Here the elements have cleared up, will save on a sink for the month ahead!"),
        new("Тут хляби небесные разверглись!", "Here the heavenly disgrace disintegrated!"),
        new("Здесь натуральный кисель, думаю надо немного притормозить!", "Here is a natural kissel, I think you need to slow down a little!"),
    ];

    /// <summary>
    /// Eight lines for an open road, all urging the driver on. They promise that nobody is ahead,
    /// so they suit only a stretch without a jam or an accident.
    /// </summary>
    public static readonly Line[] TRAFFIC_LOW =
    [
        new("Давим на газ и идем красиво!", "Press on the gas and go beautiful!"),
        new("Катим как по маслу приятель!", "We roll like clockwork the friend!"),
        new("Впереди никого, дави на газ!", "Ahead of no one, press on the gas!"),
        new("У нас все чисто парень, дави на газ!", "We all have a clean guy, press on the gas!"),
        new("Дорога свободна приятель, дави тапку в пол!", "The road is free mate, push the sneaker into the floor!"),
        new("Горизон чист, можно ехать свободно!", "The horizon is clean, you can go freely!"),
        new("Кажется брат, тут можно ехать свободно!", "It seems brother, you can go freely here!"),
        new("Время жать на газ, и полный вперед!", "Time to press on the gas, and full ahead!"),
    ];

    /// <summary>
    /// Eight lines for traffic that slows but still moves: they blame a slow vehicle or lane, or
    /// advise light braking, and none reports a crash or a standstill.
    /// </summary>
    public static readonly Line[] TRAFFIC_MED =
    [
        new("Придется немного проверить тормоза!", "Have to check the brakes a little!"),
        new("Будь немного по осторожнее, и все будет в порядке!", "Be a little more careful, and everything will be all right!"),
        new("Аллигатор тормозит движение, по бабусиной полосе...", "Alligator slows down the movement, the granny's strip ..."),
        new("Бабусина полоса движется, не то чтобы очень!", "Grandma's band is moving, not that much!"),
        new("Тут ведро с гайками на дачной полосе, немного тошнит!", "Here the bucket with nuts on a country strip, feels sick a little!"),
        new("Тут полоса для дачников немного тормозит!", "Here the band for the truckers is a little slow!"),
        new("Главное чайника не зацепить и все будет нормально!", "The main teapot is not hooked and everything will be fine!"),
        new("Придется немного тормоз пожамкать!", "Have to slow down a bit!"),
    ];

    /// <summary>
    /// Eight lines for a jam. Entries 0, 2, 5 and 7 also report a crash, while 3 and 4 mention only
    /// the jam, so an unrestricted pick can announce an accident.
    /// </summary>
    public static readonly Line[] TRAFFIC_HEAVY =
    [
        new("Тут мелкотня разбилась, даже труповозка прикатила, короче больше стою чем еду!", "Here the car has crashed, even the ambulance has arrived, In short, I'm worth more than I move!"),
        new("Надеюсь у тебя хорошие тормоза приятель, приготовься к черепашьему шагу!", "I hope at you good brakes the friend, prepare for a turtle step!"),
        new("Авария прямо по ходу, готовься отдыхать!", "Accident directly on the course, be going to have a rest!"),
        new("Впереди пробка!", "Ahead stopper!"),
        new("У нас тут пробка!", "We have a stopper here!"),
        new("Тут впереди прямо перед тобой авария, так что раслабься и сбавляй скорость!", "Here ahead directly before you accident so relax and reduce speed!"),
        new("Жми тормоз приятель, раслабься, будь готов потошнить!", "Press a brake the friend, relax, be ready to feel sick!"),
        new("Тут какая то малолитражка скучает в отбойнике и скорая прикатила, поток ползет ужасно медленно!", "Here some minicar misses in the chipper and the ambulance has arrived, the stream creeps awfully slowly!"),
    ];

    /// <summary>
    /// Four warnings of police ahead. The Russian uses drivers' slang, in which the clumsy
    /// (bear-like) and striped ones are the police, and the English carries the images over word
    /// for word. Entries 1 and 3 also mention a radar.
    /// </summary>
    public static readonly Line[] TRAFFIC_POLICE =
    [
        new("Впереди косолапые, сбрасывайте скорость!", "Ahead clumsy, dump speed!"),
        new("Через несколько километром встретишь косолапого с радаром, сбрасывай скорость приятель!", "Through several kilometer you will meet clumsy with the radar, dump speed the friend!"),
        new("У нас тут впереди полосатые в засаде, скинь скорость!", "At us here ahead striped in an ambush, reduce speed!"),
        new("Тут за несколько миль до тебя, какой-то крутой коп с радаром крутить всем хвосты!", "Here for several miles to you, some cool cop with the radar to twist all tails!"),
    ];

    /// <summary>
    /// Ten questions that the weather bands answer. Entries 0 and 3 differ in Russian but share one
    /// English text, so only the index identifies a line in both languages.
    /// </summary>
    public static readonly Line[] WEATHER_ASK =
    [
        new("Как там погодка впереди?", "How there weather ahead?"),
        new("У кого-нибудь есть информация о погоде?", "Somebody has information on weather?"),
        new("У кого-нибудь есть прогноз погоды?", "Somebody has a weather forecast?"),
        new("Как там погода впереди?", "How there weather ahead?"),
        new("Кто-нибудь поведайте о погоде...", "Somebody tell of weather..."),
        new("Ну как там погодка?", "Well as there weather?"),
        new("Ребята, кто подскажет погоду?", "Guys, who will prompt weather?"),
        new("Кто-нибудь подскажет что там с погодой?", "Somebody will prompt what there with weather?"),
        new("Как там погода впереди, кто знает?", "How there weather ahead, who knows?"),
        new("Кто знает, что там насчет погоды?", "Who knows that there about weather?"),
    ];

    /// <summary>
    /// Four questions about the road ahead, answered by the traffic bands. The band is shorter than
    /// the weather questions, so an index drawn for one, such as 7, can be out of range in the
    /// other; take the bound from the array's own length.
    /// </summary>
    public static readonly Line[] TRAFFIC_ASK =
    [
        new("Кто подскажет, что с движением по ходу?", "Who will prompt that with the movement on the course?"),
        new("Как там движение впереди?", "How there movement ahead?"),
        new("Как там впереди с пробками?", "How there ahead with traffic jams?"),
        new("Как там впереди, пробок нет?", "How there ahead, there are no traffic jams?"),
    ];

    /// <summary>
    /// Ten acknowledgements that close an exchange. Several differ only in punctuation or one word,
    /// such as 3 and 8, but each has its own position, so they are not duplicates to merge.
    /// </summary>
    public static readonly Line[] SAY_THANKS =
    [
        new("Принял дружище, спасибо что вернулся!", "Took a friend, thank you for coming back!"),
        new("Слышу тебя хорошо!", "I hear you well!"),
        new("Принял...", "I have accepted..."),
        new("Принял, большое спасибо!", "I have accepted, many thanks!"),
        new("Принял, приятель!", "I have accepted, the friend!"),
        new("Принял, приятель, спасибо что ответил!", "I have accepted, the friend thank you that has answered!"),
        new("Слышу тебя ясно и четко!", "I hear you clearly and accurately!"),
        new("Принял!", "I have accepted!"),
        new("Принял!  Большое спасибо!", "I have accepted! Thank you very much!"),
        new("Принял! Приятель!", "I have accepted! Friend!"),
    ];

    /// <summary>
    /// Four replies that tell the other driver to get some sleep, used in place of plain thanks.
    /// The 10-7 in entry 3 is the CB ten-code for going off the air, so it should stay as digits in
    /// both languages.
    /// </summary>
    public static readonly Line[] SAY_THANKS_SLEEP =
    [
        new("Понял! Но я бы предложил тебе выключить рацию и пойти вздремнуть!", "I have understood! But I would suggest you to switch off the radio set and to go to take a nap!"),
        new("Полагаю брат настало время немного подремать!", "I believe the brother time to doze a little has come!"),
        new("Думаю дружище тебе надо немного поспать!", "I think buddy to you it is necessary to have a sleep a little!"),
        new("Понял, Но думаю тебе надо отправиться 10-7 и поспать немного!", "I have understood, But I think to you it is necessary to go 10-7 and to have a sleep a little!"),
    ];

    /// <summary>
    /// Two replies for a message that was not understood. With so short a band the valid indices
    /// are just 0 and 1.
    /// </summary>
    public static readonly Line[] REPEAT_ANSWER =
    [
        new("Не уверен, что понял тебя приятель!", "I'm not sure that my friend understood you!"),
        new("Не понял, что у тебя там?", "Do not understand, what have you got there?"),
    ];

    /// <summary>Every band by its name, in the order of the voice clip arrays.</summary>
    public static readonly (string Name, Line[] Lines)[] All =
    [
        (nameof(WEATHER_CLEAR), WEATHER_CLEAR),
        (nameof(WEATHER_RAIN_HEAVY), WEATHER_RAIN_HEAVY),
        (nameof(TRAFFIC_LOW), TRAFFIC_LOW),
        (nameof(TRAFFIC_MED), TRAFFIC_MED),
        (nameof(TRAFFIC_HEAVY), TRAFFIC_HEAVY),
        (nameof(TRAFFIC_POLICE), TRAFFIC_POLICE),
        (nameof(WEATHER_ASK), WEATHER_ASK),
        (nameof(TRAFFIC_ASK), TRAFFIC_ASK),
        (nameof(SAY_THANKS), SAY_THANKS),
        (nameof(SAY_THANKS_SLEEP), SAY_THANKS_SLEEP),
        (nameof(REPEAT_ANSWER), REPEAT_ANSWER),
    ];
}
