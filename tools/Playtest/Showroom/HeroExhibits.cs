/*
 * Photographs the hero in its clips by running a timed script against a fixed photo moment. Hero
 * builds the figure under a holder, gives it a bow and an idle start, then hands the rig to a
 * set-up action, which usually queues an animator change through Cue. Cue times and an exhibit's
 * Seconds count on the same clock, so their difference is how far into the clip the picture falls.
 * Lineup and Phases repeat Hero in a row, varying the angle or the start time. Views makes a
 * close-up and a game view from the same set-up.
 */
using Kelvaroshin.Content.Clips;
using Kelvaroshin.Content.Models;
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Game.Loot;

namespace Kelvaroshin.Playtest.Showroom;

/// <summary>The hero in each of its clips, close up from the front and from the height of the game's camera.</summary>
sealed class HeroExhibits : IExhibitList
{
    /// <summary>The spawn clip is over by then, and the hero stands or runs.</summary>
    const float Settled = 1.3f;

    const float GameDistance = 30;

    /// <summary>
    /// Photo times go with the cue times inside the set-ups, so change them together. The hit is
    /// triggered at Settled + 0.7 and shot 0.02 seconds later; the death is triggered at 1.5 and
    /// shot at 3.3, which is 1.8 seconds in. The attack starts at Settled and is caught 0.05
    /// seconds before HeroClips.Release. The two spawn pictures fall 0.03 before and 0.07 after the
    /// drop ends.
    /// </summary>
    public IEnumerable<Exhibit> Exhibits =>
        [
            .. Views("idle", Settled + 0.6f, 185, 165, hero => { }),
            .. Views("run", Settled + 0.7f, 215, 60, Running),
            .. Views("attack", Settled + HeroClips.Release - 0.05f, 230, 15, Shooting),
            .. Views(
                "hit",
                Settled + 0.72f,
                185,
                200,
                hero => Cue(hero, Settled + 0.7f, a => a.Trigger(Id("OnTakingDamage")))
            ),
            .. Views("death", Settled + 2, 215, 200, hero => Cue(hero, Settled + 0.2f, a => a.Trigger(Id("Death")))),
            new("hero-attack-turnaround", () => Lineup(Shooting), Settled + HeroClips.Release - 0.05f, 11, 0.7f, 15, 0),
            new(
                "hero-attack-phases",
                () => Phases(Settled + 0.5f, 110, [0.1f, 0.2f, 0.26f, 0.3f, 0.45f], Shoot),
                Settled + 0.5f,
                11,
                0.7f,
                15,
                0
            ),
            new(
                "hero-run-phases",
                () =>
                    Phases(
                        Settled + 0.7f,
                        90,
                        [0.0f, 0.1f, 0.2f, 0.3f, 0.4f],
                        (rig, at) => Run(rig, at, Settled + 0.7f)
                    ),
                Settled + 0.7f,
                11,
                0.7f,
                15,
                0
            ),
            new("hero-idle-turnaround", () => Lineup(hero => { }), Settled + 0.6f, 11, 0.7f, 15, 0),
            new(
                "hero-spawn-falling",
                () => Hero(200, hero => hero.Model.Add(new Drop(10, HeroClips.Landing))),
                HeroClips.Landing - 0.03f,
                Distance: 8,
                Height: 2
            ),
            new(
                "hero-spawn-landing",
                () => Hero(200, hero => hero.Model.Add(new Drop(10, HeroClips.Landing))),
                HeroClips.Landing + 0.07f,
                Distance: 5.5f,
                Height: 0.8f
            ),
            new("hero-unequipped", () => Hero(185, Unequipped), Settled + 0.6f, Distance: 5.5f, Height: 0.8f),
            new("hero-bow", Bow, Distance: 3.4f, Height: 0.65f),
            new("hero-arrow", Arrow, Distance: 1.6f, Height: 0.3f, Yaw: -70),
        ];

    /// <summary>
    /// The two pictures build separate heroes, so setUp runs once for each and must not rely on
    /// anything left from an earlier run. The yaws differ because the close-up camera is swung to
    /// -30 while the game camera stays at 0.
    /// </summary>
    static IEnumerable<Exhibit> Views(
        string clip,
        float seconds,
        float frontYaw,
        float gameYaw,
        Action<HeroRig> setUp
    ) =>
        [
            new($"hero-{clip}-front", () => Hero(frontYaw, setUp), seconds, Distance: 5.5f, Height: 0.8f),
            new(
                $"hero-{clip}-game",
                () => InRoom(Hero(gameYaw, setUp)),
                seconds,
                Distance: GameDistance,
                Height: 0.7f,
                Pitch: 55,
                Yaw: 0,
                Floor: false
            ),
        ];

    /// <summary>Stands an exhibit in the middle of the dune room, as the game shows it.</summary>
    static SceneObject InRoom(SceneObject exhibit)
    {
        // The room needs no lift here, as its exhibits leave out the showroom's floor.
        var room = new SceneObject("Room");
        var (scenery, surroundings) = RoomPlans.Ruins.Meshes(Place.Dune);
        room.AddChild("Scenery").Add(new MeshVisual(scenery));
        room.AddChild("Surroundings").Add(new MeshVisual(surroundings));
        room.AddChild(exhibit);
        return room;
    }

