namespace Korda.Game.Content.Sounds;

/// <summary>The pieces each place plays from: the race modes (racing, rally, climb), parking and the traffic run.</summary>
public static class MusicLists
{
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
}
