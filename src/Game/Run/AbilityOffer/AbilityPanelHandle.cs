/*
 * Runs one level-up offer from draw to pick. A level-up event leads to OnLevelUpWithDelay, which
 * clears the panel and later calls Setup; that draws abilities, stops time, fills the cards and
 * starts TweenSkills. The cards then reveal themselves one after another through
 * OnAbilityFinished, and ShowRerollAndOpenSkills allows a pick once the last is done. A pick ends
 * in CloseTween, while a reroll goes back to the draw. The flags opened and abilitySelected decide
 * when a pick counts.
 */
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Hub;

namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Declared for listeners; nothing raises them.

/// <summary>
/// The level-up panel: time stops, three cards drawn from the catalog slide in and flip up through their rarities,
/// and one is picked, or three gems buy a new draw.
/// </summary>
public class AbilityPanelHandle : AbilityOfferPanel
{
    const int RerollGems = 3;
    const float CardSlide = 0.25f;

    public AbilitesCatalogDrops? abilitiesContainer;
    public Button reroll = null!;
    public AbilitiesContainer? allSkills;
    public int numberOfAbilitesFinished;

    /// <summary>The cards of this draw; fewer than the panel has when the catalog runs short.</summary>
    int shownCards;

    public static event Action? OnRerollAbilitiesStarts;
    public static event Action? OnRerollAbilitiesFinished;

    /// <summary>Raised once per pick, with the picked ability.</summary>
    public static event Action<AbilityDataSO>? OnAbilitySelectedEvent;

    /// <summary>The panel has gone and time runs again; also when a level-up found nothing left to offer.</summary>
    public static event Action? OnPanelClose;
    public static event Action? OnPanelOpen;
    public static event Action? OnStartOpen;

    /// <summary>A pick, made by the panel, or by a test or the playtest bot while there is no panel.</summary>
    public static void RaiseOnAbilitySelectedEvent(AbilityDataSO ability) => OnAbilitySelectedEvent?.Invoke(ability);

    /// <summary>
    /// Adds the group on first use when the button has none, so callers need no null check.
    /// </summary>
    CanvasGroup RerollGroup => reroll.Owner.Find<CanvasGroup>() ?? reroll.Owner.Add<CanvasGroup>();

    public void OnLevelUpWithDelay()
    {
        OnReset();
        After(1, Setup);
    }

    public void OnReset()
    {
        foreach (var card in listOfAbilities)
            PutAway(card);
        HideReroll();
        fullPanel.Owner.SetActive(false);
    }

    public void Setup()
    {
        // The run has ended: its panel is the last thing shown.
        if (RoomCollecter.Instance.HasRunEnded)
            return;
        // The draw leaves out what the hero holds now, the ability taken at the last level-up included.
        currentAbilites = AbilityPools.Owned();
        var drawn = ChooseRandomSkill();
        // Returns before Open, so time has not been stopped and there is nothing to undo.
        if (drawn.Count == 0 || listOfAbilities.Count == 0)
        {
            OnPanelClose?.Invoke();
            return;
        }
        Open(OnStartOpen);
        HideReroll();
        foreach (var card in listOfAbilities)
            card.CanSelect(false);
        // Sets shownCards, which TweenSkills and OnAbilityFinished rely on, so it has to come
        // before the slide.
        FillCards(drawn);
        numberOfAbilitesFinished = 0;
        foreach (var card in listOfAbilities)
        {
            // Setup runs at each level-up on the same cards. Removing the handler first keeps a
            // single subscription; with two, one finished card would count twice and the reveal
            // would skip ahead.
            card.OnAbilityFinished -= OnAbilityFinished;
            card.OnAbilityFinished += OnAbilityFinished;
        }
        TweenSkills();
    }

    /// <summary>The hero's weapon abilities are not drawn again.</summary>
    public List<AbilityDataSO> ChooseRandomSkill() => abilitiesContainer?.GetMultipleDrops(3, currentAbilites) ?? [];

    public void TweenSkills()
    {
        numberOfAbilitesFinished = 0;
        var slide = new Sequence(fullPanel);
        foreach (var card in Shown)
        {
            var rect = card.targetRectTransform;
            // Append puts each card's slide after the previous one, and Join fades the card in
            // alongside it, so three cards take 3 × 0.25 = 0.75 in all.
            slide
                .Append(
                    Tween.Of(
                        rect,
                        () => rect.AnchoredPosition.X,
                        x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
                        0,
                        CardSlide
                    )
                )
                .Join(card.canvasGroup.TweenAlpha(1, CardSlide));
        }
        // Only the first card is started here; each finished card starts the next. There is a
        // first card because an empty draw never gets this far.
        slide.Then(() =>
        {
            NewAbilityUIElement.MovedIn();
            listOfAbilities[0].ChangeRarity();
        });
    }

    public void ShowRerollAndOpenSkills()
    {
        foreach (var card in Shown)
            card.CanSelect(true);
        var group = RerollGroup;
        (group.Alpha, group.Interactable) = (1, true);
        reroll.Transform.LocalScale = Vector3.One;
        // From here OnAbilitySelected accepts a pick; earlier clicks are dropped.
        opened = true;
        OnRerollAbilitiesFinished?.Invoke();
    }

