namespace Kelvaroshin.Engine.Controls;

public enum ActionKind
{
    /// <summary>Performed in every frame in which it is not at rest.</summary>
    Value,

    /// <summary>Performed once for each press.</summary>
    Button,

    /// <summary>Performed whenever its value changes, to rest as well; it is never started or cancelled.</summary>
    PassThrough,
}
