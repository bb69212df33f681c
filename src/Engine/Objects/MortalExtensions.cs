using System.Diagnostics.CodeAnalysis;

namespace Kelvaroshin.Engine.Objects;

public static class MortalExtensions
{
    /// <summary>Whether a reference is set and what it refers to has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this IMortal? mortal) => mortal is { IsDestroyed: false };
}
