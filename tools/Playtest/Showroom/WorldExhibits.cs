/*
 * Lists exhibits of the dune room, shots, floor markers, hits, elements and character effects.
 * Small builders put each subject where the camera aims, which is above the origin at the
 * exhibit's Height. Effects that need starting go through Played or Eruption, whose PlayedOnStart
 * component triggers their particles once the game runs. The exhibit's Seconds then decide which
 * moment of the effect is pictured, so they have to be tuned together with the effect's timing.
 */
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The dune room's pieces up close, and every shot, marker, hit and element effect caught in the act.</summary>
sealed class WorldExhibits : IExhibitList
{
    public IEnumerable<Exhibit> Exhibits =>
        [
            new("world-gates", () => Room(new(0, 0, -9)), Distance: 11, Height: 1.6f),
            new("world-cover", () => Room(new(2.2f, 0, -3)), Distance: 9, Height: 1),
            new("world-corner", () => Room(new(-4.5f, 0, 8)), Distance: 9, Height: 0.8f),
            new("shot-red-arrow", () => Flying(EnemyShotEffects.RedArrow()), Distance: 4),
            new("shot-magenta-orb", () => Flying(EnemyShotEffects.MagentaOrb()), Distance: 4),
            new("shot-acid-spit", () => Flying(EnemyShotEffects.AcidSpit()), Distance: 4),
            new("shot-orb-burst", () => Played(EnemyShotEffects.OrbBurst()), Seconds: 0.52f, Height: 0.3f),
            new("shot-spit-splash", () => Played(EnemyShotEffects.SpitSplash()), Seconds: 0.55f, Height: 0.3f),
            new("marker", () => OnFloor(GroundBurstEffects.Marker(), 1.5f), Distance: 6, Height: 0),
            new("marker-eruption", Eruption, Seconds: 1.35f, Distance: 6, Height: 0.8f),
            new("hit-sparks", () => Played(HitEffects.Sparks(EnemyShotEffects.ArrowRed), 1), Seconds: 0.38f),
            new("hit-wall", () => Played(HitEffects.WallHit(), 1), Seconds: 0.4f),
            new("muzzle-flash", () => Played(HitEffects.MuzzleFlash(EnemyShotEffects.OrbMagenta), 1), Seconds: 0.36f),
            new("element-blaze", () => ElementOn(ElementEffects.Blaze()), Seconds: 1),
            new("element-poison", () => ElementOn(ElementEffects.PoisonMist()), Seconds: 1),
            new("element-freeze", () => ElementOn(Played(ElementEffects.Freeze())), Seconds: 1),
            new("element-bolt", Bolt, Distance: 6),
            new("target-ring", TargetRing, Distance: 4, Height: 0.3f),
            new("character-enemy-spawn", () => Played(CharacterEffects.EnemySpawn()), Seconds: 0.6f),
            new("character-hero-spawn", () => Played(CharacterEffects.HeroSpawn()), Seconds: 0.45f),
            new("character-level-up", () => Played(CharacterEffects.LevelUp()), Seconds: 0.8f, Height: 1.3f),
            new(
                "character-weapon-upgrade",
                () => Played(CharacterEffects.WeaponUpgrade()),
                Seconds: 0.8f,
                Height: 1.3f
            ),
            new("character-hero-upgrade", () => Played(CharacterEffects.HeroUpgrade()), Seconds: 0.8f, Height: 1.3f),
            new("character-heal", () => Played(CharacterEffects.Heal()), Seconds: 0.7f, Height: 1.2f),
            new("character-melee-hit", () => Played(CharacterEffects.MeleeHit(), 0.8f), Seconds: 0.37f),
            new("character-dust", () => Played(CharacterEffects.Dust()), Seconds: 0.35f, Distance: 3, Height: 0.3f),
            new("character-death", () => Played(CharacterEffects.Death()), Seconds: 0.45f),
        ];

    /// <summary>The whole room, moved so that the part to see stands at the origin.</summary>
    static SceneObject Room(Vector3 shift)
    {
        var room = RoomScenery.Build();
        // The shift is the negative of the spot to be seen: (2.2, 0, -3) brings what stood at
        // (-2.2, 0, 3) to the origin.
        room.Transform.LocalPosition = shift;
        return room;
    }

