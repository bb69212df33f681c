/*
 * Runs an offer of abilities from its trigger to its close. Static events lead to
 * OnLevelUpWithDelay, which hides the parts; after a delay OpenPanel deals the cards, stops time
 * and starts OpeningTween, and RiseCards at its end makes the cards pickable. From there a free
 * draw hides, redeals and shows the cards, while a pick is recorded, announced and followed by
 * CloseTween, which sets time running again. The steps are chained through the ends of tween
 * sequences, and the cards are locked while they move.
 */
using System.Globalization;

namespace Kelvaroshin.Prototypes.AbilityOffers;

#pragma warning disable CS0067 // Declared for listeners; nothing hears them.

/// <summary>
/// The first form of the level-up offer: time stops, the title and the level grow in, the cards rise into place,
/// and one is picked, or a free draw deals new ones. Abilities are drawn by their weights, and none that this panel
/// has seen picked is offered again. It grants nothing.
/// </summary>
public class AbilitiesPanelHandler : Component
{
    const float Showing = 0.5f;
    const float Hiding = 0.15f;
    /// <summary>
    /// The selection strip waits at X -1500, slides to 0 on opening and leaves to 1500 on closing,
    /// so it crosses in one direction.
    /// </summary>
    const float Aside = 1500;
    const float Below = -10_000;

    public LayoutRect titleUI = null!;
    public LayoutRect selectUI = null!;
    public LayoutRect? abilitiesRowUI;
    public LayoutRect rerollButton = null!;
    public CanvasGroup titleUICanvas = null!;
    public LayoutRect fullPanelParentUI = null!;
    public Sequence? mySequence;
    public Sequence? closeSequence;

    public static event Action? OnPanelClose;
    public static event Action? OnPanelOpen;
    public static event Action? OnStartOpen;

    public List<NewAbilityUIElement> listOfAbilities = [];
    public AbilitiesContainer? abilitiesContainer;
    public List<AbilityDataSO> listOfAvailableAbilities = [];

    /// <summary>The abilities picked here, which it does not offer again.</summary>
    public List<AbilityDataSO> listOfUsedAbilities = [];
    public int totalWeight;

    public static event Action? OnRerollAbilitiesStarts;
    public static event Action? OnRerollAbilitiesFinished;
    public static event Action<AbilityDataSO>? OnAbilitySelectedEvent;

    public CanvasGroup levelCanvas = null!;
    public Label levelTextValue = null!;
    public bool abilitySelected;
    /// <summary>
    /// True from OpenPanel until the closing sequence ends. Picks arrive through a static event, so
    /// one heard outside that span is ignored.
    /// </summary>
    public bool opened;

    /// <summary>Places the cards once; the opening then moves them about within their places.</summary>
    public LayoutGroup layoutGroup = null!;

    Button Reroll => rerollButton.Owner.Get<Button>();

    CanvasGroup RerollGroup => rerollButton.Owner.Get<CanvasGroup>();

    /// <summary>The cards that were dealt an ability.</summary>
    IEnumerable<NewAbilityUIElement> Dealt => listOfAbilities.Where(card => card.Owner.IsSwitchedOn);

    public void OnLevelUpWithDelay()
    {
        OnResetPos();
        After(1, OpenPanel);
    }

    public void OnResetPos()
    {
        levelCanvas.Alpha = 0;
        levelCanvas.Transform.LocalScale = Vector3.Zero;
        titleUICanvas.Alpha = 0;
        titleUI.LocalScale = Vector3.Zero;
        selectUI.AnchoredPosition = selectUI.AnchoredPosition with { X = -Aside };
        // With the layout group on, it could put the cards back in their places while the code
        // moves them.
        layoutGroup.Enabled = false;
        foreach (var card in listOfAbilities)
        {
            // The place is cached before the card is sent below, because RiseCards brings the card
            // back to cachedPosition.
            card.CacheRectTransformValues();
            card.canvasGroup.Alpha = 0;
            card.CanSelect(false);
            card.targetRectTransform.AnchoredPosition = card.targetRectTransform.AnchoredPosition with { Y = Below };
        }
        RerollGroup.Alpha = 0;
        rerollButton.LocalScale = Vector3.Zero;
        Reroll.Interactable = false;
    }

