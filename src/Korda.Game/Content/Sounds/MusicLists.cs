/*
 * Builds fixed tables of MusicTrack descriptions, so loading them stores only names, styles,
 * seeds, titles and pass counts and generates no audio. A track makes its clip when Clip is first
 * read and keeps it, so code that reads the same array entry shares one clip. Mode loops call the
 * constructor directly, while radio songs go through Song, which requires a title and repeats the
 * loop.
 */
namespace Korda.Game.Content.Sounds;

/// <summary>
/// The pieces each place plays from: the race modes (racing, rally, climb), parking and the traffic run, and the
/// cab radio's stations (songs by made-up artists, each made the first time the station plays it).
/// </summary>
public static class MusicLists
{
    /// <summary>
    /// With no title or passes given, the defaults apply: racing_1 gets the clip name
    /// "music_racing_1" and its loop plays once.
    /// </summary>
    public static readonly MusicTrack[] Racing =
    [
        new("racing_1", MusicStyle.Drive, 11),
        new("racing_2", MusicStyle.Drive, 23),
        new("racing_3", MusicStyle.Drive, 37),
    ];

    public static readonly MusicTrack[] Parking =
    [
        new("parking_1", MusicStyle.Calm, 5),
        new("parking_2", MusicStyle.Calm, 17),
    ];

    public static readonly MusicTrack[] Traffic =
    [
        new("traffic_1", MusicStyle.Road, 3),
        new("traffic_2", MusicStyle.Road, 29),
    ];

    /// <summary>
    /// The seed determines the piece within its style, so changing a number here replaces the tune
    /// under the same title.
    /// </summary>
    public static readonly MusicTrack[] Electro =
    [
        Song("electro_1", MusicStyle.Electro, 41, "Neon Tundra - Night Shift"),
        Song("electro_2", MusicStyle.Electro, 53, "Volt Brigade - Cold Circuit"),
        Song("electro_3", MusicStyle.Electro, 67, "Sasha Pulse - Highway Lights"),
    ];

    public static readonly MusicTrack[] Rock =
    [
        Song("rock_1", MusicStyle.Rock, 71, "Iron Steppe - Diesel Heart"),
        Song("rock_2", MusicStyle.Rock, 83, "The Gearboxes - Low Gear Blues"),
        Song("rock_3", MusicStyle.Rock, 97, "Red Asphalt - Mile Marker 40"),
    ];

    public static readonly MusicTrack[] Pop =
    [
        Song("pop_1", MusicStyle.Pop, 101, "Lena Sky - Summer Road"),
        Song("pop_2", MusicStyle.Pop, 113, "Polaris Girls - Call Me at the Border"),
        Song("pop_3", MusicStyle.Pop, 127, "Tim Ray - Paper Plane"),
    ];

    /// <summary>
    /// The explicit 2 overrides Song's default of three passes, giving a clip of two loops.
    /// </summary>
    public static readonly MusicTrack[] Instrumental =
    [
        Song("instr_1", MusicStyle.Instrumental, 131, "Birch Quartet - Morning Fog", 2),
        Song("instr_2", MusicStyle.Instrumental, 149, "A. Volkov - River Crossing", 2),
        Song("instr_3", MusicStyle.Instrumental, 157, "Birch Quartet - Long Haul", 2),
    ];

    public static readonly MusicTrack[] Misc =
    [
        Song("misc_1", MusicStyle.Misc, 163, "Uncle Fyodor Band - Village Dance"),
        Song("misc_2", MusicStyle.Misc, 179, "Steppe Wind - Old Tractor"),
        Song("misc_3", MusicStyle.Misc, 181, "Granny Sound - Market Day"),
    ];

    /// <summary>A list no station of the dial reaches.</summary>
    public static readonly MusicTrack[] Rap =
    [
        Song("rap_1", MusicStyle.Rap, 191, "MC Kardan - Brake Lights", 2),
        Song("rap_2", MusicStyle.Rap, 197, "Northside Crew - Roadside", 2),
    ];

    /// <summary>
    /// Unlike the constructor's default of one pass, this gives three, so rock_1 holds its loop
    /// three times.
    /// </summary>
    static MusicTrack Song(string name, MusicStyle style, int seed, string title, int passes = 3) => new(name, style, seed, title, passes);
}
