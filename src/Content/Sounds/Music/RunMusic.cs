namespace Kelvaroshin.Content.Sounds.Music;

/// <summary>The run's music: one tempo for all its loops, so that a change on a bar line keeps the beat.</summary>
static class RunMusic
{
    public static readonly Tempo Tempo = new(100);

    /// <summary>The loops in the order that the selection counts them: calm, the two fights, the boss.</summary>
    public static int Wanted(float playerState, float actionLoop) =>
        playerState < 1 ? 0
        : actionLoop >= 2 ? 3
        : actionLoop >= 1 ? 2
        : 1;
}
