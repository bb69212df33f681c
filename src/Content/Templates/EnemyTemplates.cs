using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The enemies, each named for its kind, as rooms and the settings name them. Their numbers are data: health and
/// attack in the balance, the shape of their attacks in their weapons.
/// </summary>
static class EnemyTemplates
{
    public static readonly Template SkeletonSwordBlue = Kind<MeleeSkeletonEnemy>(
        new(EnemiesTypes.SkeletonSwordBlue, EnemyCategory.Undead, EnemyMoves.Chase(0.5f, 1.1f))
        {
            Weapons = [EnemyWeapons.Scimitar],
            Speed = 3.2f,
        }
    );

    public static readonly Template SkeletonArcherRed = Kind<BaseArcherSkeletonEnemy>(
        new(EnemiesTypes.SkeletonArcherRed, EnemyCategory.Undead, EnemyMoves.Wander(1.2f, 2))
        {
            Weapons = [EnemyWeapons.RedBow],
        }
    );

    public static readonly Template SkeletonMageRed = Kind<BaseArcherSkeletonEnemy>(
        new(EnemiesTypes.SkeletonMageRed, EnemyCategory.Undead, EnemyMoves.Wander(1.4f, 2.2f, reach: 4))
        {
            Weapons = [EnemyWeapons.MageStaff],
            Speed = 2.4f,
        }
    );

    public static IEnumerable<Template> Normal => [SkeletonSwordBlue, SkeletonArcherRed, SkeletonMageRed];

    public static IEnumerable<Template> Bosses => [];

    public static IEnumerable<Template> All => [.. Normal, .. Bosses];

    static Template Kind<TCore>(EnemyDesign design)
        where TCore : BasicEnemyCore, new() =>
        new(design.Kind.ToString(), () => EnemyFrame.Build<TCore>(design, Body(design.Kind.ToString())));

    static EnemyBody Body(string kind)
    {
        var look = EnemyLooks.All.First(look => look.Kind == kind);
        var model = look.Model();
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
