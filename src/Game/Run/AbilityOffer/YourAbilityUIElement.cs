/*
 * Shows one ability as a small icon: Setup keeps the ability and draws its sprite, with background
 * and frame by rarity. A rarity without a picture leaves the present one in place.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>The small icon of an ability that the hero owns.</summary>
public class YourAbilityUIElement : Component
{
    public Image background = null!;
    public Image frame = null!;
    public Image icon = null!;
    public AbilityDataSO? abilityData;

    public void Setup(AbilityDataSO ability)
    {
        abilityData = ability;
        icon.Sprite = ability.abilityIcon;
        background.Sprite = RarityPictures.Back(ability.rarity) ?? background.Sprite;
        frame.Sprite = RarityPictures.Frame(ability.rarity) ?? frame.Sprite;
    }
}
