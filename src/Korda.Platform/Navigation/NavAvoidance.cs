namespace Korda.Platform.Navigation;

/// <summary>How an agent keeps clear of other agents and obstacles.</summary>
public enum NavAvoidance
{
    None = 0,
    Standard = 1,
}
