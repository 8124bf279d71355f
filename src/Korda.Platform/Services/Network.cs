using System.Net.NetworkInformation;

namespace Korda.Platform.Services;

/// <summary>Whether the machine can reach the internet: some network interface other than the loopback one is up.</summary>
public static class Network
{
    /// <summary>Stands in for the machine's interfaces when set (tests).</summary>
    public static Func<bool>? Probe;

    public static bool InterfaceUp()
    {
        if (Probe is { } p) return p();
        try
        {
            foreach (var ni in NetworkInterface.GetAllNetworkInterfaces())
                if (ni.OperationalStatus == OperationalStatus.Up && ni.NetworkInterfaceType != NetworkInterfaceType.Loopback) return true;
        }
        catch (NetworkInformationException) { }
        return false;
    }
}
