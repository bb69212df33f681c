namespace Kelvaroshin.Game.Run;

/// <summary>An icon whole, and the same icon in pieces that fly apart when it is slashed.</summary>
public class PortalIconsSmashHandler : Component
{
    /// <summary>What makes up the whole icon.</summary>
    public List<SceneObject> orgObjs = [];

    /// <summary>The icon in pieces.</summary>
    public List<RoomChoiceDestructionController> roomChoiceDestructions = [];

    /// <summary>The pieces gather back and hide; the whole icon shows.</summary>
    public void OnShowOrgObj()
    {
        foreach (var controller in roomChoiceDestructions)
        {
            controller.Close();
            controller.Owner.SetActive(false);
        }
        foreach (var whole in orgObjs)
            whole.SetActive(true);
    }

    public void SetUp()
    {
        foreach (var whole in orgObjs)
            whole.SetActive(true);
        foreach (var controller in roomChoiceDestructions)
        {
            controller.SetupController();
            controller.Owner.SetActive(false);
        }
    }

    /// <summary>The whole icon gives way to its pieces, which fly apart.</summary>
    public void OnShowSmashedObject()
    {
        foreach (var whole in orgObjs)
            whole.SetActive(false);
        foreach (var controller in roomChoiceDestructions)
        {
            controller.Owner.SetActive(true);
            controller.Open();
        }
    }
}
