/*
 * Ties event paths to the methods that make their samples and gathers the result in one SoundBank.
 * The initialiser of Bank runs Build once, which calls MusicEvents, then Effect and Loop for the
 * effects, and RunMusicClips at the end. These helpers wrap each generator in a SoundClip through
 * Clip and add a SoundEvent with its bus, volume and fade. Two static lists collect clips and
 * events along the way, and Build passes both to the bank when they are full. Generators travel as
 * delegates, and Build itself calls none of them.
 */
using Kelvaroshin.Content.Sounds.Effects;
using Kelvaroshin.Content.Sounds.Music;

namespace Kelvaroshin.Content.Sounds;

/// <summary>
/// The game's buses and every sound it plays, each made by code. The clips are made in the background in the order
/// in which they are first needed: the sting, the hall's music, the effects, then the run's music.
/// </summary>
static class GameSounds
{
    /// <summary>
    /// The three music events go to this bus, and everything added by Effect or Loop goes to
    /// EffectsBus. Build names both when it creates the bank.
    /// </summary>
    public const string MusicBus = "bus:/Music Group";

    /// <summary>The music sits a little under the effects, which tell of what happens.</summary>
    const float MusicVolume = 0.75f;
    public const string EffectsBus = "bus:/SFX Group";

    /// <summary>
    /// Inside this class the plain name Sting means this string, so the generator of the same name
    /// has to be written Music.Sting; the same goes for RunMusic below. The path also differs from
    /// the clip's name, Music/Sting, and the two need not agree.
    /// </summary>
    public const string Sting = "event:/Music/Quelfin";
    public const string HallMusic = "event:/Music/Hall";
    public const string RunMusic = "event:/Music/Run";

    /// <summary>
    /// A path is only a name until Build ties it to a generator, so a new constant needs a matching
    /// call there. Being constants, the paths can be read without setting off the building of the
    /// bank.
    /// </summary>
    public const string HeroArrow = "event:/SFX/Hero/Arrow";
    public const string FireArrow = "event:/SFX/Hero/Fire arrow";
    public const string BoltArrow = "event:/SFX/Hero/Bolt arrow";
    public const string FrostArrow = "event:/SFX/Hero/Frost arrow";
    public const string ToxicArrow = "event:/SFX/Hero/Toxic arrow";
    public const string HeroHit = "event:/SFX/Hero/Hit";
    public const string HeroDeath = "event:/SFX/Hero/Death";
    public const string HeroLand = "event:/SFX/Hero/Land";
    public const string Footstep = "event:/SFX/Footstep";
    public const string ArrowImpact = "event:/SFX/Combat/Arrow impact";
    public const string EnemyHit = "event:/SFX/Combat/Enemy hit";
    public const string EnemySpawn = "event:/SFX/Enemies/Spawn";
    public const string SkeletonDeath = "event:/SFX/Enemies/Skeleton death";
    public const string DabbDeath = "event:/SFX/Enemies/Dabb death";
    public const string GhoulDeath = "event:/SFX/Enemies/Ghoul death";
    public const string GiantSkeletonDeath = "event:/SFX/Enemies/Giant skeleton death";
    public const string GiantGhoulDeath = "event:/SFX/Enemies/Giant ghoul death";
    public const string Scimitar = "event:/SFX/Enemies/Scimitar";
    public const string Dash = "event:/SFX/Enemies/Dash";
    public const string EnemyArrow = "event:/SFX/Enemies/Arrow";
    /// <summary>
    /// Made by CombatSounds.BossArrow; the names of constant and generator do not always match, so
    /// follow the call in Build.
    /// </summary>
    public const string GiantArrow = "event:/SFX/Enemies/Giant arrow";
    public const string Orb = "event:/SFX/Enemies/Orb";
    public const string Spit = "event:/SFX/Enemies/Spit";
    public const string Rocks = "event:/SFX/Enemies/Rocks";

    public const string Coin = "event:/SFX/Loot/Coin";
    public const string CoinDrop = "event:/SFX/Loot/Coin drop";
    public const string ChestDrop = "event:/SFX/Loot/Chest drop";
    public const string ChestOpen = "event:/SFX/Loot/Chest open";
    public const string ChestVanish = "event:/SFX/Loot/Chest vanish";
    public const string DoorOpen = "event:/SFX/Run/Door open";
    public const string DoorClose = "event:/SFX/Run/Door close";
    public const string Portal = "event:/SFX/Run/Portal";
    public const string LevelUp = "event:/SFX/Run/Level up";

