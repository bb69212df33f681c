namespace Kelvaroshin.Game.Legacy;

#pragma warning disable CS0067 // Raised on a pick; nothing hears it.

/// <summary>One entry on a reel of the slot machine: an ability's picture, and its name where the entry has one.</summary>
public class AbilityUIElement : Component
{
    public Image abilityIcon = null!;
    public Label? abilityName;
    public AbilityDataSO? data;

    public static event Action<AbilityDataSO>? OnAbilitySelected;

    public void Init(AbilityDataSO ability)
    {
        data = ability;
        abilityName?.Text = ability.abilityName;
        abilityIcon.Sprite = ability.abilityIcon;
    }

    public void SelectAbility()
    {
        if (data is not null)
            OnAbilitySelected?.Invoke(data);
    }
}
