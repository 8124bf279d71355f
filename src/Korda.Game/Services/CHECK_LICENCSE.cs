using Korda.Game.Core;
using Korda.Platform.Core;

namespace Korda.Game.Services;

/// <summary>A reminder that the player holds no haulage licence point: it hides itself, when shown, once the grade is 1 or more.</summary>
public sealed class CHECK_LICENCSE : Behaviour
{
    protected override void OnEnable()
    {
        if (KeyCatalogue.ReadInt("LICENSE") >= 1) gameObject.SetActive(false);
    }
}
