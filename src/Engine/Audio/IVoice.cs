namespace Kelvaroshin.Engine.Audio;

/// <summary>
/// The samples of one playing of a sound. A voice is made once and played again and again, so that starting a sound
/// allocates nothing. Music reads <see cref="Mixer.Parameter"/> as it goes.
/// </summary>
public interface IVoice
{
    /// <summary>Whether it goes on until it is stopped.</summary>
    bool IsEndless { get; }

    /// <summary>Goes back to its start for the next playing; a voice may choose a new variation here.</summary>
    void Rewind();

    /// <summary>Writes the next left-right pairs into a silent buffer; false once there will be no more.</summary>
    bool Render(Span<float> stereo);
}
