using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Effects;

/// <summary>
/// The cobras' venom in flight and where it lands, in the colour of each kind's venom: a glowing gob with a hot core
/// and a trail, large enough to read at once on the floor. The trail is part of the visual, so it lasts through every
/// flight of a pooled shot.
/// </summary>
static class CobraSpitEffects
{
    public static readonly Color Crimson = new(1, 0.18f, 0.14f);
    public static readonly Color Magenta = new(1, 0.2f, 0.9f);

    /// <param name="size">A red cobra's gob is 1.</param>
    public static SceneObject Venom(Color venom, float size = 1)
    {
        var hot = Color.Lerp(venom, Color.White, 0.55f);
        var deep = venom.Shaded(0.7f);
        var spit = new SceneObject("Venom");
        spit.Transform.LocalScale = new(size);
        spit.AddHalo("Aura", venom.Faded(0.45f), 1.6f, glows: false);
        spit.AddTrail(venom.Faded(0.85f), hot, 0.45f, 0.2f);
        var gob = new MeshBuilder().Glowing(1);
        gob.At(Vector3.Zero, scale: new(0.26f, 0.24f, 0.36f)).Ball(8, venom);
        gob.At(new(0.04f, 0.09f, 0.1f), scale: new(0.12f)).Ball(6, hot);
        gob.At(new(0.12f, -0.06f, -0.22f), scale: new(0.1f)).Ball(5, deep);
        gob.At(new(-0.1f, 0.05f, -0.3f), scale: new(0.07f)).Ball(5, deep);
        spit.AddChild("Gob").Add(new MeshVisual(gob.Build()));
        spit.AddHalo("Heat", hot.Faded(0.9f), 0.6f, at: new(0, 0, 0.08f));
        spit.AddParticles(
            "Drops",
            new("Effects/Glow")
            {
                Loops = true,
                PlaysWhenEnabled = true,
                Rate = 26,
                Life = (0.25f, 0.45f),
                Radius = 0.14f,
                Speed = (0.1f, 0.4f),
                Gravity = 5,
                Size = (0.09f, 0.17f),
                Color = hot,
                EndColor = venom,
                Glows = true,
            }
        );
        return spit;
    }

    /// <summary>Where the venom lands: a splash of glowing drops, a smoking stain and a flash. The rules play it.</summary>
    public static SceneObject Splash(Color venom)
    {
        var (root, _) = EffectKit.Played("Venom splash", EnemyShotEffects.SplashDrops(venom));
        root.AddParticles(
            "Stain",
            EnemyShotEffects.Stain(venom.Shaded(0.8f).Faded(0.7f)) with
            {
                Life = (0.7f, 0.9f),
                Size = (0.6f, 0.9f),
                Growth = 1.4f,
            },
            EnemyShotEffects.StainLift
        );
        EnemyShotEffects.Flash(root, venom, 1.8f);
        return root;
    }
}
