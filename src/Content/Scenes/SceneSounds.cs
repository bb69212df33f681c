/*
 * Builds the sound trees of the boot, run and hall scenes, each under a root named "Sounds".
 * Emitter makes the common pair of components on a fresh object; Death and Chest start from that
 * pair and then set what it leaves open. Nothing here plays a sound: the methods only match
 * emitter types with sound names. No state is shared, so each call gives a new tree.
 */
using Kelvaroshin.Content.Sounds;
using Kelvaroshin.Game.Audio;
using Kelvaroshin.Game.Audio.Emitters;
using Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;

namespace Kelvaroshin.Content.Scenes;

/// <summary>
/// The sound emitters of each scene, each on an object of its own with the sound it plays. What both the hall and the
/// run hear, and the music that crosses from one to the other, stays in the boot scene.
/// </summary>
static class SceneSounds
{
    /// <summary>
    /// The SoundManager sits on the root itself, and goes on before the first emitter is made. A
    /// sound wanted in both the hall and the run belongs here once, as footsteps and doors do,
    /// rather than in each of the other two lists.
    /// </summary>
    public static SceneObject Boot()
    {
        var sounds = new SceneObject("Sounds");
        sounds.Add<SoundManager>();
        sounds.AddChild(Emitter<QuelfinMusicEmitter>(GameSounds.Sting));
        sounds.AddChild(Emitter<MainMenuMusicEmitter>(GameSounds.HallMusic));
        sounds.AddChild(Emitter<HeroSpawnEmitter>(GameSounds.HeroLand));
        sounds.AddChild(Emitter<FootStepsEmitter>(GameSounds.Footstep));
        sounds.AddChild(Emitter<OpenDoorEmitter>(GameSounds.DoorOpen));
        sounds.AddChild(Emitter<DoorCloseEmitter>(GameSounds.DoorClose));
        sounds.AddChild(Emitter<ClosePressButtonUIEmitter>(GameSounds.Close));
        return sounds;
    }

    /// <summary>
    /// Several emitter types may share one sound: both swipe emitters take Swipe, and both
    /// end-result emitters take RunEnds. Changing such a constant therefore alters more than one
    /// cue, and PanelOpens, PanelCloses, Equip, Unequip and Chosen are used by the hall as well.
    /// </summary>
    public static SceneObject Run()
    {
        var sounds = new SceneObject("Sounds");
        var music = sounds.AddChild(Emitter<GamePlayMusicEmitter>(GameSounds.RunMusic));
        // The trigger goes on the music's own object and is then handed to the emitter, since
        // Emitter can only make T with its default fields. The parameter's name comes from
        // GamePlayMusicEmitter's own PlayerState, so that it is written in one place.
        music.Get<GamePlayMusicEmitter>().m_GlobalParameterTrigger = music.Add(
            new GlobalParameterTrigger { Parameter = GamePlayMusicEmitter.PlayerState }
        );
        sounds.AddChild(Emitter<BowShotAttackEmitter>(GameSounds.HeroArrow));
        sounds.AddChild(Emitter<EnemySpawnEmitter>(GameSounds.EnemySpawn));
        sounds.AddChild(Emitter<EnemyGetHitEmitter>(GameSounds.EnemyHit));
        sounds.AddChild(Emitter<HeroGetHitEmitter>(GameSounds.HeroHit));
        sounds.AddChild(Emitter<PlayerDeathEmitter>(GameSounds.HeroDeath));
        // One emitter for each kind of enemy listed here; a kind with no line has no death sound
        // from this tree. A new enemy needs its own line and its own sound.
        sounds.AddChild(Death(EnemyType.Skeleton, GameSounds.SkeletonDeath));
        sounds.AddChild(Death(EnemyType.DabbRange, GameSounds.DabbDeath));
        sounds.AddChild(Death(EnemyType.Ghouls, GameSounds.GhoulDeath));
        sounds.AddChild(Death(EnemyType.SkeletonBossArchery, GameSounds.GiantSkeletonDeath));
        sounds.AddChild(Death(EnemyType.GhoulsBoss, GameSounds.GiantGhoulDeath));
        sounds.AddChild(Emitter<CoinCollectEmitter>(GameSounds.Coin));
        sounds.AddChild(Emitter<CoinDropEmitter>(GameSounds.CoinDrop));
        sounds.AddChild(Chest());
        sounds.AddChild(Emitter<LevelUpEmitter>(GameSounds.LevelUp));
        sounds.AddChild(Emitter<PortalEnterEmitter>(GameSounds.Portal));

        sounds.AddChild(Emitter<EnterPressButtonUIEmitter>(GameSounds.Press));
        sounds.AddChild(Emitter<GamePlayLevelUpPanelEmitter>(GameSounds.OfferOpens));
        sounds.AddChild(Emitter<ElementPopUpUIEmitter>(GameSounds.CardsSlide));
        sounds.AddChild(Emitter<FlipSoundUIEmitter>(GameSounds.CardFlip));
        sounds.AddChild(Emitter<GutchaUIEmitter>(GameSounds.Rarer));
        sounds.AddChild(Emitter<AbilityPressButtonUIEmitter>(GameSounds.CardPress));
        sounds.AddChild(Emitter<GamePlayAbilitySelectEmitter>(GameSounds.Choose));
        sounds.AddChild(Emitter<EndResultPanelOpenUIEmitter>(GameSounds.RunEnds));

        // These hear the reward panel's opening, which nothing raises.
        sounds.AddChild(Emitter<RewardRoomUIPanelEmitter>(GameSounds.PanelOpens));
        sounds.AddChild(Emitter<InventoryPanelOpenUIEmitter>(GameSounds.PanelOpens));
        sounds.AddChild(Emitter<PanelSwipeUIEmitter>(GameSounds.Swipe));
        sounds.AddChild(Emitter<MerchantPanelSwipeUIEmitter>(GameSounds.Swipe));
        sounds.AddChild(Emitter<EquipItemUIEmitter>(GameSounds.Equip));
        sounds.AddChild(Emitter<DeEquipItemUIEmitter>(GameSounds.Unequip));
        sounds.AddChild(Emitter<ForgeCloseSoundUIEmitter>(GameSounds.PanelCloses));
        sounds.AddChild(Emitter<EndResultPanelUISound>(GameSounds.RunEnds));
        sounds.AddChild(Emitter<TalentSelectionUIEmitter>(GameSounds.Chosen));
        return sounds;
    }

