using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>Turns a map marker of the truck with the truck's heading: flat, facing the map camera above.</summary>
public sealed class KORDA_ROT : Behaviour
{
    protected override void Update()
    {
        if (GAME.PLAYER == null) return;
        transform.rotation = Rotation.Euler(90f, GAME.PLAYER.transform.eulerAngles.Y + 180f, 0f);
    }
}
