namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// An enemy's older hit effect: sparks, a squash to the ground, and the player's shots stuck into the body. The enemy
/// cores still find it, and use the visual feedback instead.
/// </summary>
public class OnTakingDamageEffect : Component
{
    public List<Transform> PositionsToAttachProjectiels = [];
    public ParticleEffect? OnHitParticle;

    /// <summary>The last squash.</summary>
    public Sequence? sequence;

    public void OnHitFeedBack() => OnHitParticle?.Play();

    /// <summary>Drops to the ground, squashes flat and wide, and springs back to its own size.</summary>
    public void ChangeTransformOnHit()
    {
        var body = Transform;
        sequence = new Sequence(body)
            .Append(Tween.Of(body, () => body.Position.Y, y => body.Position = body.Position with { Y = y }, 0, 0.2f))
            .Append(ScaleAxis(1, 0.6f))
            .Insert(0.2f, ScaleAxis(0, 1.2f))
            .Insert(0.2f, ScaleAxis(2, 1.5f))
            .Append(body.TweenScale(1, 0.08f));
    }

    public void OnAttachPlayerAttacks(WeaponsProjectileBase? projectile) =>
        CharacterVisualFeedBackController.AttachToOneOf(PositionsToAttachProjectiels, projectile);

    ValueTween<float> ScaleAxis(int axis, float end) =>
        Tween.Of(
            Transform,
            () => Transform.LocalScale[axis],
            value => Transform.LocalScale = Transform.LocalScale.WithElement(axis, value),
            end,
            0.08f
        );
}
