/*
 * Holds the health that CharacterCoreController.SetUpStats gives to the health system.
 */
namespace Kelvaroshin.Game.Characters;

public class CharacterBaseStatsSO : DataAsset
{
    public int health;

    public virtual void CaclulatePlayerStates() { }
}
