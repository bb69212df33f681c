namespace Kelvaroshin.Services.Ads;

/// <summary>
/// The placeholder that the local ad service shows in place of an ad. It counts down while it is watched; closing
/// it before the end gives no reward.
/// </summary>
public sealed class SimulatedAd(bool rewarded, string placement, float seconds, Action<SimulatedAd> closed)
{
    public bool Rewarded { get; } = rewarded;

    public string Placement { get; } = placement;

    public float SecondsLeft { get; private set; } = seconds;

    public bool Finished => SecondsLeft <= 0;

    public bool IsClosed { get; private set; }

    /// <summary>Counts down by time that the game's pause does not stop.</summary>
    public void Advance(float seconds) => SecondsLeft = MathF.Max(0, SecondsLeft - seconds);

    public void Close()
    {
        if (IsClosed)
            return;
        IsClosed = true;
        closed(this);
    }

    /// <summary>Watches to the end and closes.</summary>
    public void WatchToEnd()
    {
        Advance(SecondsLeft);
        Close();
    }
}
