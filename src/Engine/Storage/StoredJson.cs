using System.Buffers;
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kelvaroshin.Engine.Storage;

/// <summary>
/// The format of saved records: compact JSON with one member for each public field, in order of declaration. Nothing
/// is ever null: an absent text is written as "", an absent list as [] and an absent record as a blank one. Optional
/// numbers are not stored. On reading, a missing member keeps its constructor's value and an unknown one is ignored.
/// </summary>
public static class StoredJson
{
    public static string Write(object record) =>
        Encoding.UTF8.GetString(Encode(indented: false, json => Write(json, record, record.GetType())));

    /// <summary>Reads a record; false if the text is not JSON or a member has the wrong type.</summary>
    public static bool TryRead<T>(string? text, [NotNullWhen(true)] out T? record)
        where T : class => (record = Read(text, typeof(T)) as T) is not null;

    /// <summary>Reads a record of a type known at run time; none if the text is unreadable.</summary>
    public static object? Read(string? text, Type type)
    {
        try
        {
            using var document = JsonDocument.Parse(text ?? "");
            return new Binder().Read(document.RootElement, type, "");
        }
        catch (Exception exception) when (exception is JsonException or FieldException or InvalidOperationException)
        {
            return null;
        }
    }

    internal static byte[] Encode(bool indented, Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();

        // The default encoder makes text safe for web pages, and would write every quote as \u0022.
        var options = new JsonWriterOptions
        {
            Indented = indented,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        };
        using (var json = new Utf8JsonWriter(buffer, options))
            write(json);
        return buffer.WrittenSpan.ToArray();
    }

    static bool IsStored(Type fieldType) => Nullable.GetUnderlyingType(fieldType) is null;

    static void Write(Utf8JsonWriter json, object? value, Type type)
    {
        if (type == typeof(string))
            json.WriteStringValue((string?)value ?? "");
        else if (value is bool flag)
            json.WriteBooleanValue(flag);
        else if (value is float single)
            json.WriteNumberValue(single);
        else if (value is double precise)
            json.WriteNumberValue(precise);
        else if (type.IsPrimitive || type.IsEnum)
            json.WriteNumberValue(Convert.ToInt64(value));
        else if (Fields.ItemTypeOf(type) is { } itemType)
            WriteList(json, (IEnumerable?)value ?? Array.Empty<object>(), itemType);
        else if (value is IDictionary)
            throw new NotSupportedException("A saved record cannot hold a dictionary; use a list of pairs.");
        else
            WriteRecord(json, value ?? Activator.CreateInstance(type)!, type);
    }

    static void WriteList(Utf8JsonWriter json, IEnumerable items, Type itemType)
    {
        json.WriteStartArray();
        foreach (var item in items)
            Write(json, item, itemType);
        json.WriteEndArray();
    }

    static void WriteRecord(Utf8JsonWriter json, object record, Type type)
    {
        json.WriteStartObject();
        foreach (var field in Fields.Of(type).Where(field => IsStored(field.FieldType)))
        {
            json.WritePropertyName(field.Name);
            Write(json, field.GetValue(record), field.FieldType);
        }
        json.WriteEndObject();
    }

    sealed class Binder : JsonBinder
    {
        protected override bool Skips(string member, Type? fieldType) => fieldType is null || !IsStored(fieldType);
    }
}