    public const string Hold = "event:/SFX/Hall/Hold";
    public const string Leave = "event:/SFX/Hall/Leave";
    public const string Clouds = "event:/SFX/Hall/Clouds";
    /// <summary>
    /// The one effect added through Loop: it goes round until something stops it, while the others
    /// are one-shots.
    /// </summary>
    public const string Water = "event:/SFX/Hall/Water";
    public const string WaterSettles = "event:/SFX/Hall/Water settles";

    /// <summary>
    /// These paths begin with event:/UI instead of event:/SFX, yet they play on EffectsBus like the
    /// rest, because Effect sets the bus whatever the path says.
    /// </summary>
    public const string Press = "event:/UI/Press";
    public const string Close = "event:/UI/Close";
    public const string CardPress = "event:/UI/Card press";
    public const string Choose = "event:/UI/Choose";
    public const string OfferOpens = "event:/UI/Offer opens";
    public const string CardsSlide = "event:/UI/Cards slide";
    public const string CardFlip = "event:/UI/Card flip";
    public const string Rarer = "event:/UI/Rarer";
    public const string RunEnds = "event:/UI/Run ends";
    public const string Equip = "event:/UI/Equip";
    public const string Unequip = "event:/UI/Unequip";
    public const string ForgeOpens = "event:/UI/Forge opens";
    public const string ForgeStrike = "event:/UI/Forge strike";
    public const string ForgeDone = "event:/UI/Forge done";
    public const string PanelOpens = "event:/UI/Panel opens";
    public const string PanelCloses = "event:/UI/Panel closes";
    public const string FountainOpens = "event:/UI/Fountain opens";
    public const string Purchase = "event:/UI/Purchase";
    public const string Tick = "event:/UI/Tick";
    public const string Chosen = "event:/UI/Chosen";
    public const string Swipe = "event:/UI/Swipe";

    /// <summary>
    /// Both lists must stand above Bank. Static initialisers run from top to bottom, and Build, run
    /// by Bank's, adds to them; placed below, they would still be null and the type would fail to
    /// initialise.
    /// </summary>
    static readonly List<SoundClip> clips = [];
    static readonly List<SoundEvent> events = [];

    /// <summary>
    /// Built a single time, when the class's static state is first needed. An exception inside
    /// Build would surface as a TypeInitializationException, and the bank would stay unusable for
    /// the rest of the process.
    /// </summary>
    public static SoundBank Bank { get; } = Build();

