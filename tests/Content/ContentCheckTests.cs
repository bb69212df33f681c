/*
 * Takes its subjects from GameContent's lists of data, templates, scenes and sounds, so newly
 * listed content is checked without a new test. Most tests start an empty game, load or build
 * their subject, and then read its fields or step it. The helper Loaded picks data assets by type,
 * and SoundsNamedIn gathers the sound names in an object tree. Where a list might turn out empty,
 * several tests also require that something was found, since a check over nothing would pass.
 */
using Kelvaroshin.Content;
using Kelvaroshin.Content.Scenes;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Game.Audio;

namespace Kelvaroshin.Tests.Content;

/// <summary>
/// Everything that is authored goes through the real loader, and the traps that pass every other test and still
/// break the game are looked for in the data itself.
/// </summary>
public sealed class ContentCheckTests
{
    /// <summary>
    /// Loads each data path as a plain DataAsset and keeps those of the wanted type. It is lazy, so
    /// the loading happens when the caller enumerates it.
    /// </summary>
    static IEnumerable<T> Loaded<T>()
        where T : DataAsset => GameContent.DataPaths.Select(path => Assets.Load<DataAsset>(path)).OfType<T>();

    [Fact]
    public void EveryTemplateIsMadeTickedAndRemovedWithoutAnError()
    {
        using var game = Games.Empty();
        // The data is loaded first, so a broken asset is reported by this line and not by a
        // template that uses it.
        Assert.All(GameContent.DataPaths, path => Assert.NotNull(Assets.Load<DataAsset>(path)));
        foreach (var template in GameContent.Library.Templates)
        {
            Assert.NotNull(template.Dormant);
            var made = template.Instantiate();
            game.StepSeconds(0.1f);
            made.Destroy();
            // A step passes between Destroy and the check, so the test holds whether an object
            // goes at once or with the next frame.
            game.Step();
            Assert.True(made.IsDestroyed, template.Name);
        }
    }

    [Fact]
    public void NoItemFamilyHidesTheWordThatAKindIsFoundBy()
    {
        using var game = Games.Empty();
        var ids = CatalogData.Instance.catalogDatas.Select(entry => entry.catalogItem.ItemId).ToList();
        Assert.NotEmpty(ids);
        foreach (var id in ids)
        {
            // The family is the part before the last dot: "a.b.c" gives "b". An id without a dot
            // would throw here. The search below is for letters, not whole words, so a family
            // called "spring" fails because it contains "ring".
            var family = id.Split('.')[^2];
            Assert.False(family.Contains("ring") || family.Contains("weapon"), id);
        }
    }

