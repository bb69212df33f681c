/*
 * Checks when, from where and in which direction an enemy's ranged attack sends its shots. Each
 * test builds an Attack, which prepares an arena with one enemy that no longer acts by itself,
 * edits that enemy's weapon record, and then calls Fire. Fire triggers one attack, steps the game
 * frame by frame and returns the new shots in order of time, with headings measured from the aimed
 * shot. Edits to the record have to come before Fire, because the attack reads them.
 */
using Kelvaroshin.Content.Templates;
using Kelvaroshin.Tests.Game.Characters;

namespace Kelvaroshin.Tests.Game.Combat;

/// <summary>The patterns of the enemies' ranged attacks, fired by a real archer at the standing hero.</summary>
public sealed class EnemyPatternTests
{
    [Fact]
    public void AFanOpensByTheRecordsAngleOnEachSideAndTheNextVolleyFollowsAfterItsDelay()
    {
        // Two volleys of one middle arrow and two on each side make ten shots, at 0, 10 and 20
        // degrees to either side.
        using var fight = new Attack(EnemyTemplates.SkeletonArcherRed);
        (fight.Record.weaponMultiShoots, fight.Record.weaponMultiShootsDelay) = (2, 0.5f);
        (fight.Record.diagonalAttack, fight.Record.diagonalArrowCountEachSide) = (true, 2);
        fight.Record.diagonalDirection = 10;

        var shots = fight.Fire(1);
        Assert.Equal(
            [0, 0, 0, 0, 0, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f],
            shots.Select(shot => shot.At),
            new Tolerance(0.02f)
        );
        // The shots come sorted by time, so the first five are the first volley. Yaws are sorted
        // because the order inside a volley is not being tested.
        Assert.Equal([-20, -10, 0, 10, 20], shots.Take(5).Select(shot => shot.Yaw).Order());
        Assert.Equal([-20, -10, 0, 10, 20], shots.Skip(5).Select(shot => shot.Yaw).Order());
    }

    [Fact]
    public void ABossFansByFifteenDegreesWhateverItsRecordSays()
    {
        using var fight = new Attack(EnemyTemplates.GiantRedSkeletonArcherBoos);
        (fight.Record.weaponMultiShoots, fight.Record.diagonalArrowCountEachSide) = (1, 3);
        // Were this 4 used, the outermost of three arrows a side would turn by 12 degrees; the
        // boss's fixed 15 puts it at 45.
        fight.Record.diagonalDirection = 4;
        Assert.Equal([-45, -30, -15, 0, 15, 30, 45], fight.Fire(0.5f).Select(shot => shot.Yaw).Order());
    }

    [Fact]
    public void ACrossLeavesFromTheEnemyItselfWithNoAimedShotBesides()
    {
        using var fight = new Attack(EnemyTemplates.SkeletonArcherRed);
        fight.Record.fourSpikesTest = true;
        var shots = fight.Fire(0.5f);
        // Exactly four headings also proves that no fifth, aimed shot left. The one going
        // backwards reads -180, because Off folds 180 to that end of its range.
        Assert.Equal([-180, -90, 0, 90], shots.Select(shot => shot.Yaw).Order());
        Assert.All(
            shots,
            shot => Assert.InRange(Vector3.Distance(shot.From.Flat(), fight.Enemy.Transform.Position.Flat()), 0, 0.3f)
        );
    }

    [Fact]
    public void GroundBurstsComeUnderTheHeroAndThenRoundWhereItStoodOneAfterAnother()
    {
        using var fight = new Attack(EnemyTemplates.SkeletonArcherRed);
        // With both flags set only the four ground bursts are expected, so the cross adds no shots
        // of its own.
        fight.Record.groundUpAttack = fight.Record.fourSpikesTest = true;
        fight.Record.weaponProjectile = EnemyShotTemplates.GhoulFire.As<WeaponsProjectileBase>();
        fight.Record.groundUpAttackStats.numbersOfAttacks = 4;

        var bursts = fight.Fire(0.5f);
        // The first burst is immediate and the second follows a frame later; from then on they
        // keep to steps of 0.125 seconds counted from the start.
        Assert.Equal([0, 1 / 60f, 0.125f, 0.25f], bursts.Select(burst => burst.At), new Tolerance(0.02f));
        Near.Equal(FightArena.HeroPlace with { Y = 0.2f }, bursts[0].From);
        Assert.All(bursts, burst => Assert.InRange(Vector3.Distance(burst.From.Flat(), FightArena.HeroPlace), 0, 5));
    }

