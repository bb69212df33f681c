/*
 * Makes the samples of the interface's sounds, each from a short chain of Sfx layers. A method
 * opens an Sfx with a fixed length and a seed, adds its layers to the one buffer, and, Strike
 * apart, ends in Done, which normalises to a peak of 0.9 and returns the array. Gains inside a
 * chain therefore set only the balance between layers, while loudness comes from the volume given
 * in GameSounds. Base seeds lie 100 apart and the take is added, so takes below 100 share no seed
 * with another sound's. Room works on what is already in the buffer, so it has to follow the
 * layers it should colour.
 */
namespace Kelvaroshin.Content.Sounds.Effects;

/// <summary>Presses, panels, cards, the forge and the fountain's talents: wood, strings and bells.</summary>
static class InterfaceSounds
{
    /// <summary>
    /// Ratios to the pitch given to Ring, where later entries are quieter and die sooner. At 1174.7
    /// Hz with decay 0.8 and gain 0.3, the last one sounds at about 4934 Hz with decay 0.8 / 2.8 =
    /// 0.29 and gain 0.3 / 3.1 = 0.1. The array is shared between sounds, which works because Ring
    /// only reads it.
    /// </summary>
    static readonly float[] bell = [1, 2, 3, 4.2f];
    /// <summary>
    /// The uneven ratios keep the partials from fusing into one clear note, which gives the
    /// metallic colour. Strike and ForgeOpens both use them near 820 Hz, so the hum and the blow
    /// sound like the same anvil.
    /// </summary>
    static readonly float[] anvil = [1, 2.76f, 5.4f, 8.93f];

    /// <summary>
    /// The crack marks the moment and stops after eight decays, 12 ms. The thud's pitch falls from
    /// 900 towards 500 Hz and has reached about 647 Hz after one drop time of 5 ms, just as the
    /// pluck enters.
    /// </summary>
    public static float[] Press(int take) =>
        new Sfx(0.3f, 5000 + (uint)take)
            .Crack(0, 0.0015f, 0.4f, 3000)
            .Thud(0, 900, 500, 0.03f, 0.4f, drop: 0.005f)
            .Pluck(0.005f, 880, 0.35f, 0.7f, 0.3f)
            .Done();

    /// <summary>
    /// Built like Press but pitched lower, with the pluck at 587.3 Hz instead of 880, so that the
    /// two stay a pair; change them together.
    /// </summary>
    public static float[] Close(int take) =>
        new Sfx(0.3f, 5100 + (uint)take)
            .Crack(0, 0.0015f, 0.3f, 3000)
            .Thud(0, 700, 350, 0.04f, 0.45f, drop: 0.006f)
            .Pluck(0.005f, 587.3f, 0.3f, 0.6f, 0.25f)
            .Done();

    /// <summary>
    /// The second pluck comes 30 ms later and a fourth lower, close enough to be heard as one
    /// gesture.
    /// </summary>
    public static float[] CardPress(int take) =>
        new Sfx(0.45f, 5200 + (uint)take)
            .Crack(0, 0.0015f, 0.4f, 3000)
            .Pluck(0, 1174.7f, 0.4f, 0.8f, 0.5f)
            .Pluck(0.03f, 880, 0.35f, 0.8f, 0.5f)
            .Done();

    /// <summary>A choice made: a chord of the mode and a bell, swelling.</summary>
    public static float[] Choose(int take) =>
        new Sfx(1.2f, 5300 + (uint)take)
            .Pluck(0, 587.3f, 0.5f, 0.75f, 1.2f)
            .Pluck(0.01f, 740, 0.5f, 0.75f, 1.2f)
            .Pluck(0.02f, 880, 0.5f, 0.75f, 1.2f)
            .Ring(0, 1760, 0.8f, 0.25f, 1, 2, 3)
            .Hiss(0, 0.4f, 1000, 5000, 1, 0.2f, attack: 0.2f)
            .Room(0.35f)
            .Done();

    /// <summary>
    /// The hiss leads into the bell: its rise times its fall peaks at 0.2 s, and it is already thin
    /// at 0.35 s, when bell and thud strike together. Moving one of those two starts without the
    /// other splits the blow.
    /// </summary>
    public static float[] OfferOpens(int take) =>
        new Sfx(1.1f, 5400 + (uint)take)
            .Hiss(0, 0.5f, 400, 3000, 1.5f, 0.4f, attack: 0.3f)
            .Ring(0.35f, 1174.7f, 0.8f, 0.3f, bell)
            .Thud(0.35f, 150, 80, 0.2f, 0.4f)
            .Room(0.3f)
            .Done();

