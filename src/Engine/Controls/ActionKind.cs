namespace Kelvaroshin.Engine.Controls;

public enum ActionKind
{
    /// <summary>Performed in every frame in which it is not at rest.</summary>
    Value,

    /// <summary>Performed once for each press.</summary>
    Button,
}
