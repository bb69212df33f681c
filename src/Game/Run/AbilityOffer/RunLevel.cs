namespace Kelvaroshin.Game.Run;

public static class RunLevel
{
    /// <summary>The in-run level as the offers' titles count it, from 1; a level past the table counts as the top.</summary>
    public static int Shown
    {
        get
        {
            var levels = LevelSystemInRooms.Instance;
            var count = levels.levelsSO?.levelDatas.Count ?? 0;
            return levels.currentLevel >= LevelSystemInRooms.PastTheTable
                ? Math.Max(1, count)
                : levels.currentLevel + 1;
        }
    }
}
