namespace Kelvaroshin.Game.Store;

/// <summary>A text that differs between the two phone platforms; elsewhere the second one holds.</summary>
public sealed record PlatformSpecificString
{
    public string androidString = "";
    public string iosString = "";

    public string Value => OperatingSystem.IsAndroid() ? androidString : iosString;

    public override string ToString() => Value;
}
