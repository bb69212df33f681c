/*
 * Makes the death sounds in the same way as the combat ones: layers on a new Sfx, finished by
 * Done. The take changes only the Sfx's number, so every pitch and time stays fixed. The bases
 * start at 2000, clear of the combat sounds' own.
 */
namespace Kelvaroshin.Content.Sounds.Effects;

/// <summary>How each kind falls: skeletons come apart, lizards shriek, ghouls groan, the giants crash.</summary>
static class DeathSounds
{
    /// <summary>
    /// Bones are grains and a crack, with no growl, since a skeleton has no voice.
    /// </summary>
    public static float[] Skeleton(int take) =>
        new Sfx(1, 2000 + (uint)take)
            .Grains(0, 0.7f, 28, 1300, 1.9f, 0.035f, 0.55f)
            .Thud(0, 160, 70, 0.18f, 0.6f)
            .Crack(0, 0.004f, 0.4f)
            .Room(0.1f)
            .Done();

    /// <summary>
    /// The body lands at 0.2, while the shriek is still falling.
    /// </summary>
    public static float[] Dabb(int take) =>
        new Sfx(0.8f, 2100 + (uint)take)
            .Growl(0, 0.35f, 720, 300, 0.5f, darkness: 3000)
            .Hiss(0, 0.4f, 3500, 1500, 3, 0.35f)
            .Thud(0.2f, 120, 55, 0.2f, 0.7f)
            .Done();

    /// <summary>
    /// The groan drops an octave, from 140 to 70, and the fall comes in under it at 0.35.
    /// </summary>
    public static float[] Ghoul(int take) =>
        new Sfx(1.1f, 2200 + (uint)take)
            .Growl(0, 0.6f, 140, 70, 0.9f, darkness: 700)
            .Hiss(0, 0.5f, 900, 300, 1, 0.3f)
            .Thud(0.35f, 100, 45, 0.3f, 0.8f)
            .Done();

    /// <summary>
    /// The skeleton's rattle made lower and longer, with a deep ring and more room for size.
    /// </summary>
    public static float[] GiantSkeleton(int take) =>
        new Sfx(2, 2300 + (uint)take)
            .Grains(0, 1.1f, 50, 900, 2, 0.05f, 0.6f)
            .Thud(0, 90, 35, 0.7f, 1)
            .Ring(0, 110, 1.2f, 0.3f, 1, 1.5f, 2.1f)
            .Room(0.25f, 0.8f)
            .Done();

    /// <summary>
    /// Twice the ghoul's length, with the crash held back until halfway through the groan.
    /// </summary>
    public static float[] GiantGhoul(int take) =>
        new Sfx(2.2f, 2400 + (uint)take)
            .Growl(0, 1.2f, 110, 45, 1, darkness: 600)
            .Thud(0.6f, 80, 30, 0.8f, 1)
            .Hiss(0, 0.9f, 700, 200, 0.8f, 0.35f)
            .Room(0.25f, 0.8f)
            .Done();

    /// <summary>The hero's fall: a heavy thud, a cry, and the lute falling down the mode.</summary>
    public static float[] Hero(int take) =>
        new Sfx(2, 2500 + (uint)take)
            .Thud(0, 150, 40, 0.6f, 0.9f)
            .Growl(0, 0.4f, 230, 120, 0.45f, darkness: 1000)
            .Pluck(0.25f, 293.7f, 0.5f, 0.45f, 1.5f)
            .Pluck(0.5f, 261.6f, 0.45f, 0.45f, 1.5f)
            .Pluck(0.75f, 233.1f, 0.45f, 0.45f, 1.5f)
            .Pluck(1, 220, 0.5f, 0.45f, 2)
            .Room(0.3f, 0.8f)
            .Done();
}
