namespace Kelvaroshin.Prototypes.Hero;

/// <summary>
/// Receives the motor's calls for the hero, as the movement state does now. It records the stick, but nothing turns
/// that into the move and look vectors, so it only brakes the hero on the ground and lets it fall in the air.
/// </summary>
public class PlayerControlHandler : CharacterControlHandler, IMotorDriver
{
    public InputReader? movementInput;
    public PlayerCoreController? coreController;

#pragma warning disable CS0067 // Nothing raises it; it is kept so that listeners may still name it.
    public event Action? OnJumpPressed;
#pragma warning restore CS0067

    /// <param name="value">The stick, y forward: taken as it is, without normalising.</param>
    public void MovementInput_OnMove(Vector2 value) =>
        playerCharacterInputs = new() { MoveAxisForward = value.Y, MoveAxisRight = value.X };

    public void JumpInput() => jumping = true;

    public void SetInputs(CharacterInGameInputs inputs) { }

    public void UpdateRotation(ref Quaternion rotation, float deltaTime) =>
        MotorSteering.Turn(Motor!, ref rotation, _lookInputVector, OrientationSharpness, deltaTime);

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime) =>
        MotorSteering.Run(
            Motor!,
            ref velocity,
            _moveInputVector,
            MaxStableMoveSpeed,
            StableMovementSharpness,
            Drag,
            Gravity,
            deltaTime
        );

    public void BeforeCharacterUpdate(float deltaTime) { }

    public bool IsColliderValidForCollisions(Collider collider) => true;

    public void ProcessHitStabilityReport(Hit hit, ref bool isStable) { }

    public void OnGroundHit(Hit hit) { }

    public void PostGroundingUpdate(float deltaTime) { }

    public void OnMovementHit(Hit hit) { }

    public void OnDiscreteCollisionDetected(Collider collider) { }

    public void AfterCharacterUpdate(float deltaTime) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Motor?.Driver = this;
        playerCharacterInputs = default;
        coreController = Owner.Find<PlayerCoreController>();
    }

    protected override void OnEnabled()
    {
        if (movementInput is null)
            return;
        movementInput.OnMove += MovementInput_OnMove;
        movementInput.OnJumpPressed += JumpInput;
    }

    protected override void OnDisabled()
    {
        if (movementInput is null)
            return;
        movementInput.OnMove -= MovementInput_OnMove;
        movementInput.OnJumpPressed -= JumpInput;
    }
}
