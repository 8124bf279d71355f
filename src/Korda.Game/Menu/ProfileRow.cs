namespace Korda.Game.Menu;

/// <summary>One line of the default-profile table: some keys and what each of the four writers puts there.</summary>
public sealed record ProfileRow(
    IReadOnlyList<string> Keys,
    ProfileValue FirstLaunch, ProfileValue NewCareer, ProfileValue DeleteSaves, ProfileValue ResetSettings)
{
    public ProfileValue For(ProfileWriter writer) => writer switch
    {
        ProfileWriter.FirstLaunch => FirstLaunch,
        ProfileWriter.NewCareer => NewCareer,
        ProfileWriter.DeleteSaves => DeleteSaves,
        _ => ResetSettings,
    };
}
