namespace Kelvaroshin.Prototypes.Trials;

/// <summary>
/// The first form of the dashing enemy, on a motor: Space turns it to face its target and rushes it there, to stop
/// short of it by <see cref="stopDistance"/>; reaching the hero or pressing S ends the rush.
/// </summary>
public class EnemyDabbMeleeDashTest : Component, IMotorDriver
{
    public Motor? motor;
    public Transform? targetObject;
    public float dashSpeed = 20;

    /// <summary>In degrees a second.</summary>
    public float rotationSpeed = 720;
    public float stopDistance = 0.5f;
    public LayerMask dashLayerMask;
    public bool isDashing;
    public bool isRotating;
    public Vector3 dashDirection;
    public Vector3 targetPosition;
    public Vector3 dashEndPoint;
    public float distanceBetweenTwo;

    public void UpdateRotation(ref Quaternion rotation, float deltaTime)
    {
        if (!isRotating)
            return;
        var facing = dashDirection.IsZero() ? rotation : Rotations.Facing(dashDirection);
        rotation = Rotations.Toward(rotation, facing, rotationSpeed * deltaTime);
        if (Rotations.Angle(rotation, facing) >= 1)
            return;
        rotation = facing;
        isRotating = false;
        StartDash();
    }

    public void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        if (!isDashing)
            velocity = Vector3.Zero;
    }

    public void OnMovementHit(Hit hit)
    {
        if (hit.Collider.Owner.Tag == "Player")
            EndDash();
    }

    public bool IsColliderValidForCollisions(Collider collider) => true;

    protected override void OnFirstFrame()
    {
        Mover.Interpolates = false;
        motor ??= Owner.Find<Motor>();
        if (targetObject is null)
            Log.Error("Target object is not assigned.");
        motor?.Driver = this;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.S))
            EndDash();
        if (isRotating)
            return;
        if (isDashing)
            ContinueDash();
        else if (Input.WasPressed(Key.Space) && targetObject is not null)
            StartRotation();
    }

    void StartRotation()
    {
        isRotating = true;
        targetPosition = targetObject!.Position;
        dashDirection = (targetPosition - Transform.Position).Unit();
        dashEndPoint = targetPosition - dashDirection * stopDistance;
    }

    void StartDash()
    {
        isDashing = true;
        motor?.Velocity = dashDirection * dashSpeed;
    }

    /// <summary>
    /// Ends near the end point, or once past it: a long frame's steps can carry the rush further than its stopping
    /// distance, and it would otherwise run on until something stopped it.
    /// </summary>
    void ContinueDash()
    {
        distanceBetweenTwo = Vector3.Distance(Transform.Position, dashEndPoint);
        if (distanceBetweenTwo <= stopDistance || Vector3.Dot(dashEndPoint - Transform.Position, dashDirection) <= 0)
            EndDash();
        else
            motor?.Velocity = dashDirection * dashSpeed;
    }

    void EndDash()
    {
        isDashing = false;
        if (motor is null)
            return;
        motor.Velocity = Vector3.Zero;
        motor.LeaveGround(0.1f);
    }
}
