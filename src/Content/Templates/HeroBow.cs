using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Templates;

/// <summary>The hero's bow, worn when no other weapon is; its volleys fire on each shot of the clip.</summary>
static class HeroBow
{
    /// <summary>The catalog's bows, which this bow stands for until each family has a model of its own.</summary>
    static readonly string[] bowIds =
    [
        .. ((string[])["hornbow", "sunbow"]).SelectMany(family =>
            ((string[])["common", "great", "rare", "epic", "perfectepic", "legendary"]).Select(rarity =>
                $"io.quelfin.kelvaroshin.weapon.{family}.{rarity}"
            )
        ),
    ];

    public static readonly Template<BowPlayerWeapon> Bow = new Template("Hero bow", Build).As<BowPlayerWeapon>();

    public static IEnumerable<Template> All => [Bow.Source];

    static SceneObject Build()
    {
        var parts = BowModel.Build();
        parts.Bow.Add(
            new BowPlayerWeapon
            {
                weaponStatsSO = Assets.Load<RangeWeaponStatsData>("Weapons/Hero bow")!,
                characterActionOriginal = HeroActions.Volleys,
                elementIDs = [.. bowIds],
                isDefault = true,
                arrowShootTrans = parts.ArrowShot,
                bowLineCenter = parts.StringCentre,
                bowLineRenderer = parts.String,
                stringPullAmount = BowModel.DrawLength,
                transitionSpeed = 0.25f,
            }
        );
        return parts.Bow;
    }
}