    [Fact]
    public void ShotsDroppedRoundTheHeroLeaveOneAfterAnotherAfterTheAimedShot()
    {
        using var fight = new Attack(EnemyTemplates.SkeletonArcherRed);
        fight.Record.dabbBossAttack = true;
        var shots = fight.Fire(0.6f);
        // The aimed shot comes first, then five dropped ones 0.075 seconds apart, starting on the
        // following frame.
        Assert.Equal([0, 1 / 60f, 0.075f, 0.15f, 0.225f, 0.3f], shots.Select(shot => shot.At), new Tolerance(0.02f));
    }

    /// <summary>
    /// Fire sees shots only once a frame, so times can be off by a frame of about 0.017 seconds;
    /// the 0.02 used by the tests covers that.
    /// </summary>
    sealed class Tolerance(float within) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= within;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash; since closeness can
        /// chain from value to value, only a constant fits.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }

    /// <summary>An enemy whose attack is fired by hand, with the shots it launches watched frame by frame.</summary>
    sealed class Attack : IDisposable
    {
        readonly FightArena arena = new();

        public Attack(Template template)
        {
            Enemy = arena.Spawn(template, new(0, 0, 4));
            arena.Game.StepUntil(() => Enemy.isSpawned);
            // Only the attacks fired here, and no enemies called in to join them.
            Enemy.Owner.Get<CharacterStateController>().Enabled = false;
            // The list is copied before the killing starts, so enemies may leave currentEnemies
            // meanwhile.
            arena.Handler.currentEnemies.Where(enemy => enemy != Enemy).ToList().ForEach(FightArena.Kill);
            Action = Enemy
                .GetCharacterActionController<CharacterActionsController>()!
                .currentCharacterActions.OfType<EnemyRangedAttackAction>()
                .First();
            Record = Action.weapon.GetCurrentSats();
        }

        public EnemyCoreBase Enemy { get; }
        public EnemyRangedAttackAction Action { get; }
        public WeaponStatsBase Record { get; }

        /// <summary>
        /// The shots of one attack key frame: when each left, counted from the first, from where, and its heading in
        /// degrees off the aimed shot's, rounded; a positive one turns to the right.
        /// </summary>
        public List<(float At, Vector3 From, float Yaw)> Fire(float seconds)
        {
            // Shots already in the air are marked as seen, and seen.Add then lets each shot object
            // through once per call.
            HashSet<WeaponsProjectileBase> seen = [.. Flying()];
            List<(float At, Vector3 From, float Heading)> shots = [];
            var toHero = (FightArena.HeroPlace - Enemy.Transform.Position).Flat();
            Action.HandleAttack();
            // Assumes 60 frames a second; with the bound included, half a second runs 31 frames.
            for (var frame = 0; frame <= seconds * 60; frame++)
            {
                arena.Game.Step();
                foreach (var shot in Flying().Where(seen.Add))
                    shots.Add(((float)Time.Now, shot.Transform.Position, Heading(shot.Transform.Forward)));
            }
            // The shot nearest to the line is the aimed one, which leaves from the weapon rather than the middle.
            var first = shots.Min(shot => shot.At);
            var aim = shots.MinBy(shot => MathF.Abs(Off(shot.Heading, Heading(toHero)))).Heading;
            return
            [
                .. shots
                    .Select(shot => (shot.At - first, shot.From, MathF.Round(Off(shot.Heading, aim))))
                    .OrderBy(shot => shot.Item1),
            ];
        }

        /// <summary>
        /// Zero degrees points along +Z and 90 along +X.
        /// </summary>
        static float Heading(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

        /// <summary>
        /// Folds a difference into -180 up to, but not including, 180. For 170 against -170: 340 +
        /// 540 = 880, the remainder by 360 is 160, and the result is -20.
        /// </summary>
        static float Off(float heading, float from) => (heading - from + 540) % 360 - 180;

        /// <summary>
        /// The pool also holds idle shots and the hero's. Enemy types come before PlayerBasicArrow
        /// in the enum, so the comparison leaves out the hero's own.
        /// </summary>
        static IEnumerable<WeaponsProjectileBase> Flying() =>
            ProjectailElementsPoolHandler
                .Instance.allProjectailElements.Where(shot =>
                    shot.Owner.IsActive && shot.weaponProjectileType < WeaponProjectileType.PlayerBasicArrow
                )
                .ToList();

        public void Dispose() => arena.Dispose();
    }
}
