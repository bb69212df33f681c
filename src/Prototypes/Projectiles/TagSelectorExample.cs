namespace Kelvaroshin.Prototypes.Projectiles;

/// <summary>Shows the tag attribute on a single tag and on a list of them.</summary>
public class TagSelectorExample : Component
{
    [TagSelector]
    public string TagFilter = "";

    [TagSelector]
    public string[] TagFilterArray = [];
}