    public void OpenPanel()
    {
        // Every ability has been picked here: there is nothing to offer, and play goes on.
        FillAbilities();
        // Leaving here keeps time running and the panel object off, so no close is needed.
        if (!Dealt.Any())
            return;
        (opened, abilitySelected) = (true, false);
        // Time stops only once a card has been dealt. In this class only the end of CloseTween
        // starts it again, so hiding the panel any other way would leave the scale at 0.
        Time.Scale = 0;
        fullPanelParentUI.Owner.SetActive(true);
        OpeningTween();
    }

    /// <summary>Deals each card an ability that it may offer; a card left without one is put away.</summary>
    public void FillAbilities()
    {
        // The pool is rebuilt for each deal and leaves out only picked abilities, so one that was
        // shown and passed over can come back in a free draw. An ability listed twice in the
        // container counts once.
        listOfAvailableAbilities = [.. (abilitiesContainer?.abilities ?? []).Distinct().Except(listOfUsedAbilities)];
        foreach (var card in listOfAbilities)
        {
            var ability = ChooseRandomSkill();
            card.Owner.SetActive(ability is not null);
            if (ability is null)
                continue;
            // Taking the ability out of the pool keeps two cards of one deal from offering the
            // same one.
            listOfAvailableAbilities.Remove(ability);
            card.Setup(ability, null);
        }
    }

    /// <summary>One of the available abilities, each as likely as its weight; none when no weight is left.</summary>
    public AbilityDataSO? ChooseRandomSkill()
    {
        // Summed anew for each draw, since the pool shrinks with every card dealt. A negative
        // weight counts as 0 here and in the loop below; the two must agree, or the roll would no
        // longer match the total.
        totalWeight = listOfAvailableAbilities.Sum(ability => Math.Max(0, ability.weightPercentage));
        if (totalWeight <= 0)
            return null;
        var roll = Rng.Rules.Whole(0, totalWeight);
        foreach (var ability in listOfAvailableAbilities)
        {
            // With weights 5, 0 and 3 the total is 8. A roll of 4 falls to -1 at the first ability
            // and picks it; a roll of 6 goes to 1, stays 1 at the second and falls to -2 at the
            // third. A weight of 0 can't turn the roll negative, so it is not picked.
            roll -= Math.Max(0, ability.weightPercentage);
            if (roll < 0)
                return ability;
        }
        return null;
    }

    public void OpeningTween()
    {
        // The tweens below grow from zero scale and alpha, so the hidden pose is set again right
        // before they start.
        OnResetPos();
        layoutGroup.Enabled = false;
        OnStartOpen?.Invoke();
        levelTextValue.Text = RunLevel.Shown.ToString(CultureInfo.InvariantCulture);

        // Append waits for the step before it and Join runs beside it: title, level and strip take
        // 0.5 s each, so the cards begin to rise after 1.5 s. Three cards then need another 1.5 s
        // before one can be picked.
        mySequence = new Sequence(fullPanelParentUI)
            .Append(titleUI.TweenScale(1, Showing).WithEase(Ease.OutBack))
            .Join(titleUICanvas.TweenAlpha(1, Showing))
            .Append(levelCanvas.Transform.TweenScale(1, Showing).WithEase(Ease.OutBack))
            .Join(levelCanvas.TweenAlpha(1, Showing))
            .Append(SlideSelect(0, Showing).WithEase(Ease.OutBack))
            .Then(RiseCards);
    }

    public void ReRollMethod()
    {
        if (abilitySelected)
            return;
        // Locked until the new cards have grown in, so neither a pick nor a second draw can cut
        // into the exchange.
        Lock();
        OnRerollAbilitiesStarts?.Invoke();
        EachCard(
                (card, sequence) =>
                    sequence
                        .Append(card.Transform.TweenScale(0, Hiding).WithEase(Ease.InBack))
                        .Join(card.canvasGroup.TweenAlpha(0, Hiding))
            )
            .Then(() =>
            {
                // Redealt only when the old cards have shrunk away, so the change is not seen. The
                // EachCard that follows must come after it, since it animates the cards switched
                // on by this deal.
                FillAbilities();
                EachCard(
                        (card, sequence) =>
                            sequence
                                .Append(card.Transform.TweenScale(1, Showing).WithEase(Ease.OutBack))
                                .Join(card.canvasGroup.TweenAlpha(1, Showing))
                    )
                    .Then(() =>
                    {
                        SetCardsSelectable(true);
                        Reroll.Interactable = true;
                        OnRerollAbilitiesFinished?.Invoke();
                    });
            });
    }

