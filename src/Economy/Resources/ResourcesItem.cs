/*
 * Ties a resource's id and starting amount to its looks.
 */
namespace Kelvaroshin.Economy.Resources;

public sealed class ResourcesItem
{
    public ResourcesEngineData resourcesEngineData = new();
    public string ResourcedId = "";
    public int InitValue;
}
