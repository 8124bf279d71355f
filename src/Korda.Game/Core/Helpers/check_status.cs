using Korda.Game.Services;
using Korda.Platform.Core;
using Korda.Platform.UI;

namespace Korda.Game.Core.Helpers;

/// <summary>The games-service icon: invisible when shown, then every 150th frame white when the player is signed in, dim black when not.</summary>
public sealed class check_status : Behaviour
{
    public const int Every = 150;
    public static readonly Color SignedIn = new(1f, 1f, 1f, 0.9f), SignedOut = new(0f, 0f, 0f, 0.4f);

    protected override void OnEnable()
    {
        if (GetComponent<Image>() is { } image) image.color = Color.clear;
    }

    protected override void Update()
    {
        if (Time.frameCount % Every != 0 || GetComponent<Image>() is not { } image) return;
        image.color = GamesService.IsSignedIn ? SignedIn : SignedOut;
    }
}
