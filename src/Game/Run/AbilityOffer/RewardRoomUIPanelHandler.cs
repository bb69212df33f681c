/*
 * Runs the reward room's offer from the hero's entry to the pick. RewardGiver.OnPlayerEnter leads
 * to OnOpenPanel, which checks the room, fills the two cards and fades them in through
 * TweenSkills. A card's press comes back through OnElementAbilitySelected to OnAbilitySelected,
 * which announces the pick and closes the panel. The inherited flags opened and abilitySelected
 * guard this path: a pick counts only after the fade-in and only once per opening.
 */
namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Declared for listeners; nothing raises them.

/// <summary>The reward room's offer: time stops and the two abilities that the room names fade in, to take one.</summary>
public class RewardRoomUIPanelHandler : AbilityOfferPanel
{
    public NewAbilityUIElement leftReward = null!;
    public NewAbilityUIElement rightReward = null!;

    public static event Action? OnRerollAbilitiesStarts;
    public static event Action? OnRerollAbilitiesFinished;
    public static event Action? OnPanelClose;
    public static event Action? OnPanelOpen;
    public static event Action? OnStartOpen;
    public static event Action? OnPanleOpen;

    /// <summary>Raised once per pick, with the picked ability.</summary>
    public static event Action<AbilityDataSO>? OnAbilityUISelected;
    public static event Action? OnOpenPanelEvent;
    public static event Action? OnClosePanelEvent;

    /// <summary>
    /// Resets the cards and hides the panel before any check, so each early return leaves nothing
    /// on screen.
    /// </summary>
    public void OnOpenPanel()
    {
        foreach (var card in listOfAbilities)
        {
            card.CacheRectTransformValues();
            card.canvasGroup.Alpha = 0;
            card.CanSelect(false);
        }
        fullPanel.Owner.SetActive(false);
        // Without a chapter manager, or in a room of another kind, there is no offer and nothing
        // is logged.
        if (RoomCollecter.Instance.HasRunEnded || ChapterManager.Instance?.currentRoom is not RewardRoomData room)
            return;
        // Both abilities are required; one alone opens nothing. RewardGiver has set its done flag
        // by now, so stepping in again won't retry while that stays set.
        if (room.leftRewardData is not { } left || room.RightRewardData is not { } right)
        {
            DebugWrapper.LogError($"The reward room {room.AssetName} does not name both of its abilities.");
            return;
        }

        currentAbilites = AbilityPools.Owned();
        Open(OnStartOpen);
        // A null path means no rarity flips: the card shows the ability as it is.
        leftReward.Setup(left, null);
        rightReward.Setup(right, null);
        TweenSkills();
    }

    public void TweenSkills()
    {
        var fade = new Sequence(fullPanel);
        // The fades are appended, so the cards appear one after another: two cards take 2 × 0.5 =
        // 1 second.
        foreach (var card in listOfAbilities)
            fade.Append(card.canvasGroup.TweenAlpha(1, 0.5f));
        fade.Then(() =>
        {
            foreach (var card in listOfAbilities)
                card.CanSelect(true);
            // Set only after the last fade, which is what makes OnAbilitySelected accept a pick.
            opened = true;
        });
    }

    public void ClosePanel() => CloseTween();

    /// <summary>
    /// Closes at once, without any animation. Time.Scale goes to 1 whatever it was before.
    /// </summary>
    public void CloseTween()
    {
        foreach (var card in listOfAbilities)
            card.CanSelect(false);
        fullPanel.Owner.SetActive(false);
        Time.Scale = 1;
        opened = false;
        OnPanelClose?.Invoke();
        ShowHud(true);
        // Cleared last, so after a pick it is still true while OnPanelClose listeners run and a
        // reroll from there does nothing.
        abilitySelected = false;
    }

    /// <summary>The cards shrink away and grow back; the offer stays the same and costs nothing.</summary>
    public void ReRollMethod()
    {
        if (abilitySelected)
            return;
        foreach (var card in listOfAbilities)
            card.CanSelect(false);
        OnRerollAbilitiesStarts?.Invoke();
        var shrink = new Sequence(fullPanel);
        // Each card's scale and fade run together, and the cards follow one another: two cards are
        // gone after 0.3 seconds.
        foreach (var card in listOfAbilities)
            shrink
                .Append(card.Transform.TweenScale(0, 0.15f).WithEase(Ease.InBack))
                .Join(card.canvasGroup.TweenAlpha(0, 0.15f));
        shrink.Then(() =>
        {
            // Built only when the shrink has ended, so no card grows back while another is still
            // leaving. Picking opens again after the last card has grown.
            var grow = new Sequence(fullPanel);
            foreach (var card in listOfAbilities)
                grow.Append(card.Transform.TweenScale(1, 0.5f).WithEase(Ease.OutBack))
                    .Join(card.canvasGroup.TweenAlpha(1, 0.5f));
            grow.Then(() =>
            {
                foreach (var card in listOfAbilities)
                    card.CanSelect(true);
                OnRerollAbilitiesFinished?.Invoke();
            });
        });
    }

    /// <summary>
    /// Cards start unpickable; only a finished fade-in or reroll opens them.
    /// </summary>
    protected override void OnEnabled()
    {
        leftReward.OnElementAbilitySelected += OnAbilitySelected;
        rightReward.OnElementAbilitySelected += OnAbilitySelected;
        RewardGiver.OnPlayerEnter += OnOpenPanel;
        leftReward.CanSelect(false);
        rightReward.CanSelect(false);
    }

    /// <summary>
    /// RewardGiver.OnPlayerEnter is static and would go on calling a disabled panel if it stayed
    /// subscribed.
    /// </summary>
    protected override void OnDisabled()
    {
        leftReward.OnElementAbilitySelected -= OnAbilitySelected;
        rightReward.OnElementAbilitySelected -= OnAbilitySelected;
        RewardGiver.OnPlayerEnter -= OnOpenPanel;
    }

    void OnAbilitySelected(AbilityDataSO ability)
    {
        if (!opened || abilitySelected)
            return;
        leftReward.CanSelect(false);
        rightReward.CanSelect(false);
        // Set before the event is raised, so a listener that causes another press or a reroll
        // can't get a second pick through.
        abilitySelected = true;
        OnAbilityUISelected?.Invoke(ability);
        CloseTween();
    }
}
