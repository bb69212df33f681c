/*
 * Turns the JSON of a data file into asset objects, adding class names, asset paths, colours,
 * vectors and dictionaries to what JsonBinder can read. Assets first calls CreateAsset, lists the
 * still empty object under its path, and then calls FillAsset. The base class's Fill hands each
 * field's value to the Read override here, which may load a further asset through Assets.Load
 * before it returns. A value that does not fit becomes a FieldException with the path to it, from
 * which Assets makes its message.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Kelvaroshin.Engine.Data;

/// <summary>
/// The format of data files, in which every member must name a public field:
/// <list type="bullet">
/// <item>"$type" names the class: always at the top of a file, and wherever it differs from the field's.</item>
/// <item>Another data asset is given by its path; a sprite, a template and an enumeration's value by name.</item>
/// <item>A vector is a list of numbers, a colour is "#RRGGBB" or "#RRGGBBAA", a dictionary is an object.</item>
/// </list>
/// </summary>
sealed class DataFileBinder(ContentLibrary library) : JsonBinder
{
    const string TypeMember = "$type";

    /// <summary>
    /// Keyed by the bare class name, so types of one name in different namespaces share an entry
    /// and Create takes the first that fits the field. An unknown name gives an empty sequence, not
    /// an exception.
    /// </summary>
    readonly ILookup<string, Type> typesByName = library
        .Assemblies.SelectMany(assembly => assembly.GetTypes())
        .ToLookup(type => type.Name);

    /// <summary>
    /// DataAsset is abstract, so a file without "$type" is refused in Create.
    /// </summary>
    public DataAsset CreateAsset(JsonElement json) => (DataAsset)Create(json, typeof(DataAsset), "");

    public void FillAsset(DataAsset asset, JsonElement json) => Fill(asset, json, "");

    /// <summary>
    /// The order of the tests matters. Each kind with a notation of its own must be caught before
    /// the last line, which expects a JSON object, and enumerations before the base class, which
    /// reads them as numbers.
    /// </summary>
    public override object? Read(JsonElement json, Type type, string path)
    {
        var optional = Nullable.GetUnderlyingType(type);
        // A null for a plain value type goes on to that type's reader and fails there: for an int,
        // with "expected a number".
        if (json.ValueKind == JsonValueKind.Null && (optional is not null || !type.IsValueType))
            return null;
        type = optional ?? type;

        if (type.IsEnum)
            return ReadName(ReadText(json, path), type, path);
        if (type == typeof(Color))
            return ReadColor(ReadText(json, path), path);
        if (type == typeof(Vector2))
            return new Vector2(ReadNumbers(json, 2, path));
        if (type == typeof(Vector3))
            return new Vector3(ReadNumbers(json, 3, path));
        if (type == typeof(Sprite))
            return Assets.FindSprite(ReadText(json, path)) ?? throw Broken(json, "sprite", path);
        if (type == typeof(Template) || Fields.Is(type, typeof(Template<>)))
            return ReadTemplate(json, type, path);
        // Load only promises some DataAsset, so the exact type is checked here. If A refers to B
        // and B back to A, B receives A while A is only partly filled and its OnLoaded has not
        // run.
        if (type.IsAssignableTo(typeof(DataAsset)))
            return Assets.Load<DataAsset>(ReadText(json, path)) is { } asset && type.IsInstanceOfType(asset)
                ? asset
                : throw Broken(json, type.Name, path);
        if (Fields.Is(type, typeof(Dictionary<,>)))
            return ReadDictionary(json, type, path);
        if (type.IsPrimitive || type == typeof(string) || Fields.ItemTypeOf(type) is not null)
            return base.Read(json, type, path);
        // A struct is boxed by Create, filled inside its box and returned in it.
        return Fill(Create(json, type, path), json, path);
    }

    protected override bool Skips(string member, Type? fieldType) => member == TypeMember;

    static FieldException Broken(JsonElement json, string kind, string path) =>
        new(path, $"there is no {kind} {json.GetRawText()}");

    /// <summary>
    /// IsDefined wants the exact name, case included. Parse alone would also take "3" or a list
    /// such as "A, B".
    /// </summary>
    static object ReadName(string name, Type type, string path) =>
        Enum.IsDefined(type, name)
            ? Enum.Parse(type, name)
            : throw new FieldException(path, $"{type.Name} has no value \"{name}\"");

    static Color ReadColor(string text, string path)
    {
        // Six digits get full opacity: "#FFC040" becomes "#FFC040FF", whose upper 24 bits are the
        // colour and whose last 8 give an alpha of 255 / 255 = 1. "#FFC04080" gives 128 / 255,
        // about 0.5.
        var digits = text.Length == 7 ? text + "FF" : text;
        return
            digits is ['#', ..] and { Length: 9 }
            && uint.TryParse(digits[1..], NumberStyles.HexNumber, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8)) with
            {
                A = (rgba & 255) / 255f,
            }
            : throw new FieldException(path, "expected a colour such as \"#FFC040\"");
    }

    /// <summary>
    /// A JSON null comes back from Read as null, fails the pattern and is reported like a list of
    /// the wrong length.
    /// </summary>
    float[] ReadNumbers(JsonElement json, int count, string path) =>
        Read(json, typeof(float[]), path) is float[] numbers && numbers.Length == count
            ? numbers
            : throw new FieldException(path, $"expected {count} numbers");

    object ReadTemplate(JsonElement json, Type type, string path)
    {
        var name = ReadText(json, path);
        var template =
            library.Templates.FirstOrDefault(template => template.Name == name) ?? throw Broken(json, "template", path);
        return type == typeof(Template) ? template : Activator.CreateInstance(type, template)!;
    }

    IDictionary ReadDictionary(JsonElement json, Type type, string path)
    {
        Expect(json, JsonValueKind.Object, path, "an object");
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        var map = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var member in json.EnumerateObject())
        {
            // Member "3" of the field "prices" is reported as "prices.3".
            var at = Within(path, member.Name);
            var key =
                keyType == typeof(string) ? member.Name
                : keyType.IsEnum ? ReadName(member.Name, keyType, at)
                : int.TryParse(member.Name, CultureInfo.InvariantCulture, out var number) ? number
                : throw new FieldException(at, "expected a whole number as the key");
            map.Add(key, Read(member.Value, valueType, at));
        }
        return map;
    }

    /// <summary>
    /// Without "$type" the declared type itself is made. The result still has the values its
    /// parameterless constructor gave it; Fill comes afterwards.
    /// </summary>
    object Create(JsonElement json, Type declared, string path)
    {
        Expect(json, JsonValueKind.Object, path, "an object");
        var at = Within(path, TypeMember);
        var type = declared;
        if (json.TryGetProperty(TypeMember, out var name))
            type =
                typesByName[ReadText(name, at)].FirstOrDefault(declared.IsAssignableFrom)
                ?? throw Broken(name, $"kind of {declared.Name} called", at);
        return type.IsAbstract
            ? throw new FieldException(at, $"must name a kind of {declared.Name}")
            : Activator.CreateInstance(type)!;
    }
}