    /// <summary>
    /// The band moves by equal ratios rather than equal steps, so halfway through it stands at
    /// about 1241 Hz, the geometric mean of 700 and 2200.
    /// </summary>
    public static float[] Slide(int take) =>
        new Sfx(0.42f, 5500 + (uint)take).Hiss(0, 0.35f, 700, 2200, 1.2f, 0.5f, attack: 0.08f).Done();

    /// <summary>
    /// Takes differ in pitch as well as noise: the hiss starts at 2500, 2700 and 2900 Hz for takes
    /// 0 to 2, and falls to 1800 in each.
    /// </summary>
    public static float[] Flip(int take) =>
        new Sfx(0.16f, 5600 + (uint)take)
            .Hiss(0, 0.08f, 2500 + 200 * take, 1800, 1.5f, 0.6f, attack: 0.003f)
            .Crack(0, 0.0015f, 0.3f, 4000)
            .Thud(0, 400, 250, 0.03f, 0.2f, drop: 0.005f)
            .Done();

    /// <summary>A card turning up a better rarity: a sparkle a fourth up.</summary>
    public static float[] Rarer(int take) =>
        new Sfx(0.9f, 5700 + (uint)take)
            .Pluck(0, 880, 0.5f, 0.8f, 0.8f)
            .Pluck(0.06f, 1174.7f, 0.55f, 0.8f, 0.9f)
            .Ring(0.06f, 2349, 0.6f, 0.25f, 1, 2, 2.8f)
            .Hiss(0, 0.3f, 3000, 8000, 2, 0.15f)
            .Room(0.3f)
            .Done();

    /// <summary>The end of a run: a deep drum and the lute's open chord.</summary>
    public static float[] RunEnds(int take) =>
        new Sfx(1.8f, 5800 + (uint)take)
            .Thud(0, 90, 55, 0.5f, 0.9f)
            .Pluck(0, 146.8f, 0.6f, 0.5f, 2)
            .Pluck(0.02f, 220, 0.55f, 0.5f, 2)
            .Pluck(0.04f, 293.7f, 0.55f, 0.5f, 2)
            .Pluck(0.06f, 370, 0.55f, 0.5f, 2)
            .Ring(0.02f, 587.3f, 1.2f, 0.15f, 1, 2, 3)
            .Room(0.4f, 0.8f)
            .Done();

    public static float[] Equip(int take) =>
        new Sfx(0.36f, 5900 + (uint)take)
            .Ring(0, 1400, 0.2f, 0.5f, 1, 2.4f, 3.9f)
            .Hiss(0, 0.12f, 1800, 900, 1, 0.3f, attack: 0.003f)
            .Thud(0, 300, 150, 0.05f, 0.3f)
            .Done();

    public static float[] Unequip(int take) =>
        new Sfx(0.3f, 6000 + (uint)take)
            .Ring(0, 1000, 0.15f, 0.35f, 1, 2.4f)
            .Hiss(0, 0.1f, 900, 1600, 1, 0.3f, attack: 0.003f)
            .Done();

    /// <summary>The forge's fire roaring up, and the anvil humming.</summary>
    public static float[] ForgeOpens(int take) =>
        new Sfx(1.3f, 6100 + (uint)take)
            .Hiss(0, 1, 200, 700, 0.7f, 0.6f, attack: 0.2f)
            .Grains(0.1f, 0.9f, 20, 2500, 1.8f, 0.004f, 0.2f)
            .Ring(0.15f, 820, 0.9f, 0.25f, anvil)
            .Done();

    /// <summary>A hammer on the anvil, and its sparks.</summary>
    public static Sfx Strike(int take) =>
        new Sfx(2.2f, 6200 + (uint)take)
            .Ring(0, 820 * (1 + 0.02f * take), 0.9f, 0.7f, anvil)
            .Crack(0, 0.002f, 0.6f, 2500)
            .Thud(0, 200, 90, 0.1f, 0.5f)
            .Grains(0.005f, 0.4f, 14, 5000, 1.4f, 0.02f, 0.12f);

    /// <summary>
    /// Strike hands back an unfinished Sfx so that this sound and ForgeDone can each add their own
    /// layers and room before Done.
    /// </summary>
    public static float[] ForgeStrike(int take) => Strike(take).Room(0.2f).Done();

