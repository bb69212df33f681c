namespace Kelvaroshin.Game.Audio;

/// <summary>Finds the music and effect buses and mutes them; volumes are the settings panel's own.</summary>
public class SoundManager : SerializedSceneSingleton<SoundManager>
{
    const string MusicBus = "bus:/Music Group";
    const string EffectsBus = "bus:/SFX Group";

    public SoundBank? soundEffectBank;
    public SoundEvent[] eventsInBank = [];
    public Bus? sfxBus;

    /// <summary>Music first, then effects; a bus that is not there stays in the list as none.</summary>
    public List<Bus?> listOfBuses = [];

    public void Setup()
    {
        SetupBank("Music Group");
        SetupBank("SFX Group");
    }

    public void SetupBank(string bankValue)
    {
        var bus = Mixer.FindBus("bus:/" + bankValue);
        listOfBuses.Add(bus);
        if (bus is null)
            DebugWrapper.LogError("Bank " + bankValue + "not found. Ensure it is loaded.");
    }

    public void HandleBus(SoundBuses value, bool muteValue)
    {
        if (muteValue)
            HandleMute(value);
        else
            HandleUnMute(value);
    }

    public void HandleMute(SoundBuses value) => ForBuses(value, MuteBus);

    public void HandleUnMute(SoundBuses value) => ForBuses(value, UnmuteBus);

    public void MuteBus(Bus? bus) => bus?.IsMuted = true;

    public void UnmuteBus(Bus? bus) => bus?.IsMuted = false;

    /// <summary>None for <see cref="SoundBuses.All"/>, or when the bus is not there.</summary>
    public Bus? GetBus(SoundBuses value) =>
        PathOf(value) is { } path ? listOfBuses.Find(bus => bus?.Path == path) : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        // A second one is on its way out.
        if (Instance != this)
            return;
        listOfBuses = [];
        Setup();
    }

    void ForBuses(SoundBuses value, Action<Bus?> change)
    {
        if (value == SoundBuses.All)
            listOfBuses.ForEach(change);
        else if (GetBus(value) is { } bus)
            change(bus);
    }

    static string? PathOf(SoundBuses value) =>
        value switch
        {
            SoundBuses.Music => MusicBus,
            SoundBuses.SoundEffects => EffectsBus,
            _ => null,
        };
}