    static SoundBank Build()
    {
        // Each helper adds to clips as it is called, so the order of the calls in this method is
        // the order of the bank's clips. Put a new sound where it is first needed, not simply at
        // the end.
        MusicEvents();
        Effect(Press, InterfaceSounds.Press, volume: 0.5f);
        Effect(Close, InterfaceSounds.Close, volume: 0.5f);
        Effect(PanelOpens, InterfaceSounds.PanelOpens, volume: 0.45f);
        Effect(PanelCloses, InterfaceSounds.PanelCloses, volume: 0.45f);
        // The fade of 0.12 s, against the usual 0.3, lets the climbing glimmer break off quickly
        // when it is stopped before its end.
        Effect(Hold, HallSounds.Hold, takes: 1, volume: 0.5f, fadeOut: 0.12f);
        Effect(Leave, HallSounds.Leave, takes: 1, volume: 0.4f);
        Effect(Clouds, HallSounds.Clouds, takes: 1, volume: 0.6f);
        Effect(WaterSettles, HallSounds.WaterSettle, takes: 1, volume: 0.45f);
        Loop(Water, HallSounds.Water, volume: 0.35f);

        Effect(HeroLand, WorldSounds.HeroLand, takes: 1, volume: 0.7f);
        // Steps repeat the most, so they get the most takes and the widest spread: 1.5 semitones
        // is about 9% in pitch either way. They also have the lowest volume of the effects.
        Effect(Footstep, CombatSounds.Footstep, takes: 4, volume: 0.18f, voices: 3, spread: 1.5f);
        Effect(HeroArrow, CombatSounds.HeroArrow, takes: 3, volume: 0.45f, voices: 4, spread: 0.8f);
        Effect(FireArrow, CombatSounds.FireArrow, volume: 0.45f, voices: 4);
        Effect(BoltArrow, CombatSounds.BoltArrow, volume: 0.45f, voices: 4);
        Effect(FrostArrow, CombatSounds.FrostArrow, volume: 0.45f, voices: 4);
        Effect(ToxicArrow, CombatSounds.ToxicArrow, volume: 0.45f, voices: 4);
        Effect(ArrowImpact, CombatSounds.ArrowImpact, takes: 3, volume: 0.4f, voices: 4);
        Effect(EnemyHit, CombatSounds.EnemyHit, takes: 3, volume: 0.6f, voices: 4);
        Effect(HeroHit, CombatSounds.HeroHit, volume: 0.8f, voices: 2);
        Effect(EnemySpawn, CombatSounds.EnemySpawn, volume: 0.45f);
        Effect(Scimitar, CombatSounds.Scimitar, volume: 0.5f);
        Effect(Dash, CombatSounds.Dash, volume: 0.5f, voices: 2);
        Effect(EnemyArrow, CombatSounds.EnemyArrow, volume: 0.4f);
        Effect(GiantArrow, CombatSounds.BossArrow, volume: 0.5f, voices: 4);
        Effect(Orb, CombatSounds.OrbLaunch, volume: 0.45f);
        Effect(Spit, CombatSounds.Spit, volume: 0.45f);
        Effect(Rocks, CombatSounds.RocksFlight, volume: 0.45f);
        Effect(SkeletonDeath, DeathSounds.Skeleton, volume: 0.7f);
        Effect(DabbDeath, DeathSounds.Dabb, volume: 0.7f);
        Effect(GhoulDeath, DeathSounds.Ghoul, volume: 0.7f);
        Effect(GiantSkeletonDeath, DeathSounds.GiantSkeleton, takes: 1, volume: 0.8f);
        Effect(GiantGhoulDeath, DeathSounds.GiantGhoul, takes: 1, volume: 0.8f);
        // A spread of 0 keeps the pitch as made. Most sounds built on tuned notes are given it, so
        // that they do not drift against the music or one another.
        Effect(HeroDeath, DeathSounds.Hero, takes: 1, volume: 0.8f, spread: 0);

        // Two variations add up here: the takes are pitched at 1, 1.06 and 1.12 times the base,
        // and the spread moves each playing by up to half a semitone, about 3%.
        Effect(Coin, WorldSounds.Coin, takes: 3, volume: 0.4f, voices: 4, spread: 0.5f);
        Effect(CoinDrop, WorldSounds.CoinDrop, volume: 0.35f);
        Effect(ChestDrop, WorldSounds.ChestDrop, takes: 1, volume: 0.7f);
        Effect(ChestOpen, WorldSounds.ChestOpen, takes: 1, volume: 0.75f, spread: 0);
        Effect(ChestVanish, WorldSounds.ChestVanish, takes: 1, volume: 0.5f);
        Effect(DoorOpen, WorldSounds.DoorOpen, takes: 1, volume: 0.6f, voices: 2);
        Effect(DoorClose, WorldSounds.DoorClose, takes: 1, volume: 0.6f, voices: 2);
        Effect(Portal, WorldSounds.Portal, takes: 1, volume: 0.7f);
        Effect(LevelUp, WorldSounds.LevelUp, takes: 1, volume: 0.7f, spread: 0);

        Effect(CardPress, InterfaceSounds.CardPress, takes: 1, volume: 0.5f, spread: 0);
        Effect(Choose, InterfaceSounds.Choose, takes: 1, volume: 0.6f, spread: 0);
        Effect(OfferOpens, InterfaceSounds.OfferOpens, takes: 1, volume: 0.6f, spread: 0);
        Effect(CardsSlide, InterfaceSounds.Slide, takes: 1, volume: 0.4f);
        Effect(CardFlip, InterfaceSounds.Flip, takes: 3, volume: 0.45f, fadeOut: 0.08f);
        Effect(Rarer, InterfaceSounds.Rarer, takes: 1, volume: 0.55f, spread: 0, fadeOut: 0.15f);
        Effect(RunEnds, InterfaceSounds.RunEnds, takes: 1, volume: 0.7f, spread: 0);
        Effect(Equip, InterfaceSounds.Equip, volume: 0.5f);
        Effect(Unequip, InterfaceSounds.Unequip, volume: 0.5f);
        Effect(ForgeOpens, InterfaceSounds.ForgeOpens, takes: 1, volume: 0.5f);
        Effect(ForgeStrike, InterfaceSounds.ForgeStrike, volume: 0.6f);
        Effect(ForgeDone, InterfaceSounds.ForgeDone, takes: 1, volume: 0.7f, spread: 0);
        Effect(FountainOpens, InterfaceSounds.FountainOpens, takes: 1, volume: 0.5f);
        Effect(Purchase, InterfaceSounds.Purchase, takes: 1, volume: 0.55f, spread: 0);
        // The pitch comes from the take alone, as the spread is 0, so the three steps written in
        // InterfaceSounds.Tick stay exact.
        Effect(Tick, InterfaceSounds.Tick, takes: 3, volume: 0.35f, spread: 0);
        Effect(Chosen, InterfaceSounds.Chosen, takes: 1, volume: 0.6f, spread: 0, fadeOut: 0.2f);
        Effect(Swipe, InterfaceSounds.Swipe, takes: 1, volume: 0.4f);

        // Comes last so that the four long run clips stand behind every effect in the list.
        RunMusicClips();
        return new([MusicBus, EffectsBus], events) { Clips = clips };
    }