    /// <summary>
    /// The notes climb from 0.25 s, after the blow, and the bell joins the last one at its pitch.
    /// Layers cannot lengthen the buffer: the bell would run to 0.55 + 1.4 * 1.2 = 2.23 s and is
    /// cut at Strike's 2.2 s, so later or longer notes need more length there.
    /// </summary>
    public static float[] ForgeDone(int take) =>
        Strike(take)
            .Pluck(0.25f, 587.3f, 0.55f, 0.75f, 1.5f)
            .Pluck(0.35f, 740, 0.55f, 0.75f, 1.5f)
            .Pluck(0.45f, 880, 0.6f, 0.75f, 1.5f)
            .Pluck(0.55f, 1174.7f, 0.65f, 0.75f, 2)
            .Ring(0.55f, 1174.7f, 1.4f, 0.3f, bell)
            .Room(0.35f, 0.8f)
            .Done();

    public static float[] PanelOpens(int take) =>
        new Sfx(0.5f, 6300 + (uint)take)
            .Hiss(0, 0.35f, 500, 1800, 1, 0.45f, attack: 0.1f)
            .Thud(0.02f, 250, 150, 0.06f, 0.25f)
            .Pluck(0.05f, 587.3f, 0.25f)
            .Done();

    /// <summary>
    /// Mirrors PanelOpens: the hiss falls over the range where the other rises, and the thud comes
    /// near its end instead of its start.
    /// </summary>
    public static float[] PanelCloses(int take) =>
        new Sfx(0.45f, 6400 + (uint)take)
            .Hiss(0, 0.3f, 1800, 500, 1, 0.45f, attack: 0.02f)
            .Thud(0.25f, 200, 120, 0.06f, 0.25f)
            .Done();

    /// <summary>
    /// The eight drops bunch towards the start, since Grains raises a random number to the power
    /// 1.6: a draw of 0.5 lands at about 0.16 s, not 0.25.
    /// </summary>
    public static float[] FountainOpens(int take) =>
        new Sfx(1.1f, 6500 + (uint)take)
            .Grains(0, 0.5f, 8, 1400, 1.5f, 0.12f, 0.3f)
            .Ring(0.05f, 1568, 0.8f, 0.3f, 1, 2, 3)
            .Hiss(0, 0.4f, 600, 2000, 1, 0.25f, attack: 0.1f)
            .Room(0.35f)
            .Done();

    /// <summary>A talent paid for: coins, and the hall's mode in two notes.</summary>
    public static float[] Purchase(int take) =>
        new Sfx(1, 6600 + (uint)take)
            .Ring(0, 2093, 0.35f, 0.4f, 1, 2.76f, 5.4f)
            .Ring(0.06f, 2794, 0.4f, 0.35f, 1, 2.76f, 5.4f)
            .Ring(0.12f, 2349, 0.35f, 0.3f, 1, 2.76f, 5.4f)
            .Pluck(0.1f, 523.3f, 0.5f, 0.7f, 1.2f)
            .Pluck(0.16f, 784, 0.5f, 0.7f, 1.2f)
            .Room(0.2f)
            .Done();

    /// <summary>
    /// Each take is higher by 12% of the base pitch: 1046.5, 1172 and 1298 Hz for takes 0 to 2.
    /// </summary>
    public static float[] Tick(int take) =>
        new Sfx(0.25f, 6700 + (uint)take)
            .Crack(0, 0.001f, 0.25f, 4000)
            .Pluck(0, 1046.5f * (1 + 0.12f * take), 0.4f, 0.8f, 0.25f)
            .Done();

    /// <summary>
    /// The plucks use the notes of HallSounds.Hold and then add the octave, which is also the
    /// bell's pitch, so a changed note should be changed in both.
    /// </summary>
    public static float[] Chosen(int take) =>
        new Sfx(1.5f, 6800 + (uint)take)
            .Ring(0, 1046.5f, 1, 0.5f, bell)
            .Pluck(0, 523.3f, 0.5f, 0.7f, 1.2f)
            .Pluck(0.05f, 622.3f, 0.5f, 0.7f, 1.2f)
            .Pluck(0.1f, 784, 0.5f, 0.7f, 1.2f)
            .Pluck(0.15f, 1046.5f, 0.55f, 0.7f, 1.4f)
            .Hiss(0, 0.4f, 1000, 5000, 1, 0.2f, attack: 0.2f)
            .Room(0.4f)
            .Done();

    public static float[] Swipe(int take) =>
        new Sfx(0.3f, 6900 + (uint)take).Hiss(0, 0.25f, 900, 2500, 1, 0.5f, attack: 0.03f).Done();
}
