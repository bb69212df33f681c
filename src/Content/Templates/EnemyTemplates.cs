/*
 * Defines every enemy by pairing a design, which holds its numbers, moves and weapons, with a
 * look. Each field passes its design to Kind, with the core class as the type argument; Kind wraps
 * them in a template whose builder gets the look from Body and hands both to EnemyFrame.Build,
 * which assembles the enemy. The enum member's name is the only link between a design and its
 * look. What a design leaves out comes from EnemyDesign's defaults: radius 0.45, height 1.6, speed
 * 2.8 and a single attack.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Effects;
using Kelvaroshin.Content.Sounds;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The enemies, each named for its kind, as rooms and the settings name them. Their numbers are data: health and
/// attack in the balance, the shape of their attacks in their weapons.
/// </summary>
static class EnemyTemplates
{
    /// <summary>
    /// The core class does not follow the family: GhoulRed and Palis, both of the Jinn, share this
    /// one with the swordsmen.
    /// </summary>
    public static readonly Template SkeletonSwordBlue = Kind<MeleeSkeletonEnemy>(
        new(EnemiesTypes.SkeletonSwordBlue, EnemyCategory.Undead, EnemyMoves.Chase(0.5f, 1.1f))
        {
            DeathSound = GameSounds.SkeletonDeath,
            Weapons = [EnemyWeapons.Scimitar],
            Radius = 0.35f,
            Speed = 3.2f,
        }
    );

    /// <summary>
    /// Wander is given no reach, so its walks keep the default of 5.
    /// </summary>
    public static readonly Template SkeletonArcherRed = Kind<BaseArcherSkeletonEnemy>(
        new(EnemiesTypes.SkeletonArcherRed, EnemyCategory.Undead, EnemyMoves.Wander(1.2f, 2))
        {
            DeathSound = GameSounds.SkeletonDeath,
            Weapons = [EnemyWeapons.RedBow],
            Radius = 0.35f,
        }
    );

    /// <summary>
    /// Shares the archer's core; the staff in its weapons is what makes its attack another one.
    /// </summary>
    public static readonly Template SkeletonMageRed = Kind<BaseArcherSkeletonEnemy>(
        new(EnemiesTypes.SkeletonMageRed, EnemyCategory.Undead, EnemyMoves.Wander(1.4f, 2.2f, reach: 4))
        {
            DeathSound = GameSounds.SkeletonDeath,
            Weapons = [EnemyWeapons.MageStaff],
            Height = 1.8f,
            Speed = 2.4f,
        }
    );

    /// <summary>
    /// The speed of 13 is for the charge alone. The steps aside between charges use the walking
    /// speed, left here at the default 2.8.
    /// </summary>
    public static readonly Template DabbYellow = Kind<BasicEnemyDabbMelee>(
        new(EnemiesTypes.DabbYellow, EnemyCategory.Animals, EnemyMoves.Dash(0.8f, 1.4f, speed: 13))
        {
            DeathSound = GameSounds.DabbDeath,
            Weapons = [EnemyWeapons.Bite],
            Radius = 0.5f,
            Height = 0.8f,
        }
    );

    /// <summary>
    /// The wait of 1 to 1.8 seconds ends in a leap, and the spitter is used on landing. Jump adds
    /// no movement state, so no walking speed is set.
    /// </summary>
    public static readonly Template DabbGreen = Kind<BasicEnemyDabbRange>(
        new(EnemiesTypes.DabbGreen, EnemyCategory.Animals, EnemyMoves.Jump(1, 1.8f))
        {
            DeathSound = GameSounds.DabbDeath,
            Weapons = [EnemyWeapons.Spitter],
            Radius = 0.5f,
            Height = 0.9f,
        }
    );

    /// <summary>
    /// Has the same core as the leaping dabbs and yet walks, because the states come from the
    /// design's moves and not from the core.
    /// </summary>
    public static readonly Template CobraRed = Kind<BasicEnemyDabbRange>(
        new(EnemiesTypes.CobraRed, EnemyCategory.Animals, EnemyMoves.Wander(1, 1.7f, reach: 4))
        {
            DeathSound = GameSounds.DabbDeath,
            Weapons = [EnemyWeapons.CobraSpit],
            Height = 1.4f,
            Speed = 2.5f,
        }
    );

    public static readonly Template CobraPurpleEvo = Kind<BasicEnemyDabbRange>(
        new(EnemiesTypes.CobraPurpleEvo, EnemyCategory.Animals, EnemyMoves.Wander(1.1f, 1.8f, reach: 4))
        {
            DeathSound = GameSounds.DabbDeath,
            Weapons = [EnemyWeapons.CobraEvoSpit],
            Height = 1.5f,
            Speed = 2.7f,
        }
    );

    /// <summary>Leaps like the green dabb, and spits a cross of four from where it lands.</summary>
    public static readonly Template DabbGreenEvo = Kind<BasicEnemyDabbRange>(
        new(EnemiesTypes.DabbGreenEvo, EnemyCategory.Animals, EnemyMoves.Jump(0.9f, 1.6f))
        {
            DeathSound = GameSounds.DabbDeath,
            Weapons = [EnemyWeapons.EvoSpitter],
            Radius = 0.55f,
            Height = 1,
        }
    );

    /// <summary>
    /// The height also places the health bar, which EnemyFrame puts 0.5 above it: at 1.85 here.
    /// </summary>
    public static readonly Template GhoulRed = Kind<MeleeSkeletonEnemy>(
        new(EnemiesTypes.GhoulRed, EnemyCategory.Jinn, EnemyMoves.Chase(1, 1.6f))
        {
            DeathSound = GameSounds.GhoulDeath,
            Weapons = [EnemyWeapons.GhoulClaws],
            Height = 1.35f,
            Speed = 2.6f,
        }
    );

    /// <summary>A hound of a jinn, quicker than the yellow dabb, that charges and bites.</summary>
    public static readonly Template Hinn = Kind<BasicEnemyDabbMelee>(
        new(EnemiesTypes.Hinn, EnemyCategory.Jinn, EnemyMoves.Dash(0.6f, 1.1f, speed: 16))
        {
            DeathSound = GameSounds.GhoulDeath,
            Weapons = [EnemyWeapons.Bite],
            Radius = 0.45f,
            Height = 1.1f,
            Speed = 3.4f,
        }
    );

    /// <summary>Hops about on its one leg and slams the ground where it lands, throwing a cross of fire.</summary>
    public static readonly Template Nasnas = Kind<BasicEnemyDabbRange>(
        new(EnemiesTypes.Nasnas, EnemyCategory.Jinn, EnemyMoves.Jump(0.7f, 1.3f))
        {
            DeathSound = GameSounds.GhoulDeath,
            Weapons = [EnemyWeapons.NasnasSlam],
            Height = 1.9f,
        }
    );

    /// <summary>Creeps slowly at the hero and calls up bursts of fire round it.</summary>
    public static readonly Template Palis = Kind<MeleeSkeletonEnemy>(
        new(EnemiesTypes.Palis, EnemyCategory.Jinn, EnemyMoves.Chase(1.2f, 1.9f))
        {
            DeathSound = GameSounds.GhoulDeath,
            Weapons = [EnemyWeapons.PalisCurse],
            Height = 1.1f,
            Speed = 1.5f,
        }
    );

    /// <summary>
    /// IsBoss makes EnemyFrame add a BossHealthSystem in place of the EnemyHealthSystem and the bar
    /// overhead. The radius sizes both the capsule and the navigation agent, so the two stay in
    /// step.
    /// </summary>
    public static readonly Template GiantRedSkeletonArcherBoos = Kind<BossArcherSkeletonEnemy>(
        new(EnemiesTypes.GiantRedSkeletonArcherBoos, EnemyCategory.Undead, EnemyMoves.Wander(1, 1.6f, reach: 4))
        {
            DeathSound = GameSounds.GiantSkeletonDeath,
            Weapons = [EnemyWeapons.GiantBow],
            IsBoss = true,
            Radius = 0.85f,
            Height = 3.2f,
            Speed = 2.2f,
        }
    );

    public static readonly Template GiantCobraRedBoss = Kind<BossSnakeEnemy>(
        new(EnemiesTypes.GiantCobraRedBoss, EnemyCategory.Animals, EnemyMoves.Wander(1.2f, 1.9f, reach: 4))
        {
            DeathSound = GameSounds.GiantGhoulDeath,
            Weapons = [EnemyWeapons.GiantCobraSpit],
            IsBoss = true,
            Radius = 0.95f,
            Height = 3,
            Speed = 2.1f,
        }
    );

    /// <summary>
    /// With MultiAttack on, a clip picks its weapon by number, so adding, removing or moving an
    /// entry in the weapons means changing the clips' numbers too. It charges at 15 but steps aside
    /// at the default 2.8.
    /// </summary>
    public static readonly Template GaintGhoulBoss = Kind<BossGhoulEnemy>(
        new(EnemiesTypes.GaintGhoulBoss, EnemyCategory.Jinn, EnemyMoves.Dash(1.2f, 2, speed: 15))
        {
            DeathSound = GameSounds.GiantGhoulDeath,
            // In the order of its clips' attack numbers.
            Weapons = [EnemyWeapons.GhoulRocks, EnemyWeapons.GhoulFire, EnemyWeapons.GhoulFan],
            MultiAttack = true,
            IsBoss = true,
            Radius = 0.85f,
            Height = 2.9f,
        }
    );

    /// <summary>
    /// This is the widest enemy. The tightest of the dune room's spawn points lies 1.2 from a wall,
    /// so a radius of 1.1 leaves 0.1 to spare there; anything above 1.2 would reach into the wall.
    /// </summary>
    public static readonly Template GiantDabbGreenEvoBoss = Kind<BossDabbEnemy>(
        new(EnemiesTypes.GiantDabbGreenEvoBoss, EnemyCategory.Animals, EnemyMoves.Jump(0.8f, 1.3f))
        {
            DeathSound = GameSounds.GiantGhoulDeath,
            // In the order of its clips' attack numbers.
            Weapons = [EnemyWeapons.GiantDabbArcs, EnemyWeapons.GiantDabbCross, EnemyWeapons.GiantDabbShower],
            MultiAttack = true,
            IsBoss = true,
            Radius = 1.1f,
            Height = 2.2f,
        }
    );

    /// <summary>
    /// Has two speeds: it walks at 3.4 and charges at 12. Unlike Dash, ChaseAndDash sets
    /// followPlayer, so the walk between charges leads to the hero and not aside.
    /// </summary>
    public static readonly Template SkeletonSwordBlueEvo = Kind<MeleeSkeletonEnemy>(
        new(EnemiesTypes.SkeletonSwordBlueEvo, EnemyCategory.Undead, EnemyMoves.ChaseAndDash(0.6f, 1.1f, speed: 12))
        {
            DeathSound = GameSounds.SkeletonDeath,
            Weapons = [EnemyWeapons.GreatFalchion],
            Radius = 0.4f,
            Height = 1.8f,
            Speed = 3.4f,
        }
    );

    public static readonly Template SkeletonArcherGreenEvo = Kind<BaseArcherSkeletonEnemy>(
        new(EnemiesTypes.SkeletonArcherGreenEvo, EnemyCategory.Undead, EnemyMoves.Wander(1.3f, 2.1f))
        {
            DeathSound = GameSounds.SkeletonDeath,
            Weapons = [EnemyWeapons.GreenBow],
            Radius = 0.35f,
            Height = 1.7f,
        }
    );

    public static readonly Template SkeletonMageRedEvo = Kind<BaseArcherSkeletonEnemy>(
        new(EnemiesTypes.SkeletonMageRedEvo, EnemyCategory.Undead, EnemyMoves.Wander(1.6f, 2.4f, reach: 4))
        {
            DeathSound = GameSounds.SkeletonDeath,
            Weapons = [EnemyWeapons.EvoMageStaff],
            Height = 2,
            Speed = 2.4f,
        }
    );

    /// <summary>
    /// Takes the giant archer's core, just as the small mages take the small archers'.
    /// </summary>
    public static readonly Template GiantMageSkeletonRedBoos = Kind<BossArcherSkeletonEnemy>(
        new(EnemiesTypes.GiantMageSkeletonRedBoos, EnemyCategory.Undead, EnemyMoves.Wander(1.2f, 1.8f, reach: 4))
        {
            DeathSound = GameSounds.GiantSkeletonDeath,
            Weapons = [EnemyWeapons.GiantMageStaff],
            IsBoss = true,
            Radius = 0.85f,
            Height = 3.4f,
            Speed = 2,
        }
    );

    /// <summary>
    /// Holds the kinds whose design leaves IsBoss false, the evolved ones included. The list is not
    /// computed from that flag, so a new enemy has to be added by hand.
    /// </summary>
    public static IEnumerable<Template> Normal =>
        [
            SkeletonSwordBlue,
            SkeletonArcherRed,
            SkeletonMageRed,
            DabbYellow,
            DabbGreen,
            GhoulRed,
            CobraRed,
            CobraPurpleEvo,
            DabbGreenEvo,
            Hinn,
            Nasnas,
            Palis,
            SkeletonSwordBlueEvo,
            SkeletonArcherGreenEvo,
            SkeletonMageRedEvo,
        ];

    /// <summary>
    /// Has to agree with IsBoss: the flag decides which health system is built, this list decides
    /// who is offered as a boss, and neither reads the other.
    /// </summary>
    public static IEnumerable<Template> Bosses =>
        [
            GiantRedSkeletonArcherBoos,
            GiantMageSkeletonRedBoos,
            GiantDabbGreenEvoBoss,
            GiantCobraRedBoss,
            GaintGhoulBoss,
        ];

    /// <summary>
    /// Put together anew at each read, so a template added to either list turns up here by itself.
    /// </summary>
    public static IEnumerable<Template> All => [.. Normal, .. Bosses];

    /// <summary>
    /// The enum name serves as the template's name, as the key to the look and, in EnemyFrame, as
    /// the root's name. Body is called inside the builder, so each build asks for its own model and
    /// effects, which then hang under that one enemy; the design is shared between builds.
    /// </summary>
    static Template Kind<TCore>(EnemyDesign design)
        where TCore : BasicEnemyCore, new() =>
        new(design.Kind.ToString(), () => EnemyFrame.Build<TCore>(design, Body(design.Kind.ToString())));

    static EnemyBody Body(string kind)
    {
        // First throws when no look has this name, so an enemy without a look fails as it is
        // built. The match is exact: an unusual spelling such as GaintGhoulBoss has to be the same
        // in the enum and in the looks.
        var look = EnemyLooks.All.First(look => look.Kind == kind);
        // Called once and kept, because the bones, the limbs and the shot point must belong to the
        // very model that becomes the body.
        var model = look.Model();
        // Parts that the model lacks stay null, and EnemyFrame acts on that: loose bones turn the
        // death animation off, and any one of legs, tail, tongue or face turns withIK on. Spawn,
        // Hit and Death must each hold a ParticleEffect in their tree, since the first one found
        // is taken by index.
        return new(model.Body, model.Rig.Bones, look.Clips().Graph(), model.ShotPoint)
        {
            LooseBones = model.Bones,
            Legs = model.Legs,
            Tail = model.Tail,
            Tongue = model.Tongue,
            Face = model.Face,
            Spawn = CharacterEffects.EnemySpawn(),
            Hit = HitEffects.Sparks(Palette.Brass),
            Death = CharacterEffects.Death(),
        };
    }
}
