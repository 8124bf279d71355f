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
    /// <summary>The source's distances: full loudness within the near one, none past the far one.</summary>
    public float minDistance = Mixer.NearDistance, maxDistance = float.PositiveInfinity;
    /// <summary>The share of the voice each side gets by where it is heard from (1 and 1 straight ahead or everywhere).</summary>
    public float left = 1f, right = 1f;
    public bool finished;

    public int Frames => samples.Length / channels;
}
