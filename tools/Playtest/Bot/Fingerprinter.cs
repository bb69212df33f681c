namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Sums up a fight as it goes, ten times a second, in numbers that are the same from one process to the next: the
/// hero's and each enemy's place and health, and the hits and deaths since the last sample.
/// </summary>
sealed class Fingerprinter
{
    public const ulong Offset = 14695981039346656037;
    const ulong Prime = 1099511628211;
    const int FramesPerSample = 6;

    readonly List<ulong> samples = [];
    ulong events = Offset;
    int frame;

    public IReadOnlyList<ulong> Samples => samples;

    public static ulong Mix(ulong hash, ulong value)
    {
        for (var i = 0; i < 8; i++, value >>= 8)
            hash = (hash ^ (value & 0xff)) * Prime;
        return hash;
    }

    public void Heard(string what, int value) => events = Mix(Mix(events, Text(what)), (ulong)value);

    /// <summary>Called after every frame of the fight.</summary>
    public void Sample(PlayerCoreController hero, IEnumerable<EnemyCoreBase> enemies)
    {
        if (++frame % FramesPerSample != 0)
            return;
        var hash = Mix(events, (ulong)frame);
        hash = Character(hash, hero);
        foreach (var enemy in enemies)
            hash = Character(hash, enemy);
        samples.Add(hash);
        events = Offset;
    }

    static ulong Character(ulong hash, CharacterCoreController character)
    {
        var at = character.Transform.Position;
        hash = Mix(hash, BitConverter.SingleToUInt32Bits(at.X));
        hash = Mix(hash, BitConverter.SingleToUInt32Bits(at.Z));
        return Mix(hash, (ulong)(character.characterHealth?.CurrentHealth ?? -1));
    }

    static ulong Text(string text)
    {
        var hash = Offset;
        foreach (var letter in text)
            hash = Mix(hash, letter);
        return hash;
    }
}
