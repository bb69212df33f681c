/*
 * Writes the stored coin amount to a label on the first frame, and again with a punch whenever a
 * pickup is announced.
 */
using System.Globalization;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>A run's coin counter, which punches at each coin picked up.</summary>
public sealed class CoinUI : Component
{
    public Label? levelText;
    public Tween? punchScaleTweener;
    public Image? resourceImage;

    public void HandleUIUpdate()
    {
        // Finishes the previous punch first, so that coins picked up in quick succession do not
        // add swell upon swell.
        punchScaleTweener?.Complete();
        if (levelText is not null)
            punchScaleTweener = levelText.Transform.PunchScale(new(0.1f), 0.2f, 10, 1);
        Write();
    }

    protected override void OnFirstFrame() => Write();

    protected override void OnEnabled() => CoinsDrops.OnCoinsCollected += HandleUIUpdate;

    protected override void OnDisabled() => CoinsDrops.OnCoinsCollected -= HandleUIUpdate;

    void Write()
    {
        // A missing coin entry is shown as 0.
        if (levelText is not null)
            levelText.Text = (ResourcesManager.Instance.GetResourceData("coin")?.resourceValue ?? 0).ToString(
                CultureInfo.InvariantCulture
            );
    }
}
