/*
 * Makes the sounds of fighting from layers chained onto a new Sfx, with Done last to turn them
 * into samples. The take number picks a variation: it is added to a base in the Sfx's second
 * argument, and in many sounds it also shifts a pitch. Bow returns its Sfx unfinished so that each
 * arrow can lay its own character over the same shot. The bases are at least 100 apart, so takes
 * below 100 never share a number between two bases.
 */
namespace Kelvaroshin.Content.Sounds.Effects;

/// <summary>Bows, blades, shots, hits and deaths.</summary>
static class CombatSounds
{
    /// <summary>The string's twang, the arrow's rush away and the limbs' knock.</summary>
    public static Sfx Bow(int take, float pitch = 165, float weight = 1) =>
        new Sfx(0.5f, 100 + (uint)take)
            .Crack(0, 0.003f, 0.5f, 3000)
            .Pluck(0, pitch * (1 + 0.03f * take), 0.9f, brightness: 0.85f, ring: 0.22f)
            .Thud(0, 2 * pitch * weight, pitch * 0.6f, 0.05f * weight, 0.35f * weight)
            .Hiss(0.01f, 0.3f, 2600, 700, 2, 0.55f, attack: 0.02f)
            .Room(0.06f);

    /// <summary>
    /// The plain shot, at Bow's default pitch of 165. Each take adds 3%, so take 2 plucks at 165 ×
    /// 1.06 = 174.9.
    /// </summary>
    public static float[] HeroArrow(int take) => Bow(take).Done();

    /// <summary>
    /// A low hiss gives the flame's body, and short, high grains its crackle.
    /// </summary>
    public static float[] FireArrow(int take) =>
        Bow(take)
            .Hiss(0, 0.45f, 420, 260, 0.7f, 0.45f, attack: 0.03f)
            .Grains(0.02f, 0.4f, 16, 3200, 1.6f, 0.004f, 0.22f)
            .Done();

    /// <summary>
    /// The second crack comes 0.02 after the bow's own, so the two are heard as a snap and its
    /// spark.
    /// </summary>
    public static float[] BoltArrow(int take) =>
        Bow(take).Growl(0, 0.26f, 1500, 500, 0.35f, darkness: 7000).Crack(0.02f, 0.004f, 0.3f, 4000).Done();

    /// <summary>
    /// The ring and hiss both lie high, at 2600 and 6000 down to 3000, which leaves the bow's low
    /// knock clear beneath them.
    /// </summary>
    public static float[] FrostArrow(int take) =>
        Bow(take).Ring(0.02f, 2600, 0.5f, 0.18f, 1, 1.5f, 2.2f, 3.1f).Hiss(0, 0.35f, 6000, 3000, 2, 0.15f).Done();

    /// <summary>
    /// These grains are lower and longer than the fire arrow's, 650 and 0.035 against 3200 and
    /// 0.004, so they bubble where those crackle.
    /// </summary>
    public static float[] ToxicArrow(int take) => Bow(take).Grains(0.04f, 0.35f, 9, 650, 1.5f, 0.035f, 0.3f).Done();

    /// <summary>
    /// A pitch of 128 against the hero's 165 lets a player tell incoming shots by ear.
    /// </summary>
    public static float[] EnemyArrow(int take) => Bow(take, 128).Done();

    /// <summary>
    /// Weight scales the thud's start, length and strength but not its end: it falls from 2 × 92 ×
    /// 1.6 = 294.4 to 55.2. The extra thud reaches lower still, to 45.
    /// </summary>
    public static float[] BossArrow(int take) => Bow(take, 92, weight: 1.6f).Thud(0, 120, 45, 0.2f, 0.5f).Done();

    /// <summary>An arrow biting into stone or wood, and the grit it knocks off.</summary>
    public static float[] ArrowImpact(int take) =>
        new Sfx(0.4f, 200 + (uint)take)
            .Crack(0, 0.002f, 0.6f, 2500)
            .Thud(0, 400 + 30 * take, 220, 0.07f, 0.6f, drop: 0.01f)
            .Grains(0.01f, 0.25f, 6, 2400, 1.8f, 0.02f, 0.15f)
            .Hiss(0, 0.2f, 1500, 900, 1, 0.15f)
            .Done();