    /// <summary>
    /// Takes emitter types of its own even where the run has a like one: equipping is
    /// EquipInventoryUIEmitter here and EquipItemUIEmitter there, both with the Equip sound.
    /// </summary>
    public static SceneObject Hall()
    {
        var sounds = new SceneObject("Sounds");
        sounds.AddChild(Emitter<CloudOpeningEmitter>(GameSounds.Clouds));
        sounds.AddChild(Emitter<BuildingInteracteEnterEmitter>(GameSounds.Hold));
        sounds.AddChild(Emitter<BuildingInteracteExistEmitter>(GameSounds.Leave));
        sounds.AddChild(Emitter<WaterOpenEmitter>(GameSounds.Water));
        sounds.AddChild(Emitter<WaterCloseEmitter>(GameSounds.WaterSettles));

        sounds.AddChild(Emitter<InventoryOpenSoundUIEmitter>(GameSounds.PanelOpens));
        sounds.AddChild(Emitter<InventoryCloseSoundUIEmitter>(GameSounds.PanelCloses));
        sounds.AddChild(Emitter<EquipInventoryUIEmitter>(GameSounds.Equip));
        sounds.AddChild(Emitter<DeEquipInventoryUIEmitter>(GameSounds.Unequip));
        sounds.AddChild(Emitter<ForgeOpenSoundUIEmitter>(GameSounds.ForgeOpens));
        sounds.AddChild(Emitter<ForgeUpgradeUIEmitter>(GameSounds.ForgeStrike));
        sounds.AddChild(Emitter<ForgeDoneSoundUIEmitter>(GameSounds.ForgeDone));
        sounds.AddChild(Emitter<FountainPanelPopUpUIEmitter>(GameSounds.FountainOpens));
        sounds.AddChild(Emitter<TalentMovingSoundUIEmitter>(GameSounds.Tick));
        sounds.AddChild(Emitter<TalentSelectionSoundUIEmitter>(GameSounds.Chosen));
        sounds.AddChild(Emitter<PurchasePressButtonUIEmitter>(GameSounds.Purchase));
        return sounds;
    }

    /// <summary>
    /// The sound component goes on first, so it is already on the object when T is added. The
    /// object takes the type's name, so Emitter&lt;CoinDropEmitter&gt; gives one called
    /// "CoinDropEmitter"; two of the same type would share a name.
    /// </summary>
    static SceneObject Emitter<T>(string sound)
        where T : SoundEmitter, new()
    {
        var emitter = new SceneObject(typeof(T).Name);
        emitter.Add(new AudioEventEmitter(sound));
        emitter.Add<T>();
        return emitter;
    }

    /// <summary>
    /// Adds the kind to the name, as in "EnemyDeathEmitter Skeleton", because the plain type name
    /// would be the same for every kind. The enemyType is set only after the component has been
    /// added, so code that runs during the adding would see the default kind.
    /// </summary>
    static SceneObject Death(EnemyType kind, string sound)
    {
        var emitter = Emitter<EnemyDeathEmitter>(sound);
        emitter.Name = $"{nameof(EnemyDeathEmitter)} {kind}";
        emitter.Get<EnemyDeathEmitter>().enemyType = kind;
        return emitter;
    }

    /// <summary>The chest's landing on the emitter's own sound; its opening and vanishing on two more.</summary>
    static SceneObject Chest()
    {
        // The two further sounds sit on child objects, so each object here carries a single
        // AudioEventEmitter and the emitter is given the other two by reference.
        var chest = Emitter<GamePlayBoxEmitter>(GameSounds.ChestDrop);
        var emitter = chest.Get<GamePlayBoxEmitter>();
        emitter.Open = chest.AddChild("Open").Add(new AudioEventEmitter(GameSounds.ChestOpen));
        emitter.DeSpwan = chest.AddChild("Vanish").Add(new AudioEventEmitter(GameSounds.ChestVanish));
        return chest;
    }
}
