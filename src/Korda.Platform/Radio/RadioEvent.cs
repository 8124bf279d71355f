namespace Korda.Platform.Radio;

internal enum RadioEventKind { Connected, Format, Title, Reconnecting, Ended }

/// <summary>What the stream's reader tells the frame; queued on its thread, taken on the main thread. A title carries <see cref="At"/>, the samples decoded when it was read, so it is shown when the sound reaches it.</summary>
internal readonly record struct RadioEvent(RadioEventKind Kind, string? Text = null, int Number = 0, bool Failed = false, SampleRing? Ring = null, int Rate = 0, int Channels = 0, long At = 0);
