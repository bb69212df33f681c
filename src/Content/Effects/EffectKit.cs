namespace Kelvaroshin.Content.Effects;

/// <summary>The few ways that effects are put together.</summary>
static class EffectKit
{
    extension(SceneObject parent)
    {
        /// <summary>A child that emits particles.</summary>
        public ParticleEffect AddParticles(string name, ParticleRecipe recipe, Vector3 at = default)
        {
            var child = parent.AddChild(name);
            child.Transform.LocalPosition = at;
            return child.Add(new ParticleEffect(recipe));
        }

        /// <summary>
        /// A soft light that always faces the camera. One that glows adds to what is behind it and whitens on pale
        /// ground; one that does not lays its colour over it, which keeps a hot colour hot on sand.
        /// </summary>
        public SpriteVisual AddHalo(
            string name,
            Color color,
            float size,
            bool glows = true,
            string sprite = "Effects/Glow",
            Vector3 at = default
        )
        {
            var halo = parent.AddChild(name);
            halo.Transform.LocalPosition = at;
            return halo.Add(
                new SpriteVisual(Assets.Sprite(sprite))
                {
                    FacesCamera = true,
                    Size = new(size),
                    Color = color,
                    Glows = glows,
                }
            );
        }

        /// <summary>A ribbon behind a moving thing: a coloured sheath round a hot, glowing core.</summary>
        public void AddTrail(Color color, Color core, float width, float seconds)
        {
            parent
                .AddChild("Trail")
                .Add(
                    new Trail(Assets.Sprite("Effects/Streak"))
                    {
                        Seconds = seconds,
                        Width = width,
                        Color = color,
                    }
                );
            parent
                .AddChild("Trail core")
                .Add(
                    new Trail(Assets.Sprite("Effects/Streak"))
                    {
                        Seconds = seconds * 0.7f,
                        Width = width * 0.4f,
                        Color = core,
                        Glows = true,
                    }
                );
        }

        /// <summary>A picture lying flat on the ground, its top toward the object's front.</summary>
        public SpriteVisual AddDecal(string name, string sprite, Color color, float size, bool glows = true)
        {
            var decal = parent.AddChild(name);
            decal.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
            return decal.Add(
                new SpriteVisual(Assets.Sprite(sprite))
                {
                    Size = new(size),
                    Color = color,
                    Glows = glows,
                }
            );
        }
    }

    /// <summary>A root for an effect that the rules play: each effect under it plays when the root's does.</summary>
    public static (SceneObject Root, ParticleEffect Effect) Played(string name, ParticleRecipe recipe)
    {
        var root = new SceneObject(name);
        return (root, root.Add(new ParticleEffect(recipe)));
    }

    /// <summary>
    /// A root that emits nothing itself and plays what is under it, lasting as long as its longest part emits: for an
    /// effect whose parts stand off its root, wherever the root is put.
    /// </summary>
    public static (SceneObject Root, ParticleEffect Effect) Holder(string name, float duration) =>
        Played(name, new("Effects/Glow") { Duration = duration });

    /// <summary>The same colour with another opacity.</summary>
    public static Color Faded(this Color color, float alpha) => color with { A = alpha };
}
