namespace Kelvaroshin.Content.Effects;

/// <summary>The ring under the hero's current target.</summary>
static class TargetRingEffect
{
    public static readonly Color Gold = new(1, 0.8f, 0.25f);

    /// <summary>
    /// A root to carry the ring's rules, with the ring as its child "Ring": lying flat (turned 90 degrees about x),
    /// so that rolling it about its own z spins it on the ground, and about 1.7 units across.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject("Target ring");
        var ring = root.AddDecal("Ring", "Effects/TargetRing", Gold, 1.7f, glows: false);
        ring.Owner.AddChild("Glow")
            .Add(
                new SpriteVisual(Assets.Sprite("Effects/Ring"))
                {
                    Size = new(1.55f),
                    Color = Gold.Faded(0.55f),
                    Glows = true,
                }
            );
        return root;
    }
}
