namespace Korda.Platform.UI;

/// <summary>How an image is drawn: whole, or only a part set by its fill amount.</summary>
public enum ImageType
{
    Simple,
    Filled,
}

/// <summary>The shape of a partial fill: a bar along one axis or a sweep around the centre.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial360,
}

/// <summary>
/// Where a fill starts. A horizontal bar grows from <see cref="Left"/> or <see cref="Right"/>; a vertical one from
/// <see cref="Bottom"/> or <see cref="Top"/>; a radial sweep starts at the edge named.
/// </summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,
}
