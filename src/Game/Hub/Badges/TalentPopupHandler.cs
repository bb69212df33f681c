using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>The fountain's badge: the coins cover the next talent.</summary>
public class TalentPopupHandler : NpcPopUpHandler
{
    public int curruntTalentIndex;

    public override void CheckHandler()
    {
        curruntTalentIndex = TalentManager.Instance.GetCurruntTalentIndex();
        // With every talent bought there is no price, and nothing to point at.
        if (
            TalentManager.Instance.HasNextPrice(curruntTalentIndex)
            && ResourcesManager.Instance.HasAmount("coin", TalentManager.Instance.GetTalentPrice(curruntTalentIndex))
        )
            ShowPopup();
        else
            HidePopUp();
    }
}
