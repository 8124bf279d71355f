using Korda.Platform.Core;

namespace Korda.Game.Core;

/// <summary>
/// The career-state record: process-wide statics that every component reads and writes directly.
/// They live from program start to program end and survive scene loads; the career start loads or
/// resets the fields it owns (<see cref="LoadRecord"/>), every other field keeps what an earlier
/// scene of the same run left in it. The component half of the class (the career scene's start,
/// tick, pause and panels) lives in other files of this partial class.
/// </summary>
public partial class GAME : Behaviour
{
}
