/*
 * Shows the hero's weapon abilities in rows drawn from a pool built once at creation.
 * SetUpElements hides every row, then takes a hidden one for each ability, activates it and fills
 * it in. A row's active flag is the only record of whether it is in use, so the pool needs no
 * other bookkeeping.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>The list of the weapon abilities taken in the run.</summary>
public class PauseAbilitesUIHandler : Component
{
    /// <summary>
    /// Upper limit of abilities shown, as the pool does not grow.
    /// </summary>
    const int Rows = 50;

    public Template<PauseAbilityUIElementBase>? abilityUIElementBase;
    public LayoutRect contentParent = null!;
    public List<PauseAbilityUIElementBase> abilityUIElementPool = [];
    public PlayerWeaponAbilityDataHandler? abilitiesController;

    public void InitPool()
    {
        // Without a template the pool stays empty and the list shows nothing.
        for (var i = 0; i < Rows && abilityUIElementBase is not null; i++)
        {
            var row = abilityUIElementBase.Instantiate(contentParent.Owner);
            row.Owner.SetActive(false);
            abilityUIElementPool.Add(row);
        }
    }

    /// <summary>
    /// Gives the first inactive row, or null when all are in use. The row is not reserved: until it
    /// is activated, the next call returns it again.
    /// </summary>
    public PauseAbilityUIElementBase? GetElement() => abilityUIElementPool.Find(row => !row.Owner.IsActive);

    public void SetUpElements()
    {
        ResetElement();
        // Tried again on each opening while still null, since the hero may not have been there at
        // creation.
        abilitiesController ??=
            PlayerSpawnerHandler.Instance.currentPlayer?.Owner.Find<PlayerWeaponAbilityDataHandler>();
        foreach (var ability in abilitiesController?.currentWeaponAbility ?? [])
        {
            // The pool is used up, so the remaining abilities are left out: of 60, the first 50
            // show.
            if (GetElement() is not { } row)
                return;
            row.Owner.SetActive(true);
            row.Setup(ability);
        }
    }

    public void ResetElement()
    {
        foreach (var row in abilityUIElementPool)
            row.Owner.SetActive(false);
    }

    // Before the panel's first opening fills the list, in the same frame.
    protected override void OnCreated()
    {
        abilityUIElementPool = [];
        abilitiesController = PlayerSpawnerHandler.Instance.currentPlayer?.Owner.Find<PlayerWeaponAbilityDataHandler>();
        InitPool();
    }
}
