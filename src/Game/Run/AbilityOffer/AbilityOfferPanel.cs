using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// What the level-up and the reward-room offers share: a panel that stops time while it is shown, with the in-run
/// level in its title and on its roundel, the row of weapon abilities taken so far, and the run's HUD hidden behind it.
/// </summary>
public abstract class AbilityOfferPanel : Component
{
    const int OwnedIcons = 20;

    public LayoutRect fullPanel = null!;
    public Label titlePanelText = null!;
    public Label characterLevelValueText = null!;
    public LayoutRect yourAbilitesContent = null!;
    public LayoutRect selectedAbilitesContent = null!;
    public Template<YourAbilityUIElement>? yourAbilityPrefab;
    public Template<NewAbilityUIElement>? abilityPrefab;
    public List<NewAbilityUIElement> listOfAbilities = [];

    /// <summary>The hero's weapon abilities when the panel opened.</summary>
    public List<AbilityDataSO> currentAbilites = [];
    public List<YourAbilityUIElement> pooledYourAbilites = [];
    public List<NewAbilityUIElement> pooledNewAbilites = [];
    public LayoutRect? gameplayHeader;
    public LayoutRect? levelsInRoom;

    /// <summary>The cards may be picked.</summary>
    public bool opened;

    /// <summary>A pick is being handled.</summary>
    public bool abilitySelected;

    public YourAbilityUIElement GetYourAbiliteElement() =>
        AbilityPools.FreeOrNew(pooledYourAbilites, yourAbilityPrefab, yourAbilitesContent);

    public NewAbilityUIElement GetElementAbiliteElement() =>
        AbilityPools.FreeOrNew(pooledNewAbilites, abilityPrefab, selectedAbilitesContent);

    protected override void OnCreated()
    {
        pooledYourAbilites = AbilityPools.Fill(yourAbilityPrefab, yourAbilitesContent, OwnedIcons);
        pooledNewAbilites = [];
    }

    /// <summary>
    /// Hides the HUD, tells of the opening, stops time and shows the panel with the level and an icon of each of
    /// <see cref="currentAbilites"/>; the cards are the panel's own to fill.
    /// </summary>
    protected void Open(Action? startOpen)
    {
        ShowHud(false);
        opened = false;
        startOpen?.Invoke();
        Time.Scale = 0;
        abilitySelected = false;
        fullPanel.Owner.SetActive(true);
        var level = RunLevel.Shown;
        titlePanelText.Text = $"Level {level} In This Adventure";
        characterLevelValueText.Text = level.ToString(CultureInfo.InvariantCulture);
        AbilityPools.ShowOwned(pooledYourAbilites, yourAbilityPrefab, yourAbilitesContent, currentAbilites);
    }

    protected void ShowHud(bool shown)
    {
        gameplayHeader?.Owner.SetActive(shown);
        levelsInRoom?.Owner.SetActive(shown);
    }
}
