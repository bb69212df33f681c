namespace Kelvaroshin.Content.Sounds.Effects;

/// <summary>The run's things: coins, doors, portals, the chest, the level and the hero's arrival.</summary>
static class WorldSounds
{
    // Struck metal's partials, as a small bell or a coin has them.
    static readonly float[] metal = [1, 2.76f, 5.4f];

    /// <summary>Two coins chiming a fourth apart.</summary>
    public static float[] Coin(int take) =>
        new Sfx(0.55f, 3000 + (uint)take)
            .Crack(0, 0.001f, 0.2f, 5000)
            .Ring(0, 2093 * (1 + 0.06f * take), 0.35f, 0.5f, metal)
            .Ring(0.055f, 2794 * (1 + 0.06f * take), 0.45f, 0.45f, metal)
            .Done();

    public static float[] CoinDrop(int take) =>
        new Sfx(0.4f, 3100 + (uint)take)
            .Ring(0, 1700, 0.2f, 0.5f, 1, 2.7f)
            .Grains(0.05f, 0.2f, 3, 1700, 1.2f, 0.08f, 0.3f)
            .Done();

    /// <summary>A stone door grinding open on a glimmer of the mode, and stopping with a knock.</summary>
    public static float[] DoorOpen(int take) =>
        new Sfx(1.7f, 3200 + (uint)take)
            .Hiss(0, 1.3f, 180, 260, 0.9f, 0.55f, attack: 0.15f)
            .Grains(0.05f, 1.2f, 25, 500, 2, 0.02f, 0.12f)
            .Pluck(0.1f, 293.7f, 0.3f, 0.7f, 1.5f)
            .Pluck(0.25f, 440, 0.3f, 0.7f, 1.5f)
            .Pluck(0.4f, 587.3f, 0.3f, 0.7f, 1.5f)
            .Thud(1.25f, 90, 50, 0.3f, 0.6f)
            .Room(0.2f)
            .Done();

    public static float[] DoorClose(int take) =>
        new Sfx(0.95f, 3300 + (uint)take)
            .Hiss(0, 0.5f, 260, 160, 0.9f, 0.5f, attack: 0.05f)
            .Thud(0.45f, 80, 40, 0.35f, 1)
            .Crack(0.45f, 0.005f, 0.3f, 900)
            .Grains(0.46f, 0.3f, 8, 800, 1.8f, 0.02f, 0.2f)
            .Done();

    /// <summary>The gate's icon bursting like glass, and the rush of the way through.</summary>
    public static float[] Portal(int take) =>
        new Sfx(1.3f, 3400 + (uint)take)
            .Crack(0, 0.003f, 0.6f, 3000)
            .Grains(0, 0.5f, 30, 3500, 1.8f, 0.08f, 0.45f)
            .Hiss(0, 1, 3000, 300, 1.5f, 0.5f, attack: 0.01f)
            .Thud(0.05f, 120, 40, 0.5f, 0.6f)
            .Room(0.3f, 0.7f)
            .Done();

    /// <summary>The chest dropping in: a whistle, a heavy wooden landing and the coins inside.</summary>
    public static float[] ChestDrop(int take) =>
        new Sfx(0.95f, 3500 + (uint)take)
            .Hiss(0, 0.25f, 2200, 900, 8, 0.3f)
            .Thud(0.25f, 110, 50, 0.25f, 1)
            .Ring(0.25f, 180, 0.2f, 0.3f, 1, 2.3f, 3.7f)
            .Grains(0.27f, 0.4f, 8, 2400, 1.4f, 0.1f, 0.2f)
            .Hiss(0.25f, 0.4f, 900, 300, 0.8f, 0.3f, attack: 0.002f)
            .Done();

    /// <summary>The lid creaking up, the latch, and a glitter rising up the mode.</summary>
    public static float[] ChestOpen(int take) =>
        new Sfx(1.8f, 3600 + (uint)take)
            .Growl(0, 0.35f, 170, 260, 0.3f, darkness: 2500)
            .Crack(0.35f, 0.002f, 0.4f)
            .Pluck(0.4f, 587.3f, 0.5f, 0.75f, 1.5f)
            .Pluck(0.48f, 740, 0.5f, 0.75f, 1.5f)
            .Pluck(0.56f, 880, 0.5f, 0.75f, 1.5f)
            .Pluck(0.64f, 1174.7f, 0.55f, 0.75f, 1.8f)
            .Ring(0.4f, 1760, 1, 0.2f, 1, 2, 3)
            .Hiss(0.35f, 1, 1000, 6000, 0.7f, 0.2f, attack: 0.3f)
            .Room(0.35f, 0.7f)
            .Done();

    public static float[] ChestVanish(int take) =>
        new Sfx(0.85f, 3700 + (uint)take)
            .Hiss(0, 0.6f, 3000, 400, 0.8f, 0.6f, attack: 0.02f)
            .Grains(0.05f, 0.5f, 12, 3000, 1.5f, 0.15f, 0.2f)
            .Room(0.3f)
            .Done();

    /// <summary>A level gained: the zither runs up the mode into a bell, on a rising breath.</summary>
    public static float[] LevelUp(int take) =>
        new Sfx(2, 3800 + (uint)take)
            .Pluck(0, 293.7f, 0.6f, 0.75f, 1.5f)
            .Pluck(0.08f, 440, 0.6f, 0.75f, 1.5f)
            .Pluck(0.16f, 587.3f, 0.65f, 0.75f, 1.5f)
            .Pluck(0.24f, 740, 0.65f, 0.75f, 1.5f)
            .Pluck(0.32f, 880, 0.7f, 0.75f, 1.6f)
            .Pluck(0.4f, 1174.7f, 0.75f, 0.75f, 2)
            .Ring(0.4f, 1174.7f, 1.2f, 0.35f, 1, 2, 3, 4.2f)
            .Hiss(0, 0.45f, 800, 6000, 1, 0.25f, attack: 0.3f)
            .Room(0.4f, 0.8f)
            .Done();

    /// <summary>The hero falling into the room and landing in a puff of sand.</summary>
    public static float[] HeroLand(int take) =>
        new Sfx(0.95f, 3900 + (uint)take)
            .Hiss(0, 0.35f, 600, 2500, 1, 0.4f, attack: 0.3f)
            .Thud(0.35f, 130, 50, 0.25f, 1)
            .Hiss(0.35f, 0.5f, 1200, 300, 0.8f, 0.5f, attack: 0.003f)
            .Grains(0.36f, 0.3f, 10, 2200, 1.6f, 0.01f, 0.15f)
            .Done();
}
