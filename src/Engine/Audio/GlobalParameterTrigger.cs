namespace Kelvaroshin.Engine.Audio;

/// <summary>Sets one global parameter to a value whenever it is triggered.</summary>
public sealed class GlobalParameterTrigger : Component
{
    public string Parameter { get; init; } = "";

    public float Value { get; init; }

    public void Trigger() => Mixer.SetParameter(Parameter, Value);
}
