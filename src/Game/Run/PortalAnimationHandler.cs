namespace Kelvaroshin.Game.Run;

/// <summary>The portal behind a gate, which swallows the hero who walks in.</summary>
public class PortalAnimationHandler : Component
{
    public float durationToFinishSmashingAnimation = 1.5f;

    public bool isEntering;

    public static event Action? OnSelectedChoiceStarted;
    public static event Action? OnFinishedSelectedAnimationChoice;

    /// <summary>
    /// The hero has walked in: it stops, and unless the gate leads past the chapter's end it runs on into the room
    /// behind. No gate shows an icon yet, so there is nothing to shatter and the swallow ends at once.
    /// </summary>
    public void SwallowEffect()
    {
        isEntering = true;
        OnSelectedChoiceStarted?.Invoke();
        var chapter = ChapterManager.Instance;
        var next = chapter?.roomsManager?.currentRoomData;
        var rooms = chapter?.dataSO?.chapterSection.FirstOrDefault()?.roomDatas.Count ?? 0;
        if (next is null || next.roomIndex > rooms)
            return;
        OnFinishedSelectedAnimationChoice?.Invoke();
        isEntering = false;
    }

    protected override void OnEnabled() => isEntering = false;
}
