/*
 * Keeps a list of components for each recurring hook and walks it when that hook's turn comes.
 * Enlist queues a starting component for its first-frame hook and adds it to the lists of the
 * hooks that its type overrides. Stopping removes nothing at once: runs skip what is not running,
 * and RunLateFrame sweeps the lists at its end. RunFirstFrame must come before the frame and
 * physics runs, which pass over components still awaiting it.
 */
using System.Reflection;

namespace Kelvaroshin.Engine.Objects;

/// <summary>Calls the recurring hooks of running components, in the order in which they were enabled.</summary>
static class Hooks
{
    static readonly Queue<Component> awaitingFirstFrame = [];
    static readonly Roll frame = new(Hook.Frame);
    static readonly Roll lateFrame = new(Hook.LateFrame);
    static readonly Roll physicsStep = new(Hook.PhysicsStep);
    static readonly Roll[] rolls = [frame, lateFrame, physicsStep];
    static readonly Dictionary<Type, Roll[]> rollsByType = [];

    static Hooks() =>
        StaticSlots.AtShutdown(() =>
        {
            awaitingFirstFrame.Clear();
            Array.ForEach(rolls, roll => roll.Clear());
        });

    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        // Most components have no recurring hook, and then cost nothing in a frame.
        foreach (var roll in RollsOf(component.GetType()))
            roll.Add(component);
    }

    public static void RunFirstFrame()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            // A component switched off and on while waiting is queued twice, so the second entry
            // is skipped. One that is off is dropped, and enlists again when enabled.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            // Set before the call, so a hook that throws or re-enables its component is not
            // repeated.
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
    }

    public static void RunPhysicsStep() => physicsStep.Run();

    public static void RunFrame() => frame.Run();

    public static void RunLateFrame()
    {
        // What was switched on since the frame hooks is about to be drawn, so it must be placed too.
        lateFrame.Run(waitsForFirstFrame: false);
        foreach (var roll in rolls)
            roll.DropStopped();
    }

    static Roll[] RollsOf(Type type) =>
        rollsByType.TryGetValue(type, out var found) ? found : rollsByType[type] = OverriddenBy(type);

    static Roll[] OverriddenBy(Type type) => Array.FindAll(rolls, roll => roll.IsOverriddenBy(type));

    /// <summary>The components that have one hook.</summary>
    sealed class Roll(Hook hook)
    {
        readonly List<Component> components = [];
        readonly int bit = 1 << (int)hook;

        /// <summary>
        /// The name is built from the enum member, so renaming either side breaks the lookup.
        /// </summary>
        public bool IsOverriddenBy(Type type) =>
            type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType
            != typeof(Component);

        public void Add(Component component)
        {
            // The bit outlasts a stop until the sweep, so a quick restart keeps its old place and
            // is not listed twice.
            if ((component.ListedFor & bit) == 0)
                components.Add(component);
            component.ListedFor |= bit;
        }

        public void Run(bool waitsForFirstFrame = true)
        {
            // The count is fixed first, so components that a hook adds wait for the next run.
            for (int i = 0, count = components.Count; i < count; i++)
                if (components[i] is { IsRunning: true } component && (component.HadFirstFrame || !waitsForFirstFrame))
                    component.Call(hook);
        }

        public void DropStopped()
        {
            var kept = 0;
            for (var i = 0; i < components.Count; i++)
            {
                // Packs in place and keeps the order: A, stopped B, C becomes A, C, and the one
                // leftover slot is cut.
                if (components[i].IsRunning)
                    components[kept++] = components[i];
                else
                    components[i].ListedFor &= ~bit;
            }
            components.RemoveRange(kept, components.Count - kept);
        }

        public void Clear() => components.Clear();
    }
}
