/*
 * Reports a room's start, failure or completion to the platform's progression service, with the
 * chapter name before the room name. Nothing is remembered between calls, so it is the caller who
 * must match each start with its outcome.
 */
using Kelvaroshin.Services;
using Kelvaroshin.Services.Analytics;

namespace Kelvaroshin.Game.Boot;

/// <summary>The analytics events that the game sends.</summary>
public static class Events
{
    public static class Progression
    {
        public static void RoomStarts(string chapterName, string roomName) =>
            PlatformServices.Current.Progression.Send(ProgressionStatus.Start, chapterName, roomName);

        public static void RoomFail(string chapterName, string roomName) =>
            PlatformServices.Current.Progression.Send(ProgressionStatus.Fail, chapterName, roomName);

        public static void RoomComplete(string chapterName, string roomName) =>
            PlatformServices.Current.Progression.Send(ProgressionStatus.Complete, chapterName, roomName);
    }
}
