namespace Korda.Platform.Desktop.Drawing;

/// <summary>
/// The drawing's savings that keep the picture as it is: picture cameras that keep their last picture, the
/// lamps' work per pixel only on what they reach, edge smoothing that reads its pixels straight (a smaller picture
/// smoothed at its own size before it is drawn up), whole-picture passes that do not blend what they replace,
/// see-through layers with no share of the picture left out, the merged cells drawn from near to far. Always on in
/// the game; the benchmark turns them off for a while to measure what they save in the same run.
/// </summary>
public static class DrawSavings
{
    public static bool On = true;
}
