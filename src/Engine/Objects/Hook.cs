namespace Kelvaroshin.Engine.Objects;

/// <summary>The calls that the engine makes to a component.</summary>
enum Hook
{
    Created,
    Enabled,
    FirstFrame,
    Frame,
    LateFrame,
    PhysicsStep,
    Disabled,
    Destroyed,
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quitting,
}
