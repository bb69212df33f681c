namespace Kelvaroshin.Prototypes.States;

/// <summary>The start of a state for the <see cref="UnitStateController"/>; it was never given behaviour.</summary>
public class UnitState<T> : Component;
