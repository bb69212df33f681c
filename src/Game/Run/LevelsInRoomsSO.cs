namespace Kelvaroshin.Game.Run;

/// <summary>The levels of a run, in order; the last is the top level.</summary>
public class LevelsInRoomsSO : DataAsset
{
    public List<LevelData> levelDatas = [];

    protected override void OnLoaded()
    {
        for (var i = 0; i < levelDatas.Count; i++)
            levelDatas[i].level = i + 1;
    }
}
