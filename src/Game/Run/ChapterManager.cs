namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Raised once this type's behaviour is in.

public class ChapterManager : Component
{
    public RoomDataSO? currentRoom;
    public int currentRoomIndex;
    public int currentChapterSection = 1;

    public static event Action? OnFinishedChapter;
}
