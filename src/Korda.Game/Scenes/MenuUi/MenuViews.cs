using Korda.Platform.Core;
using Korda.Platform.Effects;

namespace Korda.Game.Scenes.MenuUi;

/// <summary>The room's views and backdrops that the menu's components switch: both room views, the prize shelf, the garage view.</summary>
public sealed record MenuViews(GameObject View1, GameObject View2, GameObject Prizes, GameObject Garage,
    GameObject MainBackground, GameObject GarageBackground, BlurEffect Blur, BlurEffect Blur2);
