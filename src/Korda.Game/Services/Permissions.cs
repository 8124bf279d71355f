namespace Korda.Game.Services;

/// <summary>
/// Runtime permissions. On the desktop every permission is granted: a request answers its callback at once
/// with 0 (granted) and the answer is kept, so later checks read what the start-up was told. The menu asks
/// for the storage and location permissions once per run.
/// </summary>
public static class Permissions
{
    public const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";
    public const string READ_EXTERNAL_STORAGE = "android.permission.READ_EXTERNAL_STORAGE";
    public const string ACCESS_COARSE_LOCATION = "android.permission.ACCESS_COARSE_LOCATION";
    public const int GRANTED = 0, REFUSED = -1;

    static bool asked;
    /// <summary>The answers given so far; a permission never asked is granted on the desktop.</summary>
    static Dictionary<string, int> answers = new();
    /// <summary>Permissions the device refuses (none on the desktop; a test stands in a device that does).</summary>
    static Dictionary<string, bool> refusing = new();

    /// <summary>Makes the device refuse a permission from now on (a stand-in for a player who says no).</summary>
    public static void Refuse(string permission)
    {
        refusing[permission] = true;
        answers[permission] = REFUSED;
    }

    /// <summary>Whether the permission is held, as the last answer said.</summary>
    public static bool IsGranted(string permission) =>
        answers.TryGetValue(permission, out var a) ? a == GRANTED : !refusing.ContainsKey(permission);

    /// <summary>Asks for a permission; the callback gets 0 for granted, anything else for refused.</summary>
    public static void Request(string permission, Action<int> response)
    {
        int answer = refusing.ContainsKey(permission) ? REFUSED : GRANTED;
        answers[permission] = answer;
        response(answer);
    }

    /// <summary>Asks for the storage (writing and reading) and location permissions, the first time in this run only.</summary>
    public static void RequestOnce(Action<int> storageResponse, Action<int> locationResponse)
    {
        if (asked) return;
        asked = true;
        Request(WRITE_EXTERNAL_STORAGE, storageResponse);
        Request(READ_EXTERNAL_STORAGE, static _ => { });
        Request(ACCESS_COARSE_LOCATION, locationResponse);
    }
}
