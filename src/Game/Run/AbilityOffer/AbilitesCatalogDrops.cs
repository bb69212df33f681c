namespace Kelvaroshin.Game.Run;

/// <summary>The catalog that level-ups draw their offers from.</summary>
public class AbilitesCatalogDrops : AbilitiesCatalog<CatalogAbility>;
