namespace Kelvaroshin.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and unscaled time, which does not. In seconds.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    /// <summary>A frame that took longer counts as this, so that a stall does not skip the action.</summary>
    const float LongestFrame = 0.1f;

    static float frameDelta;

    /// <summary>How fast game time runs, from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get;
        set => field = MathF.Max(0, value);
    } = 1;

    /// <summary>The game time that this frame covers, or this physics step while one runs.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledDelta { get; private set; }

    public static double Now { get; private set; }

    public static double UnscaledNow { get; private set; }

    public static long Frame { get; private set; }

    /// <summary>The date and time of day.</summary>
    public static TimeProvider WallClock { get; private set; } = TimeProvider.System;

    internal static bool InPhysicsStep { get; set; }

    internal static void Start(TimeProvider wallClock)
    {
        WallClock = wallClock;
        Scale = 1;
        Now = UnscaledNow = frameDelta = UnscaledDelta = Frame = 0;
        InPhysicsStep = false;
    }

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Clamp(seconds, 0, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        UnscaledNow += UnscaledDelta;
        Now += frameDelta;
    }
}
