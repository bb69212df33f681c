namespace Kelvaroshin.Content.Templates;

/// <summary>
/// The kinds of enemy that the rooms after the dune ruins are laid out for, found among the enemies by their kind's
/// name. A kind that the game does not have yet is fought by the stand-in that moves and strikes most like it.
/// </summary>
static class PlannedKinds
{
    public static readonly Template SwordEvo = Planned("SkeletonSwordBlueEvo", EnemyTemplates.SkeletonSwordBlue);
    public static readonly Template ArcherEvo = Planned("SkeletonArcherGreenEvo", EnemyTemplates.SkeletonArcherRed);
    public static readonly Template MageEvo = Planned("SkeletonMageRedEvo", EnemyTemplates.SkeletonMageRed);
    public static readonly Template GiantMage = Planned(
        "GiantMageSkeletonRedBoos",
        EnemyTemplates.GiantRedSkeletonArcherBoos
    );

    static Template Planned(string kind, Template standIn) =>
        EnemyTemplates.All.FirstOrDefault(template => template.Name == kind) ?? standIn;
}
