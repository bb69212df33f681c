using System.Reflection;

namespace Kelvaroshin.Engine.Objects;

/// <summary>Calls the recurring hooks of running components, in the order in which they were enabled.</summary>
static class Hooks
{
    static readonly Queue<Component> awaitingFirstFrame = [];
    static readonly List<Listing> listings = [];
    static readonly Dictionary<Type, (bool Frame, bool PhysicsStep)> overrides = [];

    static Hooks() =>
        StaticSlots.AtShutdown(() =>
        {
            awaitingFirstFrame.Clear();
            listings.Clear();
        });

    public static void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
            awaitingFirstFrame.Enqueue(component);

        // Most components have neither recurring hook, and then cost nothing in a frame.
        var (frame, physicsStep) = OverridesOf(component.GetType());
        if (component.IsListed || !(frame || physicsStep))
            return;
        component.IsListed = true;
        listings.Add(new(component, frame, physicsStep));
    }

    public static void RunFirstFrame()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
        {
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            component.Call(Hook.FirstFrame);
        }
    }

    public static void RunPhysicsStep() => Run(Hook.PhysicsStep);

    public static void RunFrame()
    {
        Run(Hook.Frame);
        listings.RemoveAll(static listing =>
        {
            listing.Component.IsListed = listing.Component.IsRunning;
            return !listing.Component.IsListed;
        });
    }

    static void Run(Hook hook)
    {
        for (int i = 0, count = listings.Count; i < count; i++)
        {
            var (component, frame, physicsStep) = listings[i];
            if ((hook == Hook.Frame ? frame : physicsStep) && component.IsRunning && component.HadFirstFrame)
                component.Call(hook);
        }
    }

    static (bool Frame, bool PhysicsStep) OverridesOf(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
            overrides[type] = found = (Overrides(type, "OnFrame"), Overrides(type, "OnPhysicsStep"));
        return found;
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);

    readonly record struct Listing(Component Component, bool Frame, bool PhysicsStep);
}
