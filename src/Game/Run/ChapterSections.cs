namespace Kelvaroshin.Game.Run;

/// <summary>One section of a chapter: its rooms in play order.</summary>
public class ChapterSections
{
    public List<RoomDataSO> roomDatas = [];
    public bool inSequance;
}
