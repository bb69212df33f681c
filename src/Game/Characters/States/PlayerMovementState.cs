namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The hero runs. It steers the motor in every physics step, whichever state is current: another state only
/// leaves it no input, so the hero brakes, falls, and once it stands turns toward its target.
/// </summary>
public class PlayerMovementState : CharacterStateBase<ICharacterStateController>, IMotorDriver
{
    /// <summary>How fast a standing hero turns to its target, as a share of the way per second.</summary>
    const float AimingSharpness = 20;

    public CharacterInputController? characterInputController;
    public Motor? characterMotor;
    public CharacterActionsController? characterActionsController;
    public CharacterInGameInputs characterInputs;
    public Vector3 _moveInputVector;
    public Vector3 _lookInputVector;
    public PlayerCoreController? playerCoreController;

    public override void SetUp(ICharacterStateController controller)
    {
        base.SetUp(controller);
        characterInputController ??= Owner.FindInParents<CharacterInputController>();
        characterInputs = characterInputController!.characterInputs;
        characterMotor = characterInputController.GetCharacterMotor();
        if (characterMotor is null)
            return;
        characterMotor.Driver = this;
        characterActionsController = characterMotor.Owner.Find<CharacterActionsController>();
        playerCoreController = characterMotor.Owner.Find<PlayerCoreController>();
    }

    public override void OnStateUpdate()
    {
        var inputs = characterInputController!.characterInputs;
        _moveInputVector = _lookInputVector = new(inputs.MoveAxisRight, 0, inputs.MoveAxisForward);
    }

    public override void OnStateExit()
    {
        base.OnStateExit();
        _moveInputVector = _lookInputVector = Vector3.Zero;
    }

    /// <summary>Takes over at once, whatever the current state's exit conditions say.</summary>
    public override void OnValidCondition()
    {
        base.OnValidCondition();
        m_CharacterController?.Switch(this);
    }

    /// <summary>The motor's receiver is set at set-up; there is nothing more to register.</summary>
    public void RegisterTo() { }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        var core = m_CharacterController?.GetCharacterBaseScript();
        if (core is null || core.isDead || !core.isSpawned)
        {
            _moveInputVector = Vector3.Zero;
            return;
        }
        var motor = characterMotor!;
        if (motor.Velocity.IsZero())
        {
            var checker = characterActionsController?.enemiesChecker;
            if (checker is not { currentEnemy: { } enemy, enemiesAround: true })
                return;
            var toEnemy = (enemy.Position - motor.Transform.Position).Unit();
            var wanted = Rotations.Facing(toEnemy, motor.Up);
            rotation = Quaternion.Lerp(rotation, wanted, Math.Clamp(AimingSharpness * deltaTime, 0, 1));
            return;
        }
        MotorSteering.Turn(
            motor,
            ref rotation,
            _lookInputVector,
            characterInputController!.orientationSharpness,
            deltaTime
        );
    }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        var tuning = characterInputController!;
        MotorSteering.Run(
            characterMotor!,
            ref velocity,
            _moveInputVector,
            tuning.maxStableMoveSpeed,
            tuning.stableMovementSharpness,
            tuning.drag,
            tuning.gravity,
            deltaTime
        );
    }

    public bool IsColliderValidForCollisions(Collider collider) => true;
}