    public void ClosePanel() => CloseTween();

    public void CloseTween()
    {
        Lock();
        closeSequence = new Sequence(fullPanelParentUI)
            .Append(rerollButton.TweenScale(0, Hiding).WithEase(Ease.OutBack))
            .Join(RerollGroup.TweenAlpha(0, Hiding))
            .Append(SlideSelect(Aside, Hiding).WithEase(Ease.InBack))
            .Then(() =>
            {
                // Listeners of OnPanelClose run while time is still stopped and opened is still
                // true; both change right after them.
                fullPanelParentUI.Owner.SetActive(false);
                OnPanelClose?.Invoke();
                Time.Scale = 1;
                opened = false;
            });
        // Runs as soon as the sequence is started, not at its end. While the panel slides away, it
        // is Lock that keeps the cards from being picked.
        abilitySelected = false;
    }

    protected override void OnCreated()
    {
        listOfAvailableAbilities = [.. abilitiesContainer?.abilities ?? []];
        listOfUsedAbilities = [];
        Reroll.Clicked += ReRollMethod;
    }

    protected override void OnEnabled()
    {
        // These events are static and would keep calling a disabled panel, so OnDisabled must
        // remove each handler added here. The component itself has to stay enabled while
        // fullPanelParentUI is off, or it would not hear the next trigger.
        NewAbilityUIElement.OnAbilitySelected += OnAbilitySelected;
        LevelSystemInRooms.OnShowSkillPanel += OnLevelUpWithDelay;
        ItemDropsHandler.OnOpenSkillPanel += OnLevelUpWithDelay;
        GloaryTalentHandler.OnHavetheGloaryTalent += OnLevelUpWithDelay;
    }

    protected override void OnDisabled()
    {
        NewAbilityUIElement.OnAbilitySelected -= OnAbilitySelected;
        LevelSystemInRooms.OnShowSkillPanel -= OnLevelUpWithDelay;
        ItemDropsHandler.OnOpenSkillPanel -= OnLevelUpWithDelay;
        GloaryTalentHandler.OnHavetheGloaryTalent -= OnLevelUpWithDelay;
    }

    void OnAbilitySelected(AbilityDataSO ability)
    {
        if (!opened || abilitySelected)
            return;
        SetCardsSelectable(false);
        abilitySelected = true;
        // Recorded before the pick is announced, so a deal made from then on already leaves this
        // ability out.
        listOfUsedAbilities.Add(ability);
        Reroll.Interactable = false;
        OnAbilitySelectedEvent?.Invoke(ability);
        CloseTween();
    }

    /// <summary>The cards rise into their places one after another; then they can be picked.</summary>
    void RiseCards() =>
        EachCard(
                (card, sequence) =>
                    sequence
                        .Append(card.targetRectTransform.TweenAnchoredPosition(card.cachedPosition, Showing))
                        .Join(card.canvasGroup.TweenAlpha(1, Showing))
            )
            .Then(() =>
            {
                SetCardsSelectable(true);
                opened = true;
                OnPanelOpen?.Invoke();
                // The free draw comes in after the cards and can be pressed only once its fade has
                // ended.
                RerollGroup.TweenAlpha(1, Showing).Then(() => Reroll.Interactable = true);
                rerollButton.TweenScale(1, Showing).WithEase(Ease.OutBack);
            });

    Sequence EachCard(Action<NewAbilityUIElement, Sequence> step)
    {
        // The steps are appended to one sequence, so the cards move in turn and the whole takes
        // longer with each card dealt. Callers hang their next step on its end.
        var sequence = new Sequence(fullPanelParentUI);
        foreach (var card in Dealt)
            step(card, sequence);
        return sequence;
    }

    ValueTween<float> SlideSelect(float x, float seconds) =>
        Tween.Of(
            selectUI,
            () => selectUI.AnchoredPosition.X,
            value => selectUI.AnchoredPosition = selectUI.AnchoredPosition with { X = value },
            x,
            seconds
        );

    void Lock()
    {
        SetCardsSelectable(false);
        Reroll.Interactable = false;
    }

    void SetCardsSelectable(bool selectable)
    {
        // Goes over the cards that were put away too, so that those are switched to unselectable
        // even when the others are enabled.
        foreach (var card in listOfAbilities)
            card.CanSelect(selectable && card.Owner.IsSwitchedOn);
    }
}
