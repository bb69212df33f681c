namespace Kelvaroshin.Game.Characters;

/// <summary>How a character's motor is steered by its input: run and turn on the ground, drift and fall in the air.</summary>
public static class MotorSteering
{
    /// <param name="move">Where the character wants to go, at most 1 long.</param>
    /// <param name="sharpness">How quickly the velocity meets the wanted one, as a rate a second.</param>
    /// <param name="drag">In the air, the share of the velocity lost in a second.</param>
    public static void Run(
        Motor motor,
        ref Vector3 velocity,
        Vector3 move,
        float maxSpeed,
        float sharpness,
        float drag,
        Vector3 gravity,
        float deltaTime
    )
    {
        var (up, ground) = (motor.Up, motor.Grounding);
        if (ground.IsStable)
        {
            velocity = motor.Tangent(velocity, ground.Normal) * velocity.Length();
            var inputRight = Vector3.Cross(move, up);
            var target = Vector3.Cross(ground.Normal, inputRight).Unit() * move.Length() * maxSpeed;
            var share = Math.Clamp(1 - MathF.Exp(-sharpness * deltaTime), 0, 1);
            velocity += (target - velocity) * share;
            return;
        }

        if (move.LengthSquared() > 0)
        {
            // In the air the wanted velocity is the input itself, which may not climb a slope nor lift the character.
            var target = move;
            if (ground.FoundAny)
                target = target.Across(Vector3.Cross(Vector3.Cross(up, ground.Normal), up).Unit());
            velocity += (target - velocity).Across(gravity) * deltaTime;
        }
        velocity += gravity * deltaTime;
        velocity *= 1 / (1 + drag * deltaTime);
    }

    /// <summary>Turns toward where the character wants to face; with nowhere wanted, the rotation stays.</summary>
    /// <param name="sharpness">How quickly it turns, as a rate a second; 0 never turns.</param>
    public static void Turn(Motor motor, ref Quaternion rotation, Vector3 look, float sharpness, float deltaTime)
    {
        if (look.LengthSquared() <= 0 || sharpness <= 0)
            return;
        var share = Math.Clamp(1 - MathF.Exp(-sharpness * deltaTime), 0, 1);
        var facing = Quaternion.Slerp(Quaternion.Identity, Rotations.Between(motor.Forward, look), share);
        rotation = Rotations.Facing(Vector3.Transform(motor.Forward, facing).Unit(), motor.Up);
    }
}
