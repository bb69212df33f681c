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
        var sharpness = characterInputController!.orientationSharpness;
        if (_lookInputVector.LengthSquared() > 0 && sharpness > 0)
        {
            var share = Math.Clamp(1 - MathF.Exp(-sharpness * deltaTime), 0, 1);
            var facing = Quaternion.Slerp(
                Quaternion.Identity,
                Rotations.Between(motor.Forward, _lookInputVector),
                share
            );
            rotation = Rotations.Facing(Vector3.Transform(motor.Forward, facing).Unit(), motor.Up);
        }
    }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        var (motor, tuning, move) = (characterMotor!, characterInputController!, _moveInputVector);
        var (up, ground) = (motor.Up, motor.Grounding);
        if (ground.IsStable)
        {
            velocity = motor.Tangent(velocity, ground.Normal) * velocity.Length();
            var inputRight = Vector3.Cross(move, up);
            var target = Vector3.Cross(ground.Normal, inputRight).Unit() * move.Length() * tuning.maxStableMoveSpeed;
            var share = Math.Clamp(1 - MathF.Exp(-tuning.stableMovementSharpness * deltaTime), 0, 1);
            velocity += (target - velocity) * share;
            return;
        }

        if (move.LengthSquared() > 0)
        {
            // In the air the wanted velocity is the input itself, which may not climb a slope nor lift the hero.
            var target = move;
            if (ground.FoundAny)
                target = target.Across(Vector3.Cross(Vector3.Cross(up, ground.Normal), up).Unit());
            velocity += (target - velocity).Across(tuning.gravity) * deltaTime;
        }
        velocity += tuning.gravity * deltaTime;
        velocity *= 1 / (1 + tuning.drag * deltaTime);
    }

    public bool IsColliderValidForCollisions(Collider collider) => true;
}
