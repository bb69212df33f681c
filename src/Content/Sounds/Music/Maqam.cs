namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>The modes that the music is written in, as pitch classes counted in semitones from C.</summary>
static class Maqam
{
    /// <summary>Hijaz on D: D, E flat, F sharp, G, A, B flat, C. The wide step in the middle is the desert's.</summary>
    public static readonly int[] HijazOnD = [2, 3, 6, 7, 9, 10, 0];

    /// <summary>Nahawand on C, as it falls: C, D, E flat, F, G, A flat, B flat.</summary>
    public static readonly int[] NahawandOnC = [0, 2, 3, 5, 7, 8, 10];
}
