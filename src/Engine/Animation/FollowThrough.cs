namespace Kelvaroshin.Engine.Animation;

/// <summary>
/// Lets a chain of animated bones, such as a tail or a cap, lag behind and swing after what carries it. Each bone is
/// the parent of the next; the last only marks the tip.
/// </summary>
public sealed class FollowThrough(Transform[] chain) : Component
{
    /// <summary>Further than this from its place, a joint has been carried off rather than left behind.</summary>
    const float LeapDistance = 3;

    readonly Vector3[] joints = new Vector3[chain.Length];
    readonly LayeredBones layer = new(chain);
    float shownBlend;
    bool isSettled;

    /// <summary>From 0, the clip alone, to 1, the full swing. A change is eased in.</summary>
    public float BlendAmount { get; set; } = 1;

    /// <summary>How far a joint may bend away from the clip; 1 is about 45 degrees.</summary>
    public float Slithery { get; set; } = 1;

    /// <summary>From 0 to 1: how much lazier each joint is than the one before, which curls the tip.</summary>
    public float Curling { get; set; } = 0.5f;

    /// <summary>How much longer a link may be drawn out, as a fraction of its length.</summary>
    public float MaxStretching { get; set; }

    /// <summary>From 0 to 1: how quickly the joints catch up.</summary>
    public float ReactionSpeed { get; set; } = 0.6f;

    protected override void OnEnabled() => (isSettled, shownBlend) = (false, 0);

    protected override void OnDisabled() => layer.Undo();

    protected override void OnLateFrame()
    {
        layer.Undo();
        shownBlend = float.Lerp(BlendAmount, shownBlend, MathF.Exp(-6 * Time.Delta));
        for (var i = 1; i < chain.Length; i++)
            Swing(i);
        isSettled = true;
        layer.Wrote();
    }

    void Swing(int i)
    {
        var (root, place) = (chain[i - 1].Position, chain[i].Position);
        if (!isSettled || Vector3.Distance(joints[i], place) > LeapDistance)
            joints[i] = place;
        var rate = (6 + 22 * ReactionSpeed) / (1 + Curling * i * 0.25f);
        var lag = (joints[i] - place) * MathF.Exp(-rate * Time.Delta);
        var link = place - root;
        joints[i] = place + lag.AtMost(link.Length() * 0.8f * Slithery);

        var swung = Vector3.Lerp(place, joints[i], shownBlend) - root;
        chain[i - 1].Rotation = Rotations.Between(link, swung) * chain[i - 1].Rotation;
        if (!link.IsZero())
            chain[i].LocalPosition *= Math.Clamp(swung.Length() / link.Length(), 1, 1 + MaxStretching * 0.5f);
    }
}