    [Fact]
    public void EveryRoomOfTheChapterCanBeCrossedAndEachOfItsEnemiesReachedOrShotAndNoneSpawnsByTheEntrance()
    {
        using var game = Games.Empty();
        var rooms = Assets
            .Load<ChapterDataSO>("Chapters/Chapter 1")!
            .chapterSection.SelectMany(section => section.roomDatas);
        // Faults are gathered over the whole chapter and reported together, so one run shows what
        // is wrong in each room.
        List<string> faults = [];
        var islands = 0;
        foreach (var room in rooms)
        {
            // Takes the condition that must hold and notes the text when it does not, so the
            // messages describe the opposite of the condition passed.
            void Fault(bool holds, string what)
            {
                if (!holds)
                    faults.Add($"{room.AssetName}: {what}");
            }
            var essentials = room.roomTemplate.Instantiate().Get<RoomEssentials>();
            var root = essentials.Owner;
            game.Step();
            var entrance = essentials.enterTransform.Position;
            Fault(root.Transform.Position == Vector3.Zero, "its root is not at the origin");
            Fault(essentials.enterTransform.Owner.Parent == root, "its entrance is not directly under its root");
            // The type test binds tighter than the equality, so this asks that the box be shown
            // exactly when the room is an ActionRoomData.
            Fault(
                essentials.ShowGamePlayBox == room is ActionRoomData,
                "a chest where there is no fight, or none after one"
            );
            // Made after the step and from the entrance's position, so the answers below are about
            // a hero who has just come in.
            var reach = new RoomReach(root, entrance);
            Fault(reach.CanWalkTo(essentials.boxTransform!.Position), "its chest cannot be walked to");
            // The point tested lies one unit in front of the gate, towards negative Z, and not at
            // the gate itself. Switched-off gates are included.
            foreach (var gate in root.FindAllInTree<GateHandler>(includeSwitchedOff: true))
                Fault(
                    reach.CanWalkTo(gate.Transform.Position - Vector3.UnitZ),
                    $"{gate.Owner.Name} cannot be walked to"
                );
            foreach (var point in essentials.spawnPoints.Select(point => point.Transform.Position))
            {
                var walked = reach.CanWalkTo(point);
                // Counts the spawn points that cannot be walked to. Such a point is allowed if it
                // can be shot, and the check after the loop requires at least one, so that the
                // shooting rule is really put to use.
                islands += walked ? 0 : 1;
                Fault(walked || reach.CanShoot(point), $"an enemy at {point} can neither be reached nor shot");
                Fault(Vector3.Distance(point, entrance) >= 4, $"an enemy spawns at {point}, by the entrance");
            }
            // The room is gone before the next one is made, so two rooms never stand at the origin
            // together.
            root.Destroy();
            game.Step();
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.True(islands > 0, "no room has an enemy that can only be shot across water");
    }

    [Fact]
    public void EveryChestsDropRatesAddUpToAHundredAtBothLevels()
    {
        using var game = Games.Empty();
        var tables = Loaded<CatalogItemsDropTable>().ToList();
        Assert.NotEmpty(tables);
        foreach (var table in tables)
        {
            // The tolerance allows for rounding when float weights such as 33.33 are added up.
            Assert.Equal(100, table.categories.Sum(category => category.weight), 0.01f);
            // A category without items is passed over, as its sum would be 0. Its own weight still
            // counts in the hundred above.
            foreach (var category in table.categories.Where(category => category.items.Count > 0))
                Assert.Equal(100, category.items.Sum(item => item.weight), 0.01f);
        }
    }

    [Fact]
    public void EveryStateHasConditionsAndADashOrJumpComesAfterTheMovement()
    {
        using var game = Games.Empty();
        var seen = 0;
        foreach (var template in GameContent.Library.Templates)
        foreach (var states in template.Dormant.FindAllInTree<CharacterStateController>(includeSwitchedOff: true))
        {
            // The controller gathers its states from its tree, in this order, as it starts.
            var list = states
                .Owner.FindAllInTree<Component>(includeSwitchedOff: true)
                .Where(part => part is ICharacterState<ICharacterStateController>)
                .ToList();
            // Summed over the templates so that the last line can tell a real pass from a search
            // that found no states.
            seen += list.Count;
            // One filled list is enough, for entering or for leaving. A missing list fails the
            // pattern in the same way as an empty one.
            foreach (var state in list.OfType<CharacterStateBase<ICharacterStateController>>())
                Assert.True(
                    state.listOfEnterStateConditions is { conditions.Count: > 0 }
                        || state.listOfExitStateConditions is { conditions.Count: > 0 },
                    $"{template.Name}: {state.GetType().Name} has no conditions"
                );
            // FindIndex gives -1 when there is no movement state, and the order is then not
            // checked. With movement at 2, a dash at 3 passes and one at 1 fails.
            var movement = list.FindIndex(state => state is EnemyMovementState or PlayerMovementState);
            foreach (var (index, state) in list.Index())
                if (state is EnemyDashState or EnemyJumpState or JumpState && movement >= 0)
                    Assert.True(index > movement, $"{template.Name}: {state.GetType().Name} before the movement");
        }
        Assert.True(seen > 0);
    }

    [Fact]
    public void HeroArrowsMeetNeitherTheHeroNorShotsNorPickUpsNorGatesAndNoShotMeetsWater()
    {
        // A pair may be stored either way round, so both orders are looked up.
        static bool Meet(int one, int other) =>
            Layers.Touching.Contains((one, other)) || Layers.Touching.Contains((other, one));
        // The hero's shots are in the list themselves, so two arrows in the air must not meet
        // either.
        foreach (var other in (int[])[Layers.Hero, Layers.HeroShot, Layers.EnemyShot, Layers.Pickup, Layers.Gate])
            Assert.False(Meet(Layers.HeroShot, other), $"hero shots meet layer {other}");
        Assert.False(Meet(Layers.HeroShot, Layers.Water) || Meet(Layers.EnemyShot, Layers.Water));
        // Water still stops those who walk, which is what leaves some enemies to be reached by
        // shots alone.
        Assert.True(Meet(Layers.Hero, Layers.Water) && Meet(Layers.Enemy, Layers.Water));
    }

    [Fact]
    public void TheRunSceneHoldsNoSecondAnswererOfTheSameEvents()
    {
        using var game = Games.Empty();
        var run = RunScene.Build();
        // Switched-off parts count too, since they could be switched on later and answer an event
        // a second time.
        var names = run.FindAllInTree<Component>(includeSwitchedOff: true).Select(part => part.GetType().Name).ToList();
        foreach (
            var extra in (string[])
                ["ItemDropsHandler", "SlotMachineUIHandler", "AbilityPanelController", "AbilityUIHandler"]
        )
            Assert.DoesNotContain(extra, names);
    }

    [Fact]
    public void EverySoundThatASceneOrATemplateNamesIsInTheBankAndEveryEmitterIsPlaced()
    {
        using var game = Games.Empty();
        var known = GameContent.Library.Sounds.Events.Select(sound => sound.Path).ToHashSet();
        // Scenes are built for this, while templates are read from their dormant trees without
        // making a copy. The path or name is kept for the message.
        var trees = GameContent
            .Library.Scenes.Select(scene => (scene.Path, Root: scene.Build()))
            .Concat(GameContent.Library.Templates.Select(template => (Path: template.Name, Root: template.Dormant)))
            .ToList();
        var named = trees
            .SelectMany(tree => SoundsNamedIn(tree.Root).Select(sound => (tree.Path, Sound: sound)))
            .Where(name => name.Sound != "")
            .ToList();
        Assert.All(named, name => Assert.True(known.Contains(name.Sound), $"{name.Path} names \"{name.Sound}\""));
        // These three must turn up among the names, which shows that the search really reaches the
        // music, the hero's shots and the enemies' deaths.
        foreach (
            var sound in (string[])["event:/Music/Run", "event:/SFX/Hero/Arrow", "event:/SFX/Enemies/Skeleton death"]
        )
            Assert.Contains(sound, named.Select(name => name.Sound));

        var placed = trees.SelectMany(tree => tree.Root.FindAllInTree<SoundEmitter>(includeSwitchedOff: true));
        // Finds the concrete emitter classes by reflection and takes away the types seen in a
        // scene or template. A new class that is placed nowhere is left over and fails the test.
        var kinds = typeof(SoundEmitter).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SoundEmitter)));
        Assert.Empty(kinds.Where(kind => !kind.IsAbstract).Except(placed.Select(emitter => emitter.GetType())));
    }

    [Fact]
    public void EverySoundIsMadeWithoutAnErrorAndIsHeardWithinRange()
    {
        foreach (var clip in GameContent.Library.Sounds.Clips)
        {
            clip.Make();
            var samples = clip.Copy();
            Assert.True(clip.Failure is null, $"{clip}: {clip.Failure}");
            // A twentieth of the sample rate is 50 milliseconds of frames.
            Assert.True(clip.Frames > Mixer.SampleRate / 20, $"{clip} is too short");
            // The sample is widened to int first, because Math.Abs throws on the lowest short,
            // -32768. The peak must lie between about 6554 and 32767.
            Assert.InRange(samples.Max(sample => Math.Abs((int)sample)) / (float)short.MaxValue, 0.2f, 1);
        }
    }

    [Fact]
    public void EveryLoopJoinsItsEndToItsStartWithoutAJump()
    {
        // The "and" binds tighter than the "or": this takes the hall's water, and music other than
        // the sting. A new music loop also changes the count of 6 below.
        var loops = GameContent.Library.Sounds.Clips.Where(clip =>
            clip.Name is "event:/SFX/Hall/Water"
            || clip.Name.StartsWith("Music/", StringComparison.Ordinal) && clip.Name != "Music/Sting"
        );
        Assert.Equal(6, loops.Count());
        foreach (var clip in loops)
        {
            clip.Make();
            Assert.True(clip.Seconds >= 4, clip.Name);
            var samples = clip.Copy();
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                // Samples of the channels are interleaved: with two channels, channel 0 is at 0,
                // 2, 4 and channel 1 at 1, 3, 5. Each is checked alone, since neighbours in the
                // raw array belong to different channels.
                var heard = samples.Where((_, index) => index % clip.Channels == channel).ToArray();
                // The sizes of the steps between neighbouring samples, smallest first. With
                // 100,000 steps the limit is the one at index 99,900, so only 99 places lie above
                // it.
                var steps = heard.Zip(heard.Skip(1), (a, b) => Math.Abs(b - a)).Order().ToArray();
                // A join is heard as a click when it jumps further than the sound itself all but ever does.
                Assert.True(
                    Math.Abs(heard[0] - heard[^1]) <= steps[(int)(steps.Length * 0.999)],
                    $"{clip.Name} jumps at its join"
                );
            }
        }
    }

    /// <summary>
    /// Knows only the component types listed here. A new component that names a sound needs a case
    /// of its own, or its sound goes unchecked.
    /// </summary>
    static IEnumerable<string> SoundsNamedIn(SceneObject root)
    {
        foreach (var part in root.FindAllInTree<Component>(includeSwitchedOff: true))
        {
            switch (part)
            {
                case AudioEventEmitter emitter:
                    yield return emitter.EventPath;
                    break;
                case CharacterCoreController core:
                    yield return core.deathSoundRef;
                    break;
                case WeaponsProjectileBase shot:
                    yield return shot.projectileSoundShootingRef;
                    yield return shot.projectileSoundImpactRef;
                    break;
                case BasicEnemyMeleeWeapon blade:
                    yield return blade.attackSound;
                    break;
                case EnemyDashState dash:
                    yield return dash.soundDashRef;
                    break;
            }
        }
    }
}
