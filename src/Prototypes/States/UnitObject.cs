namespace Kelvaroshin.Prototypes.States;

/// <summary>Shows every mover where its last physics step left it, for as long as the game runs.</summary>
public class UnitObject : Component
{
    protected override void OnFirstFrame() => Mover.Interpolates = false;
}
