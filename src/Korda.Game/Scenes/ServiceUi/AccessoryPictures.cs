/*
 * Draws a 48 × 48 picture for each accessory id from plain formulas, so no image files are needed.
 * Of returns the stored texture or has Draw make it on the first request. Draw tests each pixel
 * against the shape chosen by id and paints it in the colour from Colour, or leaves it clear. Some
 * ids share a shape and differ only in colour, so the two switches must be kept in step.
 */
using Korda.Platform.Core;
using Korda.Platform.Rendering;

namespace Korda.Game.Scenes.ServiceUi;

/// <summary>
/// The accessory tiles' pictures, drawn by code once: a small silhouette of each accessory in its own colour
/// (a book, a cup, a can, a toy truck, animals, a fan, a skull, a notebook; balls, a tyre, a bullet, a nut, a
/// canister, a skateboard, a toy gun, a surfboard).
/// </summary>
internal static class AccessoryPictures
{
    const int Size = 48;
    /// <summary>
    /// One slot per id from 0 to 21, empty until that picture is first asked for; other ids throw.
    /// </summary>
    static readonly Texture2D?[] made = new Texture2D?[22];

    /// <summary>
    /// Callers with the same id share one texture, so a change made to it shows wherever it is
    /// used.
    /// </summary>
    public static Texture2D Of(int id) => made[id] ??= Draw(id);

    static Texture2D Draw(int id)
    {
        var t = new Texture2D(Size, Size) { name = "accessory_" + id };
        var ink = Colour(id);
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                // Moves the origin to the middle of the picture: x from 0 to 47 gives u from about
                // -0.98 to 0.98. The numbers 23.5 and 24 are derived from Size and must change
                // with it.
                float u = (x - 23.5f) / 24f, v = (y - 23.5f) / 24f, r = MathF.Sqrt(u * u + v * v);
                // Shapes are joined from boxes, discs and cuts. Id 0 is a box with a slit where
                // |u| < 0.04, which is just the columns 23 and 24, and id 10 is the same box
                // without it. Id 12 is a ring between radii 0.45 and 0.8, and id 8 has three
                // blades from the cosine of three times the angle. Id 20 has no case and gets the
                // ellipse at the end.
                bool on = id switch
                {
                    0 or 10 => MathF.Abs(u) < 0.7f && MathF.Abs(v) < 0.5f && !(id == 0 && MathF.Abs(u) < 0.04f),
                    1 => MathF.Abs(u) < 0.4f && v > -0.5f && v < 0.7f || (u > 0.4f && u < 0.7f && MathF.Abs(v) < 0.2f),
                    2 or 16 => MathF.Abs(u) < 0.35f + (id == 16 ? 0.2f : 0f) && MathF.Abs(v) < 0.75f,
                    3 or 17 => (v > 0f && v < 0.4f && MathF.Abs(u) < 0.8f) || (v > -0.4f && v <= 0f && u > 0.2f && u < 0.8f) || MathF.Sqrt((u + 0.45f) * (u + 0.45f) + (v - 0.5f) * (v - 0.5f)) < 0.18f,
                    4 or 5 or 6 or 7 => r < 0.5f || MathF.Sqrt((u - 0.35f) * (u - 0.35f) + (v + 0.45f) * (v + 0.45f)) < 0.28f + (id == 7 ? 0.1f : 0f),
                    8 => r < 0.75f && MathF.Cos(MathF.Atan2(v, u) * 3f) > 0.2f || r < 0.15f,
                    9 or 21 => r < 0.6f && !(MathF.Abs(v + 0.05f) < 0.12f && MathF.Abs(MathF.Abs(u) - 0.25f) < 0.12f),
                    11 or 13 => r < 0.7f,
                    12 => r < 0.8f && r > 0.45f,
                    14 => MathF.Abs(u) < 0.25f && v > -0.3f && v < 0.8f || (MathF.Abs(u) < 0.25f - (v + 0.3f) * -0.4f && v <= -0.3f && v > -0.8f),
                    15 => MathF.Max(MathF.Abs(u), MathF.Abs(v) * 1.15f + MathF.Abs(u) * 0.5f) < 0.7f && r > 0.28f,
                    18 => MathF.Abs(v) < 0.18f && MathF.Abs(u) < 0.85f || MathF.Sqrt((MathF.Abs(u) - 0.5f) * (MathF.Abs(u) - 0.5f) + (v - 0.3f) * (v - 0.3f)) < 0.13f,
                    19 => (MathF.Abs(v) < 0.15f && u > -0.8f && u < 0.8f) || (u > -0.6f && u < -0.35f && v > 0f && v < 0.6f),
                    _ => u * u / 0.2f + v * v / 0.8f < 1f,
                };
                t.SetPixel(x, y, on ? ink : Color.clear);
            }
        t.Apply();
        return t;
    }

    /// <summary>
    /// Ids 3 and 17, and 9 and 21, share both shape and colour, so their pictures are alike. Ids 11
    /// and 13 are the same disc, told apart by colour alone. Id 20 takes the last colour, just as
    /// it takes the last shape.
    /// </summary>
    static Color Colour(int id) => id switch
    {
        0 => new(0.7f, 0.2f, 0.2f), 1 => new(0.5f, 0.3f, 0.15f), 2 => new(0.2f, 0.6f, 0.9f), 3 or 17 => new(0.95f, 0.5f, 0.1f),
        4 => new(0.55f, 0.35f, 0.2f), 5 => new(0.85f, 0.7f, 0.45f), 6 => new(0.55f, 0.55f, 0.6f), 7 => new(0.3f, 0.7f, 0.3f),
        8 => new(0.7f, 0.75f, 0.85f), 9 or 21 => new(0.95f, 0.93f, 0.85f), 10 => new(0.25f, 0.25f, 0.3f), 11 => new(0.95f, 0.95f, 0.95f),
        12 => new(0.15f, 0.15f, 0.15f), 13 => new(0.9f, 0.2f, 0.3f), 14 => new(0.8f, 0.65f, 0.25f), 15 => new(0.7f, 0.7f, 0.72f),
        16 => new(0.8f, 0.1f, 0.1f), 18 => new(0.3f, 0.5f, 0.9f), 19 => new(0.3f, 0.3f, 0.3f), _ => new(0.2f, 0.8f, 0.8f),
    };
}
