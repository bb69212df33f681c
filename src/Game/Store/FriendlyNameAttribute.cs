namespace Kelvaroshin.Game.Store;

/// <summary>The text that an enumeration member stands for.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FriendlyNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}
