/*
 * Gathers a fixed table that pairs each kind's name with the functions that build its model and
 * clips, and with the time of its first strike. The table is filled once, when the class is first
 * used, and the same list is returned after that. It holds the builders themselves rather than
 * their results, so reading the list builds no model or clip; a caller invokes Model or Clips for
 * the entry it wants. There is no lookup by name, so a caller after one kind searches the list by
 * Kind.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Clips;

/// <summary>Every enemy's model and clips by its kind's name, for those that show or check them all.</summary>
static class EnemyLooks
{
    /// <param name="WindUp">How long after its attack starts the first of its attacks strikes.</param>
    public sealed record Look(string Kind, Func<EnemyModel> Model, Func<EnemyClips> Clips, float WindUp);

    /// <summary>
    /// The list is kept by hand, so a new enemy is missing from it until a row is added. Take a
    /// row's values from the same kind: the builders share their delegate types, so a mixed-up row
    /// still compiles, yet its clips would name bones that the model may not have. Kind repeats the
    /// class names' prefix, odd spellings included, and a search must match it exactly. WindUp
    /// covers the first strike only: CobraPurpleEvo gives 0.6, though its second volley follows 0.4
    /// later, at 1.0.
    /// </summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        new(
            "SkeletonSwordBlue",
            SkeletonSwordBlueModel.Build,
            SkeletonSwordBlueClips.Clips,
            SkeletonSwordBlueClips.WindUp
        ),
        new(
            "SkeletonArcherRed",
            SkeletonArcherRedModel.Build,
            SkeletonArcherRedClips.Clips,
            SkeletonArcherRedClips.WindUp
        ),
        new("SkeletonMageRed", SkeletonMageRedModel.Build, SkeletonMageRedClips.Clips, SkeletonMageRedClips.WindUp),
        new("DabbYellow", DabbYellowModel.Build, DabbYellowClips.Clips, DabbYellowClips.WindUp),
        new("DabbGreen", DabbGreenModel.Build, DabbGreenClips.Clips, DabbGreenClips.WindUp),
        new("GhoulRed", GhoulRedModel.Build, GhoulRedClips.Clips, GhoulRedClips.WindUp),
        new("CobraRed", CobraRedModel.Build, CobraRedClips.Clips, CobraRedClips.WindUp),
        new("CobraPurpleEvo", CobraPurpleEvoModel.Build, CobraPurpleEvoClips.Clips, CobraPurpleEvoClips.WindUp),
        new("DabbGreenEvo", DabbGreenEvoModel.Build, DabbGreenEvoClips.Clips, DabbGreenEvoClips.WindUp),
        new("Hinn", HinnModel.Build, HinnClips.Clips, HinnClips.WindUp),
        new("Nasnas", NasnasModel.Build, NasnasClips.Clips, NasnasClips.WindUp),
        new("Palis", PalisModel.Build, PalisClips.Clips, PalisClips.WindUp),
        new(
            "GiantRedSkeletonArcherBoos",
            GiantRedSkeletonArcherBoosModel.Build,
            GiantRedSkeletonArcherBoosClips.Clips,
            GiantRedSkeletonArcherBoosClips.WindUp
        ),
        new(
            "GiantCobraRedBoss",
            GiantCobraRedBossModel.Build,
            GiantCobraRedBossClips.Clips,
            GiantCobraRedBossClips.WindUp
        ),
        new("GaintGhoulBoss", GaintGhoulBossModel.Build, GaintGhoulBossClips.Clips, GaintGhoulBossClips.WindUp),
        new(
            "GiantDabbGreenEvoBoss",
            GiantDabbGreenEvoBossModel.Build,
            GiantDabbGreenEvoBossClips.Clips,
            GiantDabbGreenEvoBossClips.WindUp
        ),
        new(
            "SkeletonSwordBlueEvo",
            SkeletonSwordBlueEvoModel.Build,
            SkeletonSwordBlueEvoClips.Clips,
            SkeletonSwordBlueEvoClips.WindUp
        ),
        new(
            "SkeletonArcherGreenEvo",
            SkeletonArcherGreenEvoModel.Build,
            SkeletonArcherGreenEvoClips.Clips,
            SkeletonArcherGreenEvoClips.WindUp
        ),
        new(
            "SkeletonMageRedEvo",
            SkeletonMageRedEvoModel.Build,
            SkeletonMageRedEvoClips.Clips,
            SkeletonMageRedEvoClips.WindUp
        ),
        new(
            "GiantMageSkeletonRedBoos",
            GiantMageSkeletonRedBoosModel.Build,
            GiantMageSkeletonRedBoosClips.Clips,
            GiantMageSkeletonRedBoosClips.WindUp
        ),
    ];
}
