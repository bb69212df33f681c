namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// A restless player's hands beside the bot's: taps and double taps anywhere on the screen, turns of the wheel and
/// keys held for a moment, reported the way the window reports them. The mouse is one finger, so it taps only while
/// the bot's finger is lifted. Its chances come from its own seed.
/// </summary>
public sealed class Mischief
{
    const float TapsPerSecond = 0.6f;
    const float DoubleTapChance = 0.3f;
    const float WheelsPerSecond = 0.1f;
    const float KeysPerSecond = 0.4f;
    const float LongestHold = 0.6f;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Rng rng;
    readonly Finger finger;
    Key? held;
    float heldFor;

    internal Mischief(ulong seed, Finger finger)
    {
        rng = new(seed ^ 0xB00);
        this.finger = finger;
    }

    public int Taps { get; private set; }
    public int KeyPresses { get; private set; }

    /// <summary>Perhaps does something, before a frame; time goes by on the unscaled clock, as a hand's does.</summary>
    public void Act()
    {
        var delta = Time.UnscaledDelta;
        if (held is { } key)
        {
            if ((heldFor -= delta) <= 0)
            {
                Input.ReportKey(key, down: false);
                held = null;
            }
        }
        else if (rng.Fraction() < delta * KeysPerSecond)
        {
            held = Keys[rng.Whole(0, Keys.Length)];
            heldFor = rng.Between(0, LongestHold);
            Input.ReportKey(held.Value, down: true);
            KeyPresses++;
        }

        if (!finger.IsDown && rng.Fraction() < delta * TapsPerSecond)
        {
            var at = Display.Size * new Vector2(rng.Fraction(), rng.Fraction());
            Finger.Tap(at);
            if (rng.Fraction() < DoubleTapChance)
                Finger.Tap(at);
            Taps++;
        }
        if (rng.Fraction() < delta * WheelsPerSecond)
            Input.ReportWheel(rng.Between(-3, 3));
    }

    /// <summary>Lets go of a held key.</summary>
    public void Stop()
    {
        if (held is { } key)
            Input.ReportKey(key, down: false);
        held = null;
    }
}
