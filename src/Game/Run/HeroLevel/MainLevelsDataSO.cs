/*
 * Holds the hero's level table and keeps each entry's levelIndex at its list position plus one,
 * renumbering on load and whenever levels are added.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>The levels of the hero across runs, in order.</summary>
public class MainLevelsDataSO : DataAsset
{
    public List<MainLevels> mainLevels = [];

    public void AddLevels(int value)
    {
        for (var i = 0; i < value; i++)
            mainLevels.Add(new());
        OnValidate();
    }

    /// <summary>
    /// Reads levelIndex, so the numbering must be current: level 1 gets a cap of 50, level 3 gets
    /// 150.
    /// </summary>
    public void AddCapsDefault()
    {
        foreach (var level in mainLevels)
            level.expCap = level.levelIndex * 50;
    }

    public void OnValidate()
    {
        for (var i = 0; i < mainLevels.Count; i++)
            mainLevels[i].levelIndex = i + 1;
    }

    protected override void OnLoaded() => OnValidate();
}