    /// <summary>
    /// Shorter and higher than the hero's own hit, so the two stay distinct. Take 1 lifts the thud
    /// from 190 to 205 and the ring from 620 to 660.
    /// </summary>
    public static float[] EnemyHit(int take) =>
        new Sfx(0.32f, 300 + (uint)take)
            .Crack(0, 0.0025f, 0.5f, 1800)
            .Thud(0, 190 + 15 * take, 90, 0.09f, 0.9f, drop: 0.02f)
            .Hiss(0, 0.12f, 900, 500, 1.2f, 0.35f, attack: 0.002f)
            .Ring(0, 620 + 40 * take, 0.06f, 0.25f, 1, 2.7f)
            .Done();

    /// <summary>A blow to the hero: a heavy thump, a crack and a grunt.</summary>
    public static float[] HeroHit(int take) =>
        new Sfx(0.5f, 400 + (uint)take)
            .Thud(0, 140, 55, 0.2f, 1, drop: 0.03f)
            .Crack(0, 0.004f, 0.45f, 1200)
            .Growl(0.01f, 0.22f, 250 + 15 * take, 165, 0.5f, darkness: 1400)
            .Hiss(0, 0.3f, 700, 300, 0.8f, 0.3f)
            .Done();

    /// <summary>Sand swirling up into a shape, and the shape landing.</summary>
    public static float[] EnemySpawn(int take) =>
        new Sfx(1.1f, 500 + (uint)take)
            .Hiss(0, 0.9f, 300, 2200, 1.5f, 0.5f, attack: 0.5f, curve: 1.5f)
            .Thud(0.55f, 110, 50, 0.35f, 0.5f)
            .Grains(0.5f, 0.4f, 10, 1800, 1.6f, 0.02f, 0.15f)
            .Ring(0.55f, 290, 0.5f, 0.15f, 1, 1.5f, 2)
            .Room(0.15f)
            .Done();

    /// <summary>
    /// Here the take lowers the hiss, which must start above 700 to fall: take 3 starts at 1400,
    /// but take 10 would start at 700 and stay flat.
    /// </summary>
    public static float[] Footstep(int take) =>
        new Sfx(0.16f, 600 + (uint)take)
            .Hiss(0, 0.09f, 1700 - 100 * take, 700, 0.8f, 0.6f, attack: 0.004f)
            .Thud(0, 120, 70, 0.04f, 0.35f)
            .Grains(0.005f, 0.06f, 4, 3000, 1.5f, 0.006f, 0.1f)
            .Done();

    /// <summary>The swing of a curved blade: air cut fast and a ring of steel.</summary>
    public static float[] Scimitar(int take) =>
        new Sfx(0.45f, 700 + (uint)take)
            .Hiss(0, 0.3f, 900, 3200, 2.5f, 0.7f, attack: 0.08f, curve: 0.6f)
            .Ring(0.03f, 2200 + 80 * take, 0.25f, 0.12f, 1, 2.4f, 3.9f)
            .Done();

    /// <summary>A rush across the floor: wind and scraped sand.</summary>
    public static float[] Dash(int take) =>
        new Sfx(0.65f, 800 + (uint)take)
            .Hiss(0, 0.55f, 500, 1600, 1.2f, 0.6f, attack: 0.05f)
            .Hiss(0, 0.5f, 2000, 3000, 0.7f, 0.25f)
            .Thud(0, 90, 60, 0.1f, 0.3f)
            .Done();

    /// <summary>A mage's orb leaving the staff: a swirl that rings as it goes.</summary>
    public static float[] OrbLaunch(int take) =>
        new Sfx(0.8f, 900 + (uint)take)
            .Hiss(0, 0.7f, 600, 1400, 6, 0.45f, attack: 0.05f)
            .Ring(0, 520 + 30 * take, 0.5f, 0.25f, 1, 1.5f, 2.01f)
            .Room(0.15f)
            .Done();

    /// <summary>
    /// The take leaves the pitches alone and changes only the Sfx's number.
    /// </summary>
    public static float[] Spit(int take) =>
        new Sfx(0.36f, 1100 + (uint)take)
            .Hiss(0, 0.15f, 1800, 900, 2, 0.6f, attack: 0.005f)
            .Grains(0.02f, 0.12f, 5, 900, 1.5f, 0.02f, 0.3f)
            .Thud(0, 300, 150, 0.05f, 0.3f)
            .Done();

    /// <summary>
    /// Covers the flight alone: the hiss swells slowly over a low rumble, and no crack or grains
    /// mark a landing.
    /// </summary>
    public static float[] RocksFlight(int take) =>
        new Sfx(0.85f, 1200 + (uint)take)
            .Hiss(0, 0.75f, 250, 500, 1, 0.5f, attack: 0.2f)
            .Thud(0, 60, 40, 0.4f, 0.3f)
            .Done();
}
