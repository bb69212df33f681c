namespace Kelvaroshin.Game.Run;

/// <summary>The rooms of a chapter, section by section.</summary>
public class ChapterDataSO : DataAsset
{
    public List<ChapterSections> chapterSection = [];

    /// <summary>The pick-ups that the chapter's enemies and chests throw.</summary>
    public ChapterLootDropTable? currentChapterDropTable;

    public ChapterLootDropTable? GetDropTable() => currentChapterDropTable;

    /// <summary>Numbers the rooms of each section from 1, in play order.</summary>
    public void SetRoomIndexes()
    {
        foreach (var section in chapterSection)
            for (var i = 0; i < section.roomDatas.Count; i++)
                section.roomDatas[i].roomIndex = i + 1;
    }
}
