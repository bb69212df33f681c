using System.Reflection;

namespace Kelvaroshin.Engine.Data;

/// <summary>The shape of a type as saves and data files see it.</summary>
static class Fields
{
    static readonly Dictionary<Type, FieldInfo[]> byType = [];

    /// <summary>The public instance fields that can be set, a base class's first, in order of declaration.</summary>
    public static FieldInfo[] Of(Type type)
    {
        if (byType.TryGetValue(type, out var fields))
            return fields;
        var own = type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly)
            .OrderBy(field => field.MetadataToken);
        return byType[type] = [.. type.BaseType is { } parent ? Of(parent) : [], .. own];
    }

    /// <summary>The type of the items of an array or list; none for any other type.</summary>
    public static Type? ItemTypeOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : Is(type, typeof(List<>)) ? type.GenericTypeArguments[0]
        : null;

    public static bool Is(Type type, Type genericDefinition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == genericDefinition;
}