    public void ReRollMethod()
    {
        if (abilitySelected || !ResourcesManager.Instance.TrySink("gem", RerollGems))
            return;
        ResourcesManager.Instance.Sink("gem", RerollGems, "Gameplay", "Reroll");
        // Closes the offer to picks again until the new cards have been revealed.
        opened = false;
        foreach (var card in listOfAbilities)
            PutAway(card);
        HideReroll();
        // The draw leaves out the abilities the hero held when the panel opened, not the cards
        // just put away, so one of those can come up again.
        var drawn = ChooseRandomSkill();
        if (drawn.Count == 0)
        {
            CloseTween();
            return;
        }
        FillCards(drawn);
        TweenSkills();
    }

    public void ClosePanel() => CloseTween();

    public void CloseTween()
    {
        foreach (var card in listOfAbilities)
            card.CanSelect(false);
        var group = RerollGroup;
        group.Interactable = false;
        abilitySelected = false;
        // The panel stays up and time stays stopped until the button has faded. Listeners of
        // OnPanelClose then find time running, but the HUD returns only after they have run.
        new Sequence(fullPanel)
            .Append(reroll.Transform.TweenScale(0, 0.15f).WithEase(Ease.OutBack))
            .Join(group.TweenAlpha(0, 0.15f))
            .Then(() =>
            {
                fullPanel.Owner.SetActive(false);
                Time.Scale = 1;
                opened = false;
                OnPanelClose?.Invoke();
                ShowHud(true);
            });
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        reroll.Clicked += ReRollMethod;
    }

    protected override void OnEnabled()
    {
        NewAbilityUIElement.OnAbilitySelected += OnAbilitySelected;
        LevelSystemInRooms.OnShowSkillPanel += OnLevelUpWithDelay;
        ItemDropsHandler.OnOpenSkillPanel += OnLevelUpWithDelay;
        GloaryTalentHandler.OnHavetheGloaryTalent += OnLevelUpWithDelay;
    }

    /// <summary>
    /// Mirrors OnEnabled entry for entry; a handler left on these static events would still be
    /// called while the panel is disabled.
    /// </summary>
    protected override void OnDisabled()
    {
        NewAbilityUIElement.OnAbilitySelected -= OnAbilitySelected;
        LevelSystemInRooms.OnShowSkillPanel -= OnLevelUpWithDelay;
        ItemDropsHandler.OnOpenSkillPanel -= OnLevelUpWithDelay;
        GloaryTalentHandler.OnHavetheGloaryTalent -= OnLevelUpWithDelay;
    }

    IEnumerable<NewAbilityUIElement> Shown => listOfAbilities.Take(shownCards);

    void OnAbilitySelected(AbilityDataSO ability)
    {
        // Refuses a pick before the reveal is over and a second one while the first is being
        // handled, so listeners hear of one pick per offer.
        if (!opened || abilitySelected)
            return;
        foreach (var card in listOfAbilities)
            card.CanSelect(false);
        // Set before the event goes out, so a reroll or another pick attempted by a listener is
        // refused.
        abilitySelected = true;
        RerollGroup.Interactable = false;
        // Raised ahead of CloseTween, so listeners get the ability while time is still stopped.
        OnAbilitySelectedEvent?.Invoke(ability);
        CloseTween();
    }

    void OnAbilityFinished()
    {
        numberOfAbilitesFinished++;
        // With three cards, the first and second finishes start the cards at index 1 and 2, and
        // the third opens the offer.
        if (numberOfAbilitesFinished < shownCards)
            listOfAbilities[numberOfAbilitesFinished].ChangeRarity();
        else
        {
            numberOfAbilitesFinished = 0;
            ShowRerollAndOpenSkills();
        }
    }

    void FillCards(List<AbilityDataSO> drawn)
    {
        // Two abilities for three cards show two and switch the third off. Guaranteed abilities
        // can make the draw longer than the row, and those past the last card are not shown.
        shownCards = Math.Min(listOfAbilities.Count, drawn.Count);
        for (var i = 0; i < listOfAbilities.Count; i++)
        {
            var card = listOfAbilities[i];
            card.Owner.SetActive(i < shownCards);
            // Without a container or a known path, the card gets a path of the drawn ability
            // alone.
            if (i < shownCards)
                card.Setup(drawn[i], allSkills?.GetThePathOfAbilites(drawn[i]) ?? [drawn[i]]);
        }
    }

    /// <summary>
    /// Leaves the card off to the left, transparent and not selectable, which is where TweenSkills
    /// slides and fades it in from.
    /// </summary>
    void PutAway(NewAbilityUIElement card)
    {
        card.CacheRectTransformValues();
        card.Transform.SetPositionX(-1000);
        card.canvasGroup.Alpha = 0;
        card.CanSelect(false);
    }

    /// <summary>
    /// ShowRerollAndOpenSkills sets the same three values back, so a change to one needs a change
    /// to the other.
    /// </summary>
    void HideReroll()
    {
        var group = RerollGroup;
        (group.Alpha, group.Interactable) = (0, false);
        reroll.Transform.LocalScale = Vector3.Zero;
    }
}
