/*
 * Describes the hero's five arrows as templates that differ only in name, projectile type, sound
 * and colours. Each field calls Arrow, whose build function assembles the visual, the streak, the
 * wall-hit effect, the projectile component, the body and the trigger. Tinted visuals share their
 * meshes through the tinted dictionary. That field is initialised after the arrow fields, so a
 * tinted arrow can be built only once the class has finished initialising.
 */
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Sounds;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The hero's arrows: the pale-gold one, and one tinted for each element that the bow's abilities switch on. Each is a
/// pooled trigger that flies with its head at its origin, so that it stops with its head in what it strikes.
/// </summary>
static class HeroArrows
{
    /// <summary>
    /// Used both to set the tinted shaft back from the origin and to place the streak, so the two
    /// move together when it changes.
    /// </summary>
    const float ArrowLength = 0.8f;
    const float Radius = 0.12f;

    /// <summary>
    /// The null tint selects the model's own look; the streak still needs a colour, which is why it
    /// is a separate argument.
    /// </summary>
    public static readonly Template<PlayerWeaponProjectileArrow> Plain = Arrow(
        "Hero arrow",
        WeaponProjectileType.PlayerBasicArrow,
        GameSounds.HeroArrow,
        null,
        Color.Hex(0xFFE7A3)
    );

    public static readonly Template<PlayerWeaponProjectileArrow> Fire = Arrow(
        "Hero fire arrow",
        WeaponProjectileType.PlayerBasicFireArrow,
        GameSounds.FireArrow,
        Color.Hex(0xFF7A2E),
        Color.Hex(0xFF5A10)
    );

    public static readonly Template<PlayerWeaponProjectileArrow> Bolt = Arrow(
        "Hero bolt arrow",
        WeaponProjectileType.PlayerBasicBoltArrow,
        GameSounds.BoltArrow,
        Color.Hex(0xFFEB04),
        Color.Hex(0xFFD000)
    );

    public static readonly Template<PlayerWeaponProjectileArrow> Frost = Arrow(
        "Hero frost arrow",
        WeaponProjectileType.PlayerBasicFrostArrow,
        GameSounds.FrostArrow,
        Color.Hex(0x7FE8FF),
        Color.Hex(0x30C8FF)
    );

    public static readonly Template<PlayerWeaponProjectileArrow> Toxic = Arrow(
        "Hero toxic arrow",
        WeaponProjectileType.PlayerBasicToxicArrow,
        GameSounds.ToxicArrow,
        Color.Hex(0x7CE04A),
        Color.Hex(0x50E020)
    );

    /// <summary>
    /// Listed by hand, so a new arrow field has to be added here as well to be part of the set.
    /// </summary>
    public static IEnumerable<Template> All => [Plain.Source, Fire.Source, Bolt.Source, Frost.Source, Toxic.Source];

    static Template<PlayerWeaponProjectileArrow> Arrow(
        string name,
        WeaponProjectileType kind,
        string sound,
        Color? tint,
        Color streak
    ) =>
        new Template(
            name,
            () =>
            {
                var arrow = new SceneObject(name) { Layer = Layers.HeroShot };
                var visual = tint is { } colour ? Tinted(colour) : ArrowModel.Build();
                arrow.AddChild(visual);
                // The streak stays with the arrow from flight to flight, so it is no released trail.
                var tail = visual.AddChild("Streak");
                // Four fifths of the way back from the head: 0.8 times 0.8 puts the streak at z =
                // -0.64, just short of the tail end at -0.8. It hangs from the visual, so it
                // follows whatever is done to that object.
                tail.Transform.LocalPosition = new(0, 0, -ArrowLength * 0.8f);
                tail.Add(
                    new Trail(Assets.Sprite("Effects/Glow"))
                    {
                        Width = 0.16f,
                        Seconds = 0.14f,
                        Color = streak,
                        Glows = true,
                    }
                );
                // Starts switched off and is handed to the projectile as its effect for hitting
                // the surroundings.
                var chips = arrow.AddChild(HitEffects.WallHit());
                chips.SetActive(false);
                arrow.Add(
                    new PlayerWeaponProjectileArrow
                    {
                        weaponProjectileType = kind,
                        listOfTagsCanCollide = [Tags.Enemy, Tags.Wall],
                        waitSecAfterHit = 0.5f,
                        visual = visual,
                        enviormenthit = chips.Get<ParticleEffect>(),
                        projectileSoundShootingRef = sound,
                        projectileSoundImpactRef = GameSounds.ArrowImpact,
                    }
                );
                arrow.Add(new RigidBody { IsKinematic = true });
                // Centred on the origin, where the head is, so the arrow strikes with its tip and
                // the shaft behind it touches nothing.
                arrow.Add(Collider.Sphere(Radius).AsTrigger());
                return arrow;
            }
        ).As<PlayerWeaponProjectileArrow>();

    /// <summary>Meshes hold no game state, so a tint is drawn once for every arrow of its kind.</summary>
    static readonly Dictionary<Color, Mesh> tinted = [];

    /// <summary>
    /// Makes a new object for each arrow, since each needs a visual of its own in the scene, and
    /// shares only the mesh.
    /// </summary>
    static SceneObject Tinted(Color colour)
    {
        // The first arrow of a colour builds the mesh and later ones find it. Moving the drawing
        // back by the arrow's length puts the tail at z = -0.8 and the head at 0. The key is the
        // colour alone, so two kinds with an equal tint would share one mesh.
        if (!tinted.TryGetValue(colour, out var mesh))
            tinted[colour] = mesh = new MeshBuilder()
                .Within(new(0, 0, -ArrowLength), shaft => ArrowModel.Draw(shaft, ArrowLength, colour, 0.7f))
                .Build();
        var visual = new SceneObject("Arrow");
        visual.Add(new MeshVisual(mesh));
        return visual;
    }
}
