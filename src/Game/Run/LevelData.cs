namespace Kelvaroshin.Game.Run;

/// <summary>One level of a run: the experience needed to leave it.</summary>
public class LevelData
{
    /// <summary>The entry's place from 1, for its reader; the game goes by the list's order.</summary>
    public int level;
    public int levelExpCap;
}
