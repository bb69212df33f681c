using Kelvaroshin.Content.Sounds;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// An enemy's states and when each is entered and left, read from its core's flags. The idle state is the default;
/// a dash or a jump comes after the movement, so that it receives the motor's callbacks.
/// </summary>
/// <param name="IdleSeconds">The range of the wait between attacks.</param>
abstract record EnemyMoves((float Least, float Most) IdleSeconds)
{
    /// <summary>Walks at the hero and strikes when it arrives.</summary>
    public static EnemyMoves Chase(float least, float most) => new Walking((least, most), FollowsHero: true);

    /// <summary>Walks to places near itself and attacks from wherever it stops.</summary>
    public static EnemyMoves Wander(float least, float most, float reach = 5) =>
        new Walking((least, most), FollowsHero: false, reach);

    /// <summary>
    /// Charges at the hero, and attacks where the charge ends on the hero, or from its wait; between charges it
    /// steps aside a little, so that cover in the way of one charge is not in the way of the next.
    /// </summary>
    public static EnemyMoves Dash(float least, float most, float speed) => new Dashing((least, most), speed);

    /// <summary>
    /// Walks at the hero, and once it has caught up, draws back and charges through where the hero stands; it attacks
    /// where the charge ends on the hero, or from its wait.
    /// </summary>
    public static EnemyMoves ChaseAndDash(float least, float most, float speed) =>
        new Dashing((least, most), speed, Chases: true);

    /// <summary>Leaps about near itself and attacks where it lands.</summary>
    public static EnemyMoves Jump(float least, float most) => new Jumping((least, most));

    public abstract void AddStates(SceneObject enemy, BasicEnemyCore core, NavigationAgent agent);

    private protected EnemyIdleState Idle(SceneObject enemy, BasicEnemyCore core, bool attacks = true) =>
        enemy.Add(
            new EnemyIdleState
            {
                enemyScript = core,
                isDefaultState = true,
                idleCooldownMin = IdleSeconds.Least,
                idleCooldownMax = IdleSeconds.Most,
                attackWhenFinishedIdle = attacks,
                listOfExitStateConditions = When(Not(new EnemyCanIdleCondition(), core)),
            }
        );

    private protected static ConditionList When(StateConditionsBase condition) =>
        new() { logicOperator = LogicalOperator.AND, conditions = [condition] };

    private protected static ConditionList Both(StateConditionsBase first, StateConditionsBase second) =>
        new() { logicOperator = LogicalOperator.AND, conditions = [first, second] };

    private protected static T Is<T>(T condition, BasicEnemyCore core)
        where T : StateConditionsBase
    {
        condition.controller = core;
        return condition;
    }

    private protected static T Not<T>(T condition, BasicEnemyCore core)
        where T : StateConditionsBase
    {
        condition.reverseCondition = true;
        return Is(condition, core);
    }

    sealed record Walking((float, float) IdleSeconds, bool FollowsHero, float Reach = 5) : EnemyMoves(IdleSeconds)
    {
        public override void AddStates(SceneObject enemy, BasicEnemyCore core, NavigationAgent agent)
        {
            Idle(enemy, core).listOfEnterStateConditions = When(Not(new EnemyCanMoveCondition(), core));
            enemy.Add(
                new EnemyMovementState
                {
                    enemyScript = core,
                    agent = agent,
                    followPlayer = FollowsHero,
                    maxDistance = Reach,
                    listOfEnterStateConditions = When(Is(new EnemyCanMoveCondition(), core)),
                    listOfExitStateConditions = When(Not(new EnemyCanMoveCondition(), core)),
                }
            );
        }
    }

    /// <summary>
    /// An attack's end asks for a step aside; its arrival, with the wait over, asks for a charge; the charge's end asks
    /// for the wait again.
    /// </summary>
    sealed record Dashing((float, float) IdleSeconds, float Speed, bool Chases = false) : EnemyMoves(IdleSeconds)
    {
        public override void AddStates(SceneObject enemy, BasicEnemyCore core, NavigationAgent agent)
        {
            Idle(enemy, core).listOfEnterStateConditions = Both(
                Not(new EnemyCanMoveCondition(), core),
                Not(new EnemyCanDashCondition(), core)
            );
            enemy.Add(
                new EnemyMovementState
                {
                    enemyScript = core,
                    agent = agent,
                    followPlayer = Chases,
                    maxDistance = 3,
                    listOfEnterStateConditions = When(Is(new EnemyCanMoveCondition(), core)),
                    listOfExitStateConditions = When(Not(new EnemyCanMoveCondition(), core)),
                }
            );
            enemy.Add(
                new EnemyDashState
                {
                    dashSpeed = Speed,
                    windupDuration = 0.4f,
                    soundDashRef = GameSounds.Dash,
                    offset = new(0, 0.6f, 0),
                    radius = 0.9f,
                    OffsetSphereCast = new(0, 0.6f, 0),
                    sphereRadius = 0.45f,
                    rayDistance = 0.6f,
                    toHitPlayer = LayerMask.Of(Layers.Hero),
                    dashLayerMask = Layers.Footing,
                    listOfEnterStateConditions = Both(
                        Not(new EnemyCanIdleCondition(), core),
                        Not(new EnemyCanMoveCondition(), core)
                    ),
                    listOfExitStateConditions = When(Not(new EnemyCanDashCondition(), core)),
                }
            );
        }
    }

    /// <summary>The wait ends without an attack and asks for a leap; the landing's slam is the attack.</summary>
    sealed record Jumping((float, float) IdleSeconds) : EnemyMoves(IdleSeconds)
    {
        public override void AddStates(SceneObject enemy, BasicEnemyCore core, NavigationAgent agent)
        {
            Idle(enemy, core, attacks: false).listOfEnterStateConditions = When(Not(new EnemyCanJumpCondition(), core));
            enemy.Add(
                new EnemyJumpState
                {
                    enemyScript = core,
                    offset = new(0, 0.5f, 0),
                    radius = 0.9f,
                    toHitPlayer = LayerMask.Of(Layers.Hero),
                    listOfEnterStateConditions = When(Not(new EnemyCanIdleCondition(), core)),
                    listOfExitStateConditions = When(Not(new EnemyCanJumpCondition(), core)),
                }
            );
        }
    }
}
