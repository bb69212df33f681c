namespace Kelvaroshin.Game.Run;

/// <summary>Flings the pieces of a shattered icon, and gathers them back; its pieces copy how from it.</summary>
public class RoomChoiceDestructionController : Component
{
    public ParticleEffect[] SlashParticle = [];
    public List<ChoiceDestructionObject> choiceDestructionObjects = [];
    public Ease OpenEase = Ease.OutCubic;
    public Ease CloseEase = Ease.InOutQuad;

    /// <summary>Shortest and longest seconds of each motion.</summary>
    public Vector2 RangeOpenPostionDuration = new(0.4f, 0.8f);
    public Vector2 RangeOpenRotationDuration = new(0.4f, 0.8f);
    public Vector2 RangeClosePostionDuration = new(0.1f, 0.2f);
    public Vector2 RangeCloseRotationDuration = new(0.1f, 0.2f);

    /// <summary>How far each piece is thrown, as a multiple of its offset from the icon's middle.</summary>
    public float MaxDisplasment = 1.2f;

    /// <summary>Finds every piece beneath, shown or hidden, and readies it.</summary>
    public void SetupController()
    {
        choiceDestructionObjects = Owner.FindAllInTree<ChoiceDestructionObject>(includeSwitchedOff: true);
        ReadyPieces();
    }

    public void Open()
    {
        foreach (var slash in SlashParticle)
            slash.Play();
        foreach (var piece in choiceDestructionObjects)
            piece.Open();
    }

    public void Close()
    {
        foreach (var piece in choiceDestructionObjects)
            piece.Close();
    }

    /// <summary>Gives every piece this controller's motions again.</summary>
    public void ReSetOpjects()
    {
        foreach (var piece in choiceDestructionObjects)
            piece.ReSetUp(
                OpenEase,
                CloseEase,
                RangeOpenPostionDuration,
                RangeOpenRotationDuration,
                RangeClosePostionDuration,
                RangeCloseRotationDuration,
                MaxDisplasment
            );
    }

    protected override void OnFirstFrame() => ReadyPieces();

    void ReadyPieces()
    {
        foreach (var piece in choiceDestructionObjects)
            piece.InitObject(this);
    }
}
