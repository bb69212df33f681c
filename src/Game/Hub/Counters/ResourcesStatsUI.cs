/*
 * Reads the amount from ResourcesManager and writes it, formatted, into a label. While enabled it
 * listens to resource changes, talent purchases, coin pickups, merge refreshes and panel openings,
 * which lead to HandleUIUpdate; that punches the label and calls SetUp to reread the amount. The
 * amount is not cached here, so an extra event costs another punch but cannot leave a stale
 * number.
 */
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Game.Hub;

/// <summary>A header counter of one resource, such as gems or a material, that follows every change of it.</summary>
public class ResourcesStatsUI : Component
{
    static readonly Vector3 Punch = new(0.1f);

    public string currentItemsID = "";
    public Label? resourceValueText;
    public Image? resourceImage;
    public CanvasGroup? resourcesValueCanvas;
    public Tween? punchScaleTweener;

    /// <summary>
    /// An id with no resource data counts as 0.
    /// </summary>
    protected int Amount => ResourcesManager.Instance.GetResourceData(currentItemsID)?.resourceValue ?? 0;

    public virtual void Init()
    {
        SetUp();
        if (resourceImage is not null && ResourcesData.Instance.GetItem(currentItemsID) is { } item)
            resourceImage.Sprite = item.resourcesEngineData.ResourcesSprite ?? resourceImage.Sprite;
    }

    public virtual void HandleUIUpdate()
    {
        // The previous punch is finished before another starts, since one begun mid-swing would
        // take the swollen scale as its rest.
        punchScaleTweener?.Complete();
        if (resourceValueText is not null)
            punchScaleTweener = resourceValueText.Transform.PunchScale(Punch, 0.2f, 10, 1);
        SetUp();
    }

    /// <summary>
    /// Fits the panel event's signature; which panel opened makes no difference.
    /// </summary>
    public virtual void HandleUIUpdate(PanelBase panel) => HandleUIUpdate();

    /// <summary>Only a change of its own resource moves it.</summary>
    public virtual void HandleUIUpdateFromManager(ResourceInstance resourceInstance)
    {
        if (resourceInstance.resourceId == currentItemsID)
            HandleUIUpdate();
    }

    public virtual void SetUp()
    {
        if (resourceValueText is not null)
            resourceValueText.Text = TextValuesConvertor.FormatNumber(Amount);
    }

    protected override void OnEnabled()
    {
        // Changes made while the counter was disabled were not heard, so the amount is read afresh
        // here, without a punch.
        SetUp();
        ResourcesManager.OnSink += HandleUIUpdateFromManager;
        ResourcesManager.OnSource += HandleUIUpdateFromManager;
        TalentPanel.OnPurchasTalent += HandleUIUpdate;
        CoinsDrops.OnCoinsCollected += HandleUIUpdate;
        MergeSystemHandler.OnRefreshUI += HandleUIUpdate;
        UIManager.OnCurrentPanelOpen += HandleUIUpdate;
    }

    // Every handler goes, so that a counter switched off is never called again.
    protected override void OnDisabled()
    {
        ResourcesManager.OnSink -= HandleUIUpdateFromManager;
        ResourcesManager.OnSource -= HandleUIUpdateFromManager;
        TalentPanel.OnPurchasTalent -= HandleUIUpdate;
        CoinsDrops.OnCoinsCollected -= HandleUIUpdate;
        MergeSystemHandler.OnRefreshUI -= HandleUIUpdate;
        UIManager.OnCurrentPanelOpen -= HandleUIUpdate;
    }

    protected override void OnFirstFrame() => Init();
}
