using System.Globalization;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Game.Hub;

/// <summary>The hall's coin counter, as a plain whole number that follows every change of coins.</summary>
public sealed class CoinsUIMainHall : Component
{
    const string Coin = "coin";

    public Label? coinsValueText;

    public void HandleUIUpdate()
    {
        if (coinsValueText is null)
            return;
        coinsValueText.Transform.CompleteTweens();
        coinsValueText.Transform.PunchScale(new(0.1f), 0.2f, 10, 1);
        Write();
    }

    protected override void OnEnabled()
    {
        Write();
        TalentPanel.OnPurchasTalent += HandleUIUpdate;
        MergeSystemHandler.OnRefreshUI += HandleUIUpdate;
        ResourcesManager.OnSink += HeardFromResources;
        ResourcesManager.OnSource += HeardFromResources;
    }

    protected override void OnDisabled()
    {
        TalentPanel.OnPurchasTalent -= HandleUIUpdate;
        MergeSystemHandler.OnRefreshUI -= HandleUIUpdate;
        ResourcesManager.OnSink -= HeardFromResources;
        ResourcesManager.OnSource -= HeardFromResources;
    }

    // Coins also come from the shop, chests and the forge's payments, not only from the fountain.
    void HeardFromResources(ResourceInstance changed)
    {
        if (changed.resourceId == Coin)
            HandleUIUpdate();
    }

    void Write()
    {
        if (coinsValueText is not null)
            coinsValueText.Text = (ResourcesManager.Instance.GetResourceData(Coin)?.resourceValue ?? 0).ToString(
                CultureInfo.InvariantCulture
            );
    }
}
