using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>The transport company's office.</summary>
public partial class COMPANY_SERVICE : Behaviour
{
    /// <summary>A new game day has begun; the office shows the day report and clears it. Not stored.</summary>
    public static bool NEW_DAY;
}
