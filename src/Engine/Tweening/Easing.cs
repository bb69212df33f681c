/*
 * Turns a fraction of a tween's time into eased progress. At settles both ends itself and computes
 * the In curves directly; Mirrored then makes Out curves from In curves, and BothEnds makes InOut
 * curves from Out curves. Both helpers call At again with a simpler curve, so the recursion ends.
 */
namespace Kelvaroshin.Engine.Tweening;

public static class Easing
{
    /// <summary>
    /// Makes InBack dip to about -0.1 near t = 0.42 before it rises.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>
    /// The progress at a fraction of the time: exactly 0 at 0 and 1 at 1, but not always between them.
    /// </summary>
    public static float At(this Ease ease, float t) =>
        t <= 0 ? 0
        : t >= 1 ? 1
        : ease switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutQuad => Mirrored(Ease.InQuad, t),
            Ease.OutCubic => Mirrored(Ease.InCubic, t),
            Ease.OutSine => Mirrored(Ease.InSine, t),
            Ease.OutBack => Mirrored(Ease.InBack, t),
            Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => Bounce(t),
            Ease.InOutQuad => BothEnds(Ease.OutQuad, t),
            Ease.InOutCubic => BothEnds(Ease.OutCubic, t),
            Ease.InOutSine => BothEnds(Ease.OutSine, t),
            Ease.InOutBack => BothEnds(Ease.OutBack, t),
            Ease.InOutBounce => BothEnds(Ease.OutBounce, t),
            _ => t,
        };

    /// <summary>
    /// Turns a curve about its middle: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Mirrored(Ease ease, float t) => 1 - ease.At(1 - t);

    /// <summary>
    /// OutQuad at 0.5 is 0.75, so InOutQuad at 0.25 is (1 - 0.75) / 2 = 0.125.
    /// </summary>
    static float BothEnds(Ease ending, float t) =>
        t < 0.5f ? Mirrored(ending, 2 * t) / 2 : 0.5f + ending.At(2 * t - 1) / 2;

    /// <summary>A fall and three bounces, each half as long as the one before.</summary>
    static float Bounce(float t)
    {
        var x = t * 2.75f;
        // Neighbouring arcs meet at x = 1, 2 and 2.5, where both give 1, so the curve has no jump.
        var (peak, halfWidth) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - peak) * (x - peak);
    }
}
