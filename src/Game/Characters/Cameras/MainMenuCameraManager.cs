/*
 * Switches between two camera brains by activating the owner of one and deactivating the other's,
 * as the inventory panel opens and closes.
 */
namespace Kelvaroshin.Game.Characters;

/// <summary>Shows the hero up close in the hall while the inventory is open.</summary>
public class MainMenuCameraManager : Component
{
    public CameraBrain mainBrain = null!;
    public CameraBrain characterUIViusalBrain = null!;

    public void ChangeToMain()
    {
        mainBrain.Owner.SetActive(true);
        characterUIViusalBrain.Owner.SetActive(false);
    }

    public void ChangeToCharacterVisual()
    {
        mainBrain.Owner.SetActive(false);
        characterUIViusalBrain.Owner.SetActive(true);
    }

    /// <summary>
    /// Sets a definite starting state whatever the scene had active, so one brain is on and the
    /// other off before the first panel event.
    /// </summary>
    protected override void OnCreated() => ChangeToMain();

    protected override void OnEnabled()
    {
        InventoryPanel.OnCloseEvent += ChangeToMain;
        InventoryPanel.OnOpenEvent += ChangeToCharacterVisual;
    }

    protected override void OnDisabled()
    {
        InventoryPanel.OnCloseEvent -= ChangeToMain;
        InventoryPanel.OnOpenEvent -= ChangeToCharacterVisual;
    }
}
