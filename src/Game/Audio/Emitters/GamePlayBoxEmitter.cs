namespace Kelvaroshin.Game.Audio.Emitters;

/// <summary>The chest: its own sound as it drops in, and one each for its opening and its vanishing.</summary>
public class GamePlayBoxEmitter : EventSoundEmitter
{
    public AudioEventEmitter? Open;
    public AudioEventEmitter? DeSpwan;

    public void HandleBoxOpen() => Open?.Play();

    public void HandleBoxDespawn() => DeSpwan?.Play();

    protected override void Hear()
    {
        On(h => LootBoxHandler.OnBoxSpawn += h, h => LootBoxHandler.OnBoxSpawn -= h, PlayEmitter);
        On(h => LootBoxHandler.OnBoxOpened += h, h => LootBoxHandler.OnBoxOpened -= h, HandleBoxOpen);
        On(h => LootBoxHandler.OnBoxDeSpawn += h, h => LootBoxHandler.OnBoxDeSpawn -= h, HandleBoxDespawn);
    }
}
