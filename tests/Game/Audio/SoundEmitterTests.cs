/*
 * Checks the components that turn the game's static events into sounds. Reflection does the
 * wiring: it finds the concrete emitter types, counts the handlers on the static events and raises
 * those events from outside their classes. Place puts an emitter on a fresh object beside a sound,
 * and a test then raises events and looks at whether that sound plays, at the mixer's parameters
 * or at the output itself. One constant tone serves as the sound for them all, so the output level
 * tells how many playings are heard.
 */
using System.Reflection;
using Kelvaroshin.Game.Audio;
using Kelvaroshin.Game.Audio.Emitters;
using Kelvaroshin.Game.Audio.Emitters.UI.GamePlayUI;
using Kelvaroshin.Game.Legacy;

namespace Kelvaroshin.Tests.Game.Audio;

public sealed class SoundEmitterTests : IDisposable
{
    const string Hum = "event:/Hum";

    /// <summary>
    /// Found by type, so a new emitter joins the test by itself and changes the expected count of
    /// 52. Abstract bases are left out because they cannot be created.
    /// </summary>
    static readonly Type[] emitters =
    [
        .. typeof(SoundEmitter)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(SoundEmitter)) && !type.IsAbstract),
    ];

    /// <summary>
    /// The tone is a constant 0.1, so one playing gives samples of 0.1 and two at full level give
    /// 0.2.
    /// </summary>
    readonly GameDriver game = new(
        new()
        {
            Library = Games.Bare with
            {
                Sounds = new(
                    ["bus:/Music Group", "bus:/SFX Group"],
                    [
                        new(Hum, "bus:/SFX Group", () => new ClipVoice([.. Enumerable.Repeat(0.1f, 48_000)]))
                        {
                            FadeOutSeconds = 0.2f,
                        },
                    ]
                ),
            },
        }
    );

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The count is taken afresh before each type, so handlers that the game itself holds do not
    /// matter. Coming back to exactly that count shows that disabling removed the same handlers it
    /// had added, and enabling again must neither lose nor double any. A leftover handler would
    /// keep a destroyed emitter reachable from a static event.
    /// </summary>
    [Fact]
    public void EachOfTheFiftyTwoAddsItsHandlersWhenEnabledAndRemovesTheSameWhenDisabled()
    {
        Assert.Equal(52, emitters.Length);
        foreach (var type in emitters)
        {
            var before = Handlers();
            var emitter = Place(type);
            var heard = Handlers() - before;
            Assert.True(heard is >= 1 and <= 4, $"{type.Name} hears {heard} events");
            emitter.Enabled = false;
            Assert.Equal(before, Handlers());
            emitter.Enabled = true;
            Assert.Equal(before + heard, Handlers());
            emitter.Owner.Destroy();
            game.Step();
            Assert.Equal(before, Handlers());
        }
    }

    /// <summary>
    /// Closing the fountain without having entered is silent. Entering arms the sound and the first
    /// leaving uses that up.
    /// </summary>
    [Fact]
    public void TheLeavingSoundIsArmedByEnteringAndPlaysOnceHoweverOftenTheHeroLeaves()
    {
        var leaving = Place(typeof(BuildingInteracteExistEmitter));
        var sound = leaving.m_Emitter!;
        Raise(typeof(TalentPanel), nameof(TalentPanel.OnFountainClose));
        Assert.False(sound.IsPlaying);

        Raise(typeof(BuildingHandler), nameof(BuildingHandler.OnStartInteraction));
        Raise(typeof(BuildingHandler), nameof(BuildingHandler.OnStopingInteraction));
        Assert.True(sound.IsPlaying);
        // Stopped by hand, so that a second playing would show up in the last check.
        sound.Stop();
        Raise(typeof(TalentPanel), nameof(TalentPanel.OnFountainClose));
        Raise(typeof(BuildingHandler), nameof(BuildingHandler.OnStopingInteraction));
        Assert.False(sound.IsPlaying);
    }

    /// <summary>
    /// Still playing alone would not prove a restart, since the first flip would be playing too.
    /// The output level tells them apart.
    /// </summary>
    [Fact]
    public void ASecondFlipFadesTheFirstOutAndStartsAfresh()
    {
        var flip = Place(typeof(FlipSoundUIEmitter));
        Raise(typeof(NewAbilityUIElement), nameof(NewAbilityUIElement.OnFlipSound));
        game.Step();
        Raise(typeof(NewAbilityUIElement), nameof(NewAbilityUIElement.OnFlipSound));
        game.Step();
        Assert.True(flip.m_Emitter!.IsPlaying);
        // Two playings overlap while the first fades over its 0.2 s; then only the new one is heard.
        Assert.InRange(game.Sound[^1], 0.1f, 0.2f);
        game.StepSeconds(0.3f);
        Assert.Equal(0.1f, game.Sound[^1], 0.001f);
    }

    /// <summary>
    /// A room number sets the state to 2 and passes the number on as the loop, while an idle room,
    /// given here as null, sets both to 0. The last case, room 0, shows that the state alone
    /// separates a fight from idling when the loop is 0.
    /// </summary>
    [Fact]
    public void TheRunsMusicIsToldWhetherAndWhatToFightByTheKindOfEachRoom()
    {
        var music = Place(typeof(GamePlayMusicEmitter));
        Raise(typeof(GamePlayManager), nameof(GamePlayManager.OnGamePlayStarted));
        Assert.True(music.m_Emitter!.IsPlaying);
        foreach (
            var (room, state, loop) in (ValueTuple<int?, float, float>[])[(1, 2, 1), (null, 0, 0), (3, 2, 3), (0, 2, 0)]
        )
        {
            if (room is { } value)
                Raise(typeof(RoomsManager), nameof(RoomsManager.OnActionRoomStartEmitter), value);
            else
                Raise(typeof(RoomsManager), nameof(RoomsManager.OnIdleRoom));
            Assert.Equal((state, loop), (Mixer.Parameter("Player state"), Mixer.Parameter("Action Music Loop")));
        }
        Raise(typeof(GamePlayManager), nameof(GamePlayManager.OnGamePlayEnded));
        Assert.False(music.m_Emitter.IsPlaying);
    }

    /// <summary>
    /// The event is shared by all kinds of enemy and carries the kind, so the emitter has to
    /// filter. The other kind is raised first, because once the sound plays its silence could no
    /// longer be checked.
    /// </summary>
    [Fact]
    public void AnEnemyDeathSoundsOnlyForItsOwnKind()
    {
        var skeletons = (EnemyDeathEmitter)Place(typeof(EnemyDeathEmitter));
        skeletons.enemyType = EnemyType.Skeleton;
        Raise(typeof(Health), nameof(Health.OnDeathEventG), EnemyType.Ghouls);
        Assert.False(skeletons.m_Emitter!.IsPlaying);
        Raise(typeof(Health), nameof(Health.OnDeathEventG), EnemyType.Skeleton);
        Assert.True(skeletons.m_Emitter.IsPlaying);
    }

    [Fact]
    public void TheChestSoundsItsLandingOpeningAndVanishingOnThreeSounds()
    {
        var chest = (GamePlayBoxEmitter)Place(typeof(GamePlayBoxEmitter));
        // The other two sounds sit on child objects of their own, so each stage of the chest can
        // be told apart.
        chest.Open = chest.Owner.AddChild("Open").Add(new AudioEventEmitter(Hum));
        chest.DeSpwan = chest.Owner.AddChild("Vanish").Add(new AudioEventEmitter(Hum));
        foreach (
            var (raised, sound) in (ValueTuple<string, AudioEventEmitter>[])
                [
                    (nameof(LootBoxHandler.OnBoxSpawn), chest.m_Emitter!),
                    (nameof(LootBoxHandler.OnBoxOpened), chest.Open),
                    (nameof(LootBoxHandler.OnBoxDeSpawn), chest.DeSpwan),
                ]
        )
        {
            Raise(typeof(LootBoxHandler), raised);
            Assert.True(sound.IsPlaying, raised);
        }
    }

    /// <summary>
    /// The sound is added before the emitter, and the step that follows lets the emitter find it
    /// and subscribe. Creating by type needs a constructor without parameters.
    /// </summary>
    SoundEmitter Place(Type type)
    {
        var thing = Games.Spawn(type.Name);
        thing.Add(new AudioEventEmitter(Hum) { AllowFadeOut = false });
        var emitter = thing.Add((SoundEmitter)Activator.CreateInstance(type)!);
        game.Step();
        return emitter;
    }

    /// <summary>How many handlers the game's static events hold between them.</summary>
    static int Handlers() =>
        StaticEvents().Sum(field => (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// An event declared without accessors is kept in a private static field of the same name, and
    /// that field is what is returned. Events with their own accessors have no such field, and
    /// OfType drops the nulls they give. Open generic types are skipped because their static fields
    /// cannot be read.
    /// </summary>
    static IEnumerable<FieldInfo> StaticEvents() =>
        typeof(SoundEmitter)
            .Assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetEvents(BindingFlags.Static | BindingFlags.Public))
            .Select(e => e.DeclaringType!.GetField(e.Name, BindingFlags.Static | BindingFlags.NonPublic))
            .OfType<FieldInfo>();

    /// <summary>
    /// C# lets only the declaring class raise an event, hence the field. With no handlers the
    /// delegate is null and nothing happens, but a name without a field throws. Arguments must
    /// match the event's parameters in number and type.
    /// </summary>
    static void Raise(Type owner, string name, params object[] arguments) =>
        ((Delegate?)owner.GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null))?.DynamicInvoke(
            arguments
        );
}
