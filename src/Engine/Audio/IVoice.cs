namespace Kelvaroshin.Engine.Audio;

/// <summary>The samples of one playing of a sound. Music reads <see cref="Mixer.Parameter"/> as it goes.</summary>
public interface IVoice
{
    /// <summary>Whether it goes on until it is stopped.</summary>
    bool IsEndless { get; }

    /// <summary>Writes the next left-right pairs into a silent buffer; false once there will be no more.</summary>
    bool Render(Span<float> stereo);
}
