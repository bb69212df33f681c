/*
 * Writes the gate cost from GameplayEnergySystem into the label on the first frame; a later change
 * of cost shows only after another ChangeEnergyValue call.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Hub;

/// <summary>Shows the gate's price in energy.</summary>
public sealed class EnergySceneHandler : Component
{
    public Label? energyValueText;

    public void ChangeEnergyValue()
    {
        if (energyValueText is not null)
            energyValueText.Text = GameplayEnergySystem.Instance.CurrentEnergyCost.ToString(
                CultureInfo.InvariantCulture
            );
    }

    protected override void OnFirstFrame() => ChangeEnergyValue();
}
