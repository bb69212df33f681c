namespace Kelvaroshin.Engine.Objects;

/// <summary>Something that the engine can destroy while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}
