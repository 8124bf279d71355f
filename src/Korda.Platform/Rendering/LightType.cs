/*
 * Names the kinds of light; default(LightType) is Directional, while a new Light starts as Point.
 */
namespace Korda.Platform.Rendering;

public enum LightType { Directional, Point, Spot }
