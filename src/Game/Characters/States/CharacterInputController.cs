namespace Kelvaroshin.Game.Characters;

/// <summary>A character's motion input, and its states' way to its motor.</summary>
public class CharacterInputController : Component
{
    public float maxStableMoveSpeed = 10;
    public float stableMovementSharpness = 15;
    public float orientationSharpness = 10;
    public float drag = 0.1f;
    public Vector3 gravity = new(0, -30, 0);
    public CharacterInGameInputs characterInputs;

    /// <summary>Where the character wants to go, and how hard.</summary>
    public Vector3 moveInputVector;

    /// <summary>Where the character wants to face.</summary>
    public Vector3 lookInputVector;
    public Motor? motor;

    public virtual void SetInputs(CharacterInGameInputs inputs) { }

    public CharacterInGameInputs GetCharacterInputs() => characterInputs;

    public Vector3 GetCharacterMoveInputs() => moveInputVector;

    public Vector3 GetCharacterLookInput() => lookInputVector;

    public Motor? GetCharacterMotor() => motor.IsAlive() ? motor : motor = Owner.Find<Motor>();

    protected override void OnCreated()
    {
        characterInputs = default;
        motor = Owner.Find<Motor>();
    }
}