    /// <summary>A shot that has flown half a second along +x, passing the origin as it is photographed.</summary>
    static SceneObject Flying(SceneObject visual)
    {
        var shot = new SceneObject("Shot");
        // Start and speed belong together: from x -4 at 8 a second, the shot reaches x 0 after 4 /
        // 8 = 0.5 seconds. Changing one without the other moves it out of the middle of the
        // picture.
        shot.Transform.Position = new(-4, 1, 0);
        shot.Transform.Rotation = Rotations.Yaw(90);
        shot.Add(new Flight(new(8, 0, 0)));
        shot.AddChild(visual);
        return shot;
    }

    /// <summary>An effect played as its rules would play it, this high over the floor.</summary>
    static SceneObject Played(SceneObject effect, float height = 0, float every = 0)
    {
        // The holder carries the height, so the effect keeps any offset of its own.
        var holder = new SceneObject("Holder");
        holder.Transform.Position = new(0, height, 0);
        // PlayedOnStart goes on the effect and not on the holder, because it looks for particles
        // only on its owner and the owner's direct children. From the holder it would miss the
        // effect's children. With every at 0 it plays once.
        holder.AddChild(effect).Add(new PlayedOnStart(every));
        return holder;
    }

    /// <summary>
    /// Scales the decal it is given evenly on all axes and returns that same object, not a copy.
    /// </summary>
    static SceneObject OnFloor(SceneObject decal, float scale)
    {
        decal.Transform.LocalScale = new(scale);
        return decal;
    }

    /// <summary>A stand-in body for an element to cling to.</summary>
    static SceneObject ElementOn(SceneObject effect)
    {
        var body = new SceneObject("Body");
        var mesh = new Kelvaroshin.Content.Models.MeshBuilder();
        // The ball is raised by 0.7 inside the mesh while the body itself stays at the origin, so
        // an effect added to the body measures its offsets from the floor, not from the ball's
        // middle.
        mesh.At(new(0, 0.7f, 0), scale: new(0.4f, 0.7f, 0.4f)).Ball(10, new(0.6f, 0.55f, 0.7f));
        body.Add(new MeshVisual(mesh.Build()));
        body.AddChild(effect);
        return body;
    }

    /// <summary>
    /// The eruption plays on the first frame and again about every second. At the exhibit's 1.35
    /// seconds, the picture therefore falls roughly 0.35 seconds into the second burst. The marker
    /// is a sibling of the eruption, so PlayedOnStart does not reach it.
    /// </summary>
    static SceneObject Eruption()
    {
        var both = new SceneObject("Burst");
        var marker = both.AddChild(GroundBurstEffects.Marker());
        marker.Transform.LocalScale = new(1.5f);
        both.AddChild(GroundBurstEffects.Eruption()).Add(new PlayedOnStart(1));
        return both;
    }

    /// <summary>
    /// Fills the arc's line with 33 points from x -2.5 to 2.5, jittered in y and z. The fixed seed
    /// gives the same bolt each time.
    /// </summary>
    static SceneObject Bolt()
    {
        var arc = ElementEffects.BoltArc();
        var line = arc.Get<Line>();
        var rng = new Rng(4);
        for (var i = 0; i <= 32; i++)
        {
            var t = i / 32f;
            // The sine pins the ends and frees the middle: at i = 16, t is 0.5 and sway is 0.5, so
            // y falls between 0.5 and 1.5, while at both ends sway is practically 0.
            var sway = MathF.Sin(t * MathF.PI) * 0.5f;
            line.Points.Add(new(float.Lerp(-2.5f, 2.5f, t), 1 + rng.Between(-sway, sway), rng.Between(-sway, sway)));
        }
        return arc;
    }

    static SceneObject TargetRing()
    {
        var ring = TargetRingEffect.Build();
        // Lifts only the first child to the height the camera aims at and leaves the root on the
        // floor. This relies on the order in which TargetRingEffect adds its children.
        ring.Children[0].Transform.LocalPosition = new(0, 0.3f, 0);
        return ring;
    }
}
