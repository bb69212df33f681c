/*
 * Shows one ability's icon, name and description in a row that PauseAbilitesUIHandler pools and
 * refills through Setup.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>One ability taken in the run, on the pause panel.</summary>
public class PauseAbilityUIElementBase : Component
{
    public Image iconImage = null!;
    public Label abilityTitleTextValue = null!;
    public Label abilityDescriptionTextValue = null!;

    /// <summary>
    /// Overwrites all three fields, so a reused row keeps nothing of its previous ability.
    /// </summary>
    public void Setup(AbilityDataSO abilityDataSO)
    {
        iconImage.Sprite = abilityDataSO.abilityIcon;
        abilityTitleTextValue.Text = abilityDataSO.abilityName;
        abilityDescriptionTextValue.Text = abilityDataSO.abilityDescription;
    }
}