    static SceneObject Hero(float yaw, Action<HeroRig> setUp)
    {
        var hero = HeroModel.Build();
        // The animator has to exist before setUp runs, because Cue looks it up on the model.
        var animator = HeroClips.Animator(hero);
        var holder = new SceneObject("Exhibit");
        // Set-ups reach this holder through the model's Parent, so the model must be attached
        // before setUp is called.
        holder.AddChild(hero.Model);
        holder.Transform.LocalRotation = Rotations.Yaw(yaw);
        var bow = BowModel.Build();
        // Without keeping the world pose, the bow takes its place relative to the weapon bone
        // instead of staying at the origin.
        bow.Bow.SetParent(hero.WeaponParent.Owner, keepWorldPose: false);
        holder.Add(new StringPull(animator, bow));
        Standing(hero.Cap);
        holder.Add(
            new Cues
            {
                Steps =
                [
                    (
                        0,
                        () =>
                        {
                            // This step is due at time 0, so later cues, such as Run's, override
                            // it.
                            animator.Set(Id("Idle"), true);
                            animator.Set(Id("Cooldown"), 1f);
                        }
                    ),
                ],
            }
        );
        // Comes last so that a set-up can change what was prepared above, as Unequipped does with
        // the worn pieces.
        setUp(hero);
        return holder;
    }

    /// <summary>Five of the same, turned a quarter further each, from the front round by the left to the back.</summary>
    static SceneObject Lineup(Action<HeroRig> setUp)
    {
        var row = new SceneObject("Exhibit");
        for (var i = 0; i < 5; i++)
        {
            // Yaws run 180, 135, 90, 45 and 0.
            var hero = Hero(180 - 45 * i, setUp);
            row.AddChild(hero);
            hero.Transform.LocalPosition = new((i - 2) * 1.3f, 0, 0);
        }
        return row;
    }

    /// <summary>The same clip at five moments side by side, each started that long before the picture.</summary>
    static SceneObject Phases(float photo, float yaw, float[] phases, Action<HeroRig, float> start)
    {
        var row = new SceneObject("Exhibit");
        for (var i = 0; i < phases.Length; i++)
        {
            var phase = phases[i];
            // Starting at photo - phase puts the hero that far into the clip when the picture is
            // taken: with photo 1.8 and phase 0.45 the cue fires at 1.35. The caller must pass its
            // exhibit's own Seconds as photo, and phases small enough that the start does not fall
            // before Settled.
            var hero = Hero(yaw, rig => start(rig, photo - phase));
            row.AddChild(hero);
            // The 2 centres exactly five phases.
            hero.Transform.LocalPosition = new((i - 2) * 1.3f, 0, 0);
        }
        return row;
    }

    /// <summary>
    /// Starts 0.2 seconds before Settled, at 1.1, and names the photo time of the run views, 2.0,
    /// as the arrival.
    /// </summary>
    static void Running(HeroRig hero) => Run(hero, Settled - 0.2f, Settled + 0.7f);

    static void Run(HeroRig hero, float start, float arrival)
    {
        // Added to the holder, not the model, so it acts on the hero and bow together. Callers
        // pass their photo time as arrival.
        hero.Model.Parent!.Add(new Stroll(6, arrival));
        Cue(
            hero,
            start,
            animator =>
            {
                // Undoes the Idle set at time 0. The cape's settings change in the same step,
                // replacing the calmer ones from Standing.
                animator.Set(Id("Idle"), false);
                animator.Set(Id("Speed"), 1f);
                (
                    hero.Cap.BlendAmount,
                    hero.Cap.Slithery,
                    hero.Cap.Curling,
                    hero.Cap.MaxStretching,
                    hero.Cap.ReactionSpeed
                ) = (1, 1.2f, 1, 0.6f, 1);
            }
        );
    }

    static void Shooting(HeroRig hero) => Shoot(hero, Settled);

    /// <summary>
    /// The flag is set once and stays on until the picture.
    /// </summary>
    static void Shoot(HeroRig hero, float at) => Cue(hero, at, animator => animator.Set(Id("EnemiesAround"), true));

    static void Unequipped(HeroRig hero)
    {
        // Done while building and not by a cue, so the pieces are off from the start.
        foreach (var kind in (ItemType[])[ItemType.helmet, ItemType.bodyarmor, ItemType.boots, ItemType.arm])
            hero.Wear(kind, false);
    }

    /// <summary>
    /// Values for a hero at rest; they hold unless Run replaces them.
    /// </summary>
    static void Standing(FollowThrough cap) =>
        (cap.BlendAmount, cap.Slithery, cap.Curling, cap.MaxStretching, cap.ReactionSpeed) = (0.1f, 1, 0, 0, 0.25f);

    /// <summary>
    /// Requires a hero whose model already has its animator and its holder. Each call adds another
    /// Cues component, so several scripts can run side by side on one holder.
    /// </summary>
    static void Cue(HeroRig hero, float at, Action<Animator> step)
    {
        var animator = hero.Model.Get<Animator>();
        hero.Model.Parent!.Add(new Cues { Steps = [(at, () => step(animator))] });
    }

    static int Id(string parameter) => Animator.IdOf(parameter);

    static SceneObject Bow()
    {
        var holder = new SceneObject("Exhibit");
        var bow = BowModel.Build();
        holder.AddChild(bow.Bow);
        // Raised to the height the camera looks at, 0.65, to sit in the middle of the picture.
        bow.Bow.Transform.LocalPosition = new(0, 0.65f, 0);
        bow.Bow.Transform.LocalRotation = Rotations.Yaw(120);
        return holder;
    }

    static SceneObject Arrow()
    {
        var holder = new SceneObject("Exhibit");
        var arrow = ArrowModel.Build();
        holder.AddChild(arrow);
        // The height again matches the exhibit's own, 0.3.
        arrow.Transform.LocalPosition = new(0.3f, 0.3f, 0);
        arrow.Transform.LocalRotation = Rotations.Euler(-10, 90, 0);
        return holder;
    }
}
