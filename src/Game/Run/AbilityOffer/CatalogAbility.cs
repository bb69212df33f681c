/*
 * Takes its ability, weight and change event unchanged from CatalogAbilityBase.
 */
namespace Kelvaroshin.Game.Run;

public class CatalogAbility : CatalogAbilityBase;
