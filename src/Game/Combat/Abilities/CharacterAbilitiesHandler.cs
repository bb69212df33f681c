/*
 * Listens to two selection events while enabled, one from the ability panel and one from the
 * reward room, and applies a picked character ability to the core found at creation.
 */
namespace Kelvaroshin.Game.Combat;

/// <summary>The hero's character abilities: each acts once, when it is picked.</summary>
public class CharacterAbilitiesHandler : Component
{
    public CharacterCoreController? characterBase;
    public List<CharacterAbility> currentCharacterAbilites = [];

    public void AddCharacterAbility(AbilityDataSO ability)
    {
        // The events pass the general ability type, so other kinds are dropped here; a pick made
        // without a core is not listed either.
        if (ability is not CharacterAbility characterAbility || characterBase is null)
            return;
        currentCharacterAbilites.Add(characterAbility);
        characterAbility.ApplyAbilityToCharacter(characterBase);
    }

    protected override void OnCreated() => characterBase = Owner.Find<CharacterCoreController>();

    protected override void OnEnabled()
    {
        AbilityPanelHandle.OnAbilitySelectedEvent += AddCharacterAbility;
        RewardRoomUIPanelHandler.OnAbilityUISelected += AddCharacterAbility;
    }

    /// <summary>
    /// Must mirror OnEnabled: the events belong to types, not instances, so a handler left
    /// subscribed would go on applying picks.
    /// </summary>
    protected override void OnDisabled()
    {
        AbilityPanelHandle.OnAbilitySelectedEvent -= AddCharacterAbility;
        RewardRoomUIPanelHandler.OnAbilityUISelected -= AddCharacterAbility;
    }
}
