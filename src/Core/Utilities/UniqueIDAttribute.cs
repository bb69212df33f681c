namespace io.quelfin.core;

/// <summary>Marks a field as holding an id that authoring tools should keep unique.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class UniqueIDAttribute : Attribute;
