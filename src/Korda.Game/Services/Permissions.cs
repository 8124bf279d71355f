namespace Korda.Game.Services;

/// <summary>
/// Runtime permissions. On the desktop every permission is granted: a request answers its callback at once
/// with 0 (granted). The menu asks for the storage and location permissions once per run.
/// </summary>
public static class Permissions
{
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const int GRANTED = 0;

    static bool asked;

    /// <summary>Whether a permission is granted: always on the desktop, so no page ever asks for one.</summary>
    public static bool Granted(string permission)
    {
        _ = permission;
        return true;
    }

    /// <summary>Asks for a permission; the callback gets 0 for granted, anything else for refused.</summary>
    public static void Request(string permission, Action<int> response)
    {
        _ = permission;
        response(GRANTED);
    }

    /// <summary>Asks for the storage and location permissions, the first time in this run only.</summary>
    public static void RequestOnce(Action<int> storageResponse, Action<int> locationResponse)
    {
        if (asked) return;
        asked = true;
        Request(WRITE_EXTERNAL_STORAGE, storageResponse);
        Request(ACCESS_COARSE_LOCATION, locationResponse);
    }
}
