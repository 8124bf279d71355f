namespace Korda.Game.Menu;

/// <summary>The four routines that write fixed values into the store.</summary>
public enum ProfileWriter
{
    /// <summary>The first-launch profile, written once by the menu's start.</summary>
    FirstLaunch,
    /// <summary>The new-career profile, written each time the new-career wizard opens.</summary>
    NewCareer,
    /// <summary>The settings screens' delete-all-saves confirmation.</summary>
    DeleteSaves,
    /// <summary>The settings screens' reset-settings confirmation.</summary>
    ResetSettings,
}
