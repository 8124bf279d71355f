namespace Korda.Platform.Radio;

/// <summary>Why a station stopped playing; <see cref="Failed"/> when it broke (unreachable, refused, not audio, cut) rather than being stopped or ending in order.</summary>
public readonly record struct PlaybackEnd(string Reason, bool Failed);
