namespace Kelvaroshin.Engine.Timing;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    readonly Moment moment;
    readonly double deadline;
    readonly Func<bool>? condition;

    Wait(Moment moment, double deadline = 0, Func<bool>? condition = null) =>
        (this.moment, this.deadline, this.condition) = (moment, deadline, condition);

    enum Moment
    {
        NextFrame,
        EndOfFrame,
        GameTime,
        UnscaledTime,
        Condition,
    }

    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(Moment.EndOfFrame);

    internal bool IsForEndOfFrame => moment == Moment.EndOfFrame;

    /// <summary>Only a condition that already holds lets a routine go on in the same frame.</summary>
    internal bool IsSkipped => moment == Moment.Condition && IsOver;

    internal bool IsOver =>
        moment switch
        {
            Moment.NextFrame => true,
            Moment.GameTime => Time.Now >= deadline,
            Moment.UnscaledTime => Time.UnscaledNow >= deadline,
            Moment.Condition => condition!(),
            _ => false,
        };

    /// <summary>Seconds of game time, counted from now.</summary>
    public static Wait Seconds(float seconds) => new(Moment.GameTime, Time.Now + seconds);

    /// <summary>Seconds that also pass while the game is paused, counted from now.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(Moment.UnscaledTime, Time.UnscaledNow + seconds);

    /// <summary>Until a condition holds. It is tested at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Moment.Condition, condition: condition);
}
