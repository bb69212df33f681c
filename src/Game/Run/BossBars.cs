namespace Kelvaroshin.Game.Run;

/// <summary>How a boss bar moves, whichever health it follows.</summary>
static class BossBars
{
    const float FadeSeconds = 0.25f;

    /// <summary>The bar comes in full.</summary>
    public static void Show(Image filler, CanvasGroup group)
    {
        filler.FillAmount = 1;
        group.TweenAlpha(1, FadeSeconds);
    }

    /// <summary>
    /// A hit: the bar shakes on a critical one and runs down to the boss's share of health; once the boss is dead it
    /// fades away and says so.
    /// </summary>
    public static void Hit(
        Transform bar,
        Image filler,
        CanvasGroup group,
        bool critical,
        float share,
        Func<bool> bossDead,
        Action faded
    )
    {
        if (critical)
            bar.ShakePosition(0.2f, 0.5f, 5, 90);
        filler
            .TweenFill(share, 0.5f)
            .Then(() =>
            {
                if (bossDead())
                    group.TweenAlpha(0, FadeSeconds).Then(faded);
            });
    }
}
