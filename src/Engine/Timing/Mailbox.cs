namespace Kelvaroshin.Engine.Timing;

/// <summary>Calls that belong to no component, such as a service's answer, delivered early in the next frame.</summary>
public static class Mailbox
{
    static readonly Queue<Action> calls = [];

    static Mailbox() => StaticSlots.AtShutdown(calls.Clear);

    public static void Post(Action call) => calls.Enqueue(call);

    internal static void Deliver()
    {
        for (var left = calls.Count; left > 0; left--)
        {
            try
            {
                calls.Dequeue()();
            }
            catch (Exception exception)
            {
                Log.Failure("A posted call", exception);
            }
        }
    }
}