    /// <summary>The sting and the hall's theme, which are heard first.</summary>
    static void MusicEvents()
    {
        // Music clips have two channels, the effects one. The number has to agree with how the
        // generator lays out its samples.
        var sting = Clip("Music/Sting", 2, Music.Sting.Make);
        // The event keeps a factory: each call makes a new OneShot with its own state, while all
        // of them share the one clip captured here.
        events.Add(
            new(Sting, MusicBus, () => new OneShot([sting], 0, waitSeconds: 1))
            {
                FadeOutSeconds = 1,
                Volume = MusicVolume,
            }
        );
        var hall = Clip("Music/Hall", 2, HallTheme.Make);
        // The loop is worked out from the theme's own tempo inside the factory, so it is made anew
        // with each Loops, unlike the run's loops below, which are made once.
        events.Add(
            new(HallMusic, MusicBus, () => new Loops(HallTheme.Tempo.Loop(hall)))
            {
                FadeOutSeconds = 1.5f,
                Volume = MusicVolume,
            }
        );
    }

    /// <summary>The run's music: its calm layer, two fights and the boss, chosen by the two global parameters.</summary>
    static void RunMusicClips()
    {
        // Registers a clip and wraps it in a loop in one step. All four layers take their loop
        // from the same tempo, so a piece written to another tempo would not fit here.
        MusicLoop Made(string name, Func<float[]> make) => Music.RunMusic.Tempo.Loop(Clip(name, 2, make));
        // The clips join the bank in this order, calm first, and Loops is given the array in the
        // same order. Rearranging it changes both.
        MusicLoop[] loops =
        [
            Made("Music/Run calm", RunCalm.Make),
            Made("Music/Run fight", RunFight.Make),
            Made("Music/Run fight two", RunFightTwo.Make),
            Made("Music/Run boss", RunBoss.Make),
        ];
        // The inner lambda reads the two parameters whenever it is called, not when the bank is
        // built, so the choice can follow the game while the music plays. The parameter names are
        // plain strings, and a misspelt one would not be caught by the compiler.
        events.Add(
            new(
                RunMusic,
                MusicBus,
                () =>
                    new Loops(
                        loops,
                        static () =>
                            Music.RunMusic.Wanted(Mixer.Parameter("Player state"), Mixer.Parameter("Action Music Loop"))
                    )
            )
            {
                FadeOutSeconds = 1.5f,
                Volume = MusicVolume,
            }
        );
    }

    /// <param name="takes">How many versions, told apart by their noise and a little in pitch.</param>
    /// <param name="voices">How many may sound at once.</param>
    /// <param name="spread">How far each playing is tuned up or down at random, in semitones.</param>
    static void Effect(
        string path,
        Func<int, float[]> make,
        int takes = 2,
        float volume = 0.6f,
        int voices = 3,
        float spread = 0.6f,
        float fadeOut = 0.3f
    )
    {
        // Takes count from 0 for the generator and from 1 in the name: Footstep with four takes
        // calls make(0) to make(3) and names its clips "event:/SFX/Footstep 1" to "4". ToList is
        // needed because Select is lazy: without it no clip would be registered here, and each
        // later pass over the sequence would register new ones.
        var made = Enumerable.Range(0, takes).Select(take => Clip($"{path} {take + 1}", 1, () => make(take))).ToList();
        // All takes belong to one event, so callers name only the path, and the voice limit covers
        // the takes together.
        events.Add(
            new(path, EffectsBus, () => new OneShot(made, spread))
            {
                Volume = volume,
                MostVoices = voices,
                FadeOutSeconds = fadeOut,
            }
        );
    }

    /// <summary>A sound of four seconds that goes round until it is stopped, fading out over most of a second.</summary>
    static void Loop(string path, Func<int, float[]> make, float volume)
    {
        // A loop has a single version, so the generator is given take 0 and the name carries no
        // number.
        var clip = Clip(path, 1, () => make(0));
        events.Add(
            new(path, EffectsBus, () => new Loops(new MusicLoop(clip, Mixer.SampleRate)))
            {
                // One voice is allowed, against three by default in Effect, because a sound that
                // never ends by itself would otherwise pile up with each start.
                Volume = volume,
                MostVoices = 1,
                FadeOutSeconds = 0.6f,
            }
        );
    }

    /// <summary>
    /// Every clip has to be made through here, since this is what puts it on the list handed to the
    /// bank; one created directly would be missing from Clips. The generator is only passed on, not
    /// run.
    /// </summary>
    static SoundClip Clip(string name, int channels, Func<float[]> make)
    {
        var clip = new SoundClip(name, channels, make);
        clips.Add(clip);
        return clip;
    }
}
