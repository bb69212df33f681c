namespace Kelvaroshin.Content.Screens;

/// <summary>Adds each cleared room's experience to the run's tally.</summary>
sealed class ClearedRoomsExperience : Component
{
    protected override void OnEnabled() => ChapterManager.OnFinishedRoom += Add;

    protected override void OnDisabled() => ChapterManager.OnFinishedRoom -= Add;

    static void Add(RoomDataSO room)
    {
        if (room is ActionRoomData fight)
            RoomCollecter.Instance.OnCollectingExpFunc(fight.expReward);
    }
}
