namespace Korda.Game.Content.Rally;

/// <summary>What a stretch of a rally stage does to the truck while it drives through.</summary>
public enum StageZoneKind
{
    /// <summary>A mud pit: mud flies onto the windscreen.</summary>
    Mud,
    /// <summary>A ford; the three kinds of water are the three water flags the truck knows.</summary>
    Water,
    Water1,
    Water2,
    /// <summary>A roof over the track: no rain falls under it.</summary>
    Cover,
    /// <summary>Unmade ground: the truck gets dirty.</summary>
    OffRoad,
}

/// <summary>A stretch of a stage: its kind, where it begins along the track (metres from the start line) and how long it is.</summary>
public sealed record StageZone(StageZoneKind Kind, float At, float Length);

/// <summary>
/// One rally stage: its track as a run of pieces ("S300" a straight of 300 m, "L90r80" a left bend of 90
/// degrees on a radius of 80 m, "R.." a right bend), where the truck starts (metres behind the start line), its
/// gates by their distance from the start line (the last is the finish) and its stretches of mud, water, cover
/// and unmade ground. The stage builder makes the track, the gates, the zones and the grounds from it.
/// </summary>
public sealed record RallyStage(int Id, string Shape, float StartBehind, float[] Gates, StageZone[] Zones);
