/*
 * Builds objects from JSON by reflection, choosing a reader by the type that each field declares.
 * Fill walks the members of an object and ReadList the items of an array, and both pass every
 * value back to the virtual Read, so a subclass's override applies at every depth. The path grows
 * on the way down, so that an exception can name the exact spot. Members that are absent from the
 * JSON leave their fields as they were.
 */
using System.Collections;
using System.Text.Json;

namespace Kelvaroshin.Engine.Data;

/// <summary>
/// Fills objects from JSON by the names of their public fields. A misfit is a <see cref="FieldException"/>.
/// </summary>
abstract class JsonBinder
{
    public virtual object? Read(JsonElement json, Type type, string path)
    {
        if (type == typeof(string))
            return ReadText(json, path);
        if (type == typeof(bool))
            return json.ValueKind is JsonValueKind.True or JsonValueKind.False
                ? json.GetBoolean()
                : throw new FieldException(path, "expected true or false");
        // The number is not checked against the names of the enumeration, so an undefined value is
        // kept.
        if (type.IsEnum)
            return Enum.ToObject(type, ReadNumber(json, typeof(int), path));
        if (type.IsPrimitive)
            return ReadNumber(json, type, path);
        if (Fields.ItemTypeOf(type) is { } itemType)
            return ReadList(json, type, itemType, path);
        return Fill(Activator.CreateInstance(type)!, json, path);
    }

    /// <summary>
    /// A JSON null is not of kind String and is refused, so the result is never null.
    /// </summary>
    protected static string ReadText(JsonElement json, string path)
    {
        Expect(json, JsonValueKind.String, path, "a text");
        return json.GetString()!;
    }

    protected static void Expect(JsonElement json, JsonValueKind kind, string path, string description)
    {
        if (json.ValueKind != kind)
            throw new FieldException(path, $"expected {description}");
    }

    protected static string Within(string path, string member) => path == "" ? member : $"{path}.{member}";

    /// <summary>Whether to pass over a member.</summary>
    /// <param name="fieldType">The type of the field of that name; none if there is no such field.</param>
    protected abstract bool Skips(string member, Type? fieldType);

    /// <summary>
    /// Callers must use the returned object: for a struct, target is a box, and SetValue writes
    /// into that box, not into the caller's copy.
    /// </summary>
    protected object Fill(object target, JsonElement json, string path)
    {
        Expect(json, JsonValueKind.Object, path, "an object");
        var fields = Fields.Of(target.GetType());
        foreach (var member in json.EnumerateObject())
        {
            var field = Array.Find(fields, field => member.NameEquals(field.Name));
            // Asked before the check for a missing field, so that a subclass can pass over members
            // that match none.
            if (Skips(member.Name, field?.FieldType))
                continue;
            if (field is null)
                throw new FieldException(Within(path, member.Name), $"{target.GetType().Name} has no such field");
            field.SetValue(target, Read(member.Value, field.FieldType, Within(path, member.Name)));
        }
        return target;
    }

    static object ReadNumber(JsonElement json, Type type, string path)
    {
        Expect(json, JsonValueKind.Number, path, "a number");
        // The cast to object in the first arm keeps each number in its own type. Without it all
        // arms would convert to double, and an int field would refuse the value. A guard that
        // fails, as with 1.5 for an int or 1e40 for a float, falls to the last arm, as do
        // primitives without an arm, such as byte.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.Int32 when json.TryGetInt32(out var number) => (object)number,
            TypeCode.UInt32 when json.TryGetUInt32(out var number) => number,
            TypeCode.Int64 when json.TryGetInt64(out var number) => number,
            TypeCode.Single when json.TryGetSingle(out var number) && float.IsFinite(number) => number,
            TypeCode.Double when json.TryGetDouble(out var number) && double.IsFinite(number) => number,
            _ => throw new FieldException(path, $"{json.GetRawText()} does not fit {type.Name}"),
        };
    }

    IList ReadList(JsonElement json, Type type, Type itemType, string path)
    {
        Expect(json, JsonValueKind.Array, path, "a list");
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        var index = 0;
        // Arguments are evaluated from left to right, so the path and the slot use the same index
        // before it goes up.
        foreach (var item in json.EnumerateArray())
            items.SetValue(Read(item, itemType, $"{path}[{index}]"), index++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }
}
