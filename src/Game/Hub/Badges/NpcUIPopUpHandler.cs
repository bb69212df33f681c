/*
 * Follows one badge through its show and hide events while enabled: showing restarts an endless
 * punch from full size, hiding only switches the marker off.
 */
namespace Kelvaroshin.Game.Hub;

/// <summary>A marker on the screen that shows and throbs whenever the badge it follows is shown.</summary>
public class NpcUIPopUpHandler : Component
{
    public LayoutRect? popUp;
    public float scaleTween = 0.15f;
    public float duration = 1;
    public NpcPopUpHandler? popUpHandler;

    public virtual void ShowUIPopup()
    {
        if (popUp is null)
            return;
        var marker = popUp.Owner.Transform;
        // A badge may be shown again at each check. The running punch is ended and the scale reset
        // first, or punches would pile up.
        marker.CompleteTweens();
        marker.KillTweens();
        marker.LocalScale = Vector3.One;
        popUp.Owner.SetActive(true);
        marker.PunchScale(new Vector3(scaleTween), duration, vibrato: 1, elasticity: 1).Looped(LoopMode.Restart);
    }

    public virtual void HideUIPopup() => popUp?.Owner.SetActive(false);

    protected override void OnEnabled()
    {
        // The badge must be set before enabling; one set later is not heard until the next
        // enabling.
        if (popUpHandler is null)
            return;
        popUpHandler.OnShowPopup += ShowUIPopup;
        popUpHandler.OnHidePopup += HideUIPopup;
    }

    protected override void OnDisabled()
    {
        if (popUpHandler is null)
            return;
        popUpHandler.OnShowPopup -= ShowUIPopup;
        popUpHandler.OnHidePopup -= HideUIPopup;
    }
}
