using System.Net;

namespace Korda.Platform.Radio;

/// <summary>A station of the internet radio: the name shown and the stream's address (or, for a check, an MP3 file).</summary>
public sealed record RadioStation(string Name, Uri Address)
{
    /// <summary>The station is on this machine (localhost or a loopback address).</summary>
    public bool IsLoopback =>
        Address.IsFile || Address.IsLoopback || (IPAddress.TryParse(Address.DnsSafeHost, out var ip) && IPAddress.IsLoopback(ip));
}
