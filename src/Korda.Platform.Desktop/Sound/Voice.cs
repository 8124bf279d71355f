using System.Numerics;

namespace Korda.Platform.Desktop.Sound;

/// <summary>One sound playing in the mixer: a clip's samples, where it is in them and how loud.</summary>
internal sealed class Voice
{
    public int handle;
    public float[] samples = [];
    public int channels = 1;
    public int frequency = 44100;
    public double position; // in frames of the clip
    public float volume = 1f;
    public float pitch = 1f;
    public bool loop;
    public bool paused;
    public Vector3? at;
    /// <summary>Loudness by the distance from the listener, 1 for sounds heard everywhere.</summary>
    public float distanceGain = 1f;
    public bool finished;

    public int Frames => samples.Length / channels;
}
