namespace Korda.Game.Core;

/// <summary>
/// What the career saves take from outside the career-state record: the truck's transform, the map,
/// the game clock's hour and the truck-condition record. The component that serves the save request
/// fills it from the scene.
/// </summary>
/// <param name="TruckX">Truck position x in world units.</param>
/// <param name="TruckY">Truck height; stored 0.1 higher.</param>
/// <param name="TruckZ">Truck position z.</param>
/// <param name="TruckYaw">Yaw of the truck's rotation in degrees, 0..360.</param>
/// <param name="SnowMap">The snow map is the current map.</param>
/// <param name="GameHour">The game clock's whole hour.</param>
/// <param name="ENGINE_LEVEL">Engine condition 0..1.</param>
/// <param name="GEAR_LEVEL">Gearbox condition 0..1.</param>
/// <param name="BRAKE_LEVEL">Service-brake condition 0..1.</param>
/// <param name="LIGHTS_LEVEL">Headlight condition 0..1.</param>
/// <param name="DVORN_LEVEL">Wiper condition 0..1.</param>
/// <param name="RUL_LEVEL">Steering condition 0..1.</param>
/// <param name="KUZOV_LEVEL">Cab and body condition 0..1.</param>
/// <param name="HAND_BRAKE">Hand-brake condition 0..1.</param>
public readonly record struct CareerWorldState(
    float TruckX, float TruckY, float TruckZ, float TruckYaw,
    bool SnowMap, int GameHour,
    float ENGINE_LEVEL, float GEAR_LEVEL, float BRAKE_LEVEL, float LIGHTS_LEVEL,
    float DVORN_LEVEL, float RUL_LEVEL, float KUZOV_LEVEL, float HAND_BRAKE);
