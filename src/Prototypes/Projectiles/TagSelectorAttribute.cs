namespace Kelvaroshin.Prototypes.Projectiles;

/// <summary>
/// Marks a text field that holds an object's tag. An editor would offer the tags to choose from; here it only says
/// what the field is for.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagSelectorAttribute : Attribute
{
    /// <summary>Whether the editor's own tag field should be shown instead of a picker.</summary>
    public bool UseDefaultTagFieldDrawer;
}
