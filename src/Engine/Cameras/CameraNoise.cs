namespace Kelvaroshin.Engine.Cameras;

/// <summary>Shakes the virtual camera beside it, also while the game is paused.</summary>
public sealed class CameraNoise : Component
{
    const float JoltsASecond = 24;

    /// <summary>About how far it strays, in world units; 0 is still.</summary>
    public float AmplitudeGain { get; set; }

    /// <summary>Across the view.</summary>
    internal Vector3 Offset
    {
        get
        {
            var time = (float)(Time.UnscaledNow % 1000) * JoltsASecond;
            return new Vector3(Noise.Perlin(time, 0.5f) - 0.5f, Noise.Perlin(time, 7.5f) - 0.5f, 0) * 4 * AmplitudeGain;
        }
    }
}
