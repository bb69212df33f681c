/*
 * While enabled, turns static item, resource, panel and building events into virtual calls; the
 * item, resource and building ones end in CheckHandler, the panel ones do nothing here. A subclass
 * decides in CheckHandler whether to call ShowPopup or HidePopUp, which switch the sign and then
 * raise the instance events that a screen marker follows. The base check is empty, so a plain
 * handler stays hidden after its first frame.
 */
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The badge over a hall keeper that says there is something to do there. It checks again whenever items or
/// resources change and whenever a building's hold is full.
/// </summary>
public class NpcPopUpHandler : Component
{
    public event Action? OnShowPopup;
    public event Action? OnHidePopup;

    public BuildingHandler? buildingHandler;
    public bool showSign;
    public NpcArrowSign? popUpSign;

    public virtual void CheckHandlerFromResourceManager(ResourceInstance changed) => CheckHandler();

    public virtual void CheckHandlerFromEconomyManager(ItemInstance? changed) => CheckHandler();

    public virtual void CheckHandlerFromPanel(PanelBase panel) { }

    public virtual void CheckHandler() { }

    public virtual void ShowPopup()
    {
        popUpSign?.Owner.SetActive(true);
        OnShowPopup?.Invoke();
    }

    public virtual void HidePopupFinishedIteraction(BuildingHandler building) => CheckHandler();

    public virtual void HidePopUp()
    {
        popUpSign?.Owner.SetActive(false);
        OnHidePopup?.Invoke();
    }

    /// <summary>
    /// Lets a subclass raise the event without HidePopUp, since C# allows only the declaring class
    /// to invoke it.
    /// </summary>
    protected void RaiseHidden() => OnHidePopup?.Invoke();

    protected override void OnEnabled()
    {
        // These events are static and would go on calling a disabled handler, so each one added
        // here needs its removal in OnDisabled.
        EconomyManager.OnItemConumed += CheckHandlerFromEconomyManager;
        EconomyManager.OnItemGranted += CheckHandlerFromEconomyManager;
        ResourcesManager.OnSource += CheckHandlerFromResourceManager;
        ResourcesManager.OnSink += CheckHandlerFromResourceManager;
        UIManager.OnCurrentPanelOpen += CheckHandlerFromPanel;
        UIManager.OnCurrentPanelClose += CheckHandlerFromPanel;
        BuildingHandler.FinishedInteraction += HidePopupFinishedIteraction;
    }

    protected override void OnDisabled()
    {
        EconomyManager.OnItemConumed -= CheckHandlerFromEconomyManager;
        EconomyManager.OnItemGranted -= CheckHandlerFromEconomyManager;
        ResourcesManager.OnSource -= CheckHandlerFromResourceManager;
        ResourcesManager.OnSink -= CheckHandlerFromResourceManager;
        UIManager.OnCurrentPanelOpen -= CheckHandlerFromPanel;
        UIManager.OnCurrentPanelClose -= CheckHandlerFromPanel;
        BuildingHandler.FinishedInteraction -= HidePopupFinishedIteraction;
    }

    protected override void OnFirstFrame()
    {
        buildingHandler ??= Owner.Find<BuildingHandler>();
        // Hiding first gives the sign and its listeners a known state before the check decides.
        HidePopUp();
        CheckHandler();
    }
}
