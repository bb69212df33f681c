namespace io.quelfin.core;

/// <summary>Starts nothing and never reports its end: a boot queue that holds it never finishes.</summary>
public sealed class GameServicesInitializeQueue : GameQueueElement
{
    public string environment = "production";

    public override void Init() { }

    public void InitializeGameServices() { }
}
