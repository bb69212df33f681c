namespace Kelvaroshin.Prototypes.Sound;

/// <summary>Mutes and unmutes one bus, found by its name when it is created, for trying the buses out by hand.</summary>
public class TestSoundMute : Component
{
    public string busName = "SFX Group";
    public Bus? bus;

    public void Mute() => bus?.IsMuted = true;

    public void Unmute() => bus?.IsMuted = false;

    protected override void OnCreated()
    {
        bus = Mixer.FindBus("bus:/" + busName);
        if (bus is null)
            DebugWrapper.LogError("Bank 'sound effect' not found. Ensure it is loaded.");
    }
}
