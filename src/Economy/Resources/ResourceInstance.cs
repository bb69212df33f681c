namespace Kelvaroshin.Economy.Resources;

/// <summary>The player's amount of one resource.</summary>
public sealed class ResourceInstance
{
    public string resourceId = "";
    public int resourceValue;
}
