namespace Kelvaroshin.Prototypes.Hero;

/// <summary>
/// The hero's earlier steering of its motor, before the movement state took it over. Its tuning is the character
/// input's.
/// </summary>
public class CharacterControlHandler : Component
{
    public bool jumping;
    public float MaxStableMoveSpeed = 10;
    public float StableMovementSharpness = 15;
    public float OrientationSharpness = 10;
    public float Drag = 0.1f;
    public Vector3 Gravity = new(0, -30, 0);
    public Motor? Motor;
    public Vector3 _moveInputVector;
    public Vector3 _lookInputVector;
    public CharacterInGameInputs playerCharacterInputs;

    protected override void OnCreated() => Motor = Owner.Find<Motor>();

    protected override void OnFirstFrame() => Mover.Interpolates = false;
}
