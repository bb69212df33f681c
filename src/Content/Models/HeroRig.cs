namespace Kelvaroshin.Content.Models;

/// <summary>The hero's model, as <see cref="HeroModel.Build"/> makes it, and what the hero's template needs of it.</summary>
/// <param name="Model">
/// Carries the one mesh of the whole body, and the animator once <c>HeroClips.Animator</c> has put it there. Make it a
/// child of the hero's root: the drop from above moves only the model.
/// </param>
/// <param name="Cap">The swing of the trailing cap, which the animation driver tunes for standing and running.</param>
/// <param name="WeaponParent">The mount in the left hand that the worn weapon hangs from, facing forward.</param>
sealed record HeroRig(SceneObject Model, Rig Rig, FollowThrough Cap, Transform WeaponParent)
{
    /// <summary>The worn pieces that show an item of a kind; a weapon is shown by its own object on the mount.</summary>
    public SceneObject[] PiecesOf(ItemType kind) =>
        kind switch
        {
            ItemType.helmet => [Rig["Helmet"].Owner],
            ItemType.bodyarmor => [Rig["Chest"].Owner],
            ItemType.boots => [Rig["BootR"].Owner, Rig["BootL"].Owner],
            ItemType.arm => [Rig["BracerR"].Owner, Rig["BracerL"].Owner],
            _ => [],
        };

    /// <summary>
    /// Shows or hides the pieces of an item kind; a hidden piece's bone still moves, unseen. A new model wears them all.
    /// </summary>
    public void Wear(ItemType kind, bool worn)
    {
        foreach (var piece in PiecesOf(kind))
            piece.SetActive(worn);
    }
}
