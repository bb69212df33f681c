using System.Globalization;

namespace Kelvaroshin.Game.Run;

#pragma warning disable CS0067 // Declared for listeners; nothing raises them.

/// <summary>The reward room's offer: time stops and the two abilities that the room names fade in, to take one.</summary>
public class RewardRoomUIPanelHandler : Component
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
    public List<AbilityDataSO> currentAbilites = [];
    public List<YourAbilityUIElement> pooledYourAbilites = [];
    public List<NewAbilityUIElement> pooledNewAbilites = [];
    public LayoutRect? gameplayHeader;
    public LayoutRect? levelsInRoom;
    public bool opened;
    public bool abilitySelected;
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

    public void OnOpenPanel()
    {
        foreach (var card in listOfAbilities)
        {
            card.CacheRectTransformValues();
            card.canvasGroup.Alpha = 0;
            card.CanSelect(false);
        }
        fullPanel.Owner.SetActive(false);
        if (RoomCollecter.Instance.HasRunEnded || ChapterManager.Instance?.currentRoom is not RewardRoomData room)
            return;
        if (room.leftRewardData is not { } left || room.RightRewardData is not { } right)
        {
            DebugWrapper.LogError($"The reward room {room.AssetName} does not name both of its abilities.");
            return;
        }

        ShowHud(false);
        opened = false;
        OnStartOpen?.Invoke();
        Time.Scale = 0;
        abilitySelected = false;
        fullPanel.Owner.SetActive(true);
        var level = RunLevel.Shown;
        titlePanelText.Text = $"Level {level} In This Adventure";
        characterLevelValueText.Text = level.ToString(CultureInfo.InvariantCulture);
        ShowOwnedAbilities();
        leftReward.Setup(left, null);
        rightReward.Setup(right, null);
        TweenSkills();
    }

    public void TweenSkills()
    {
        var fade = new Sequence(fullPanel);
        foreach (var card in listOfAbilities)
            fade.Append(card.canvasGroup.TweenAlpha(1, 0.5f));
        fade.Then(() =>
        {
            foreach (var card in listOfAbilities)
                card.CanSelect(true);
            opened = true;
        });
    }

    public void ClosePanel() => CloseTween();

    public void CloseTween()
    {
        foreach (var card in listOfAbilities)
            card.CanSelect(false);
        fullPanel.Owner.SetActive(false);
        Time.Scale = 1;
        opened = false;
        OnPanelClose?.Invoke();
        ShowHud(true);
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
        foreach (var card in listOfAbilities)
            shrink
                .Append(card.Transform.TweenScale(0, 0.15f).WithEase(Ease.InBack))
                .Join(card.canvasGroup.TweenAlpha(0, 0.15f));
        shrink.Then(() =>
        {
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

    public YourAbilityUIElement GetYourAbiliteElement() =>
        AbilityPools.FreeOrNew(pooledYourAbilites, yourAbilityPrefab, yourAbilitesContent);

    public NewAbilityUIElement GetElementAbiliteElement() =>
        AbilityPools.FreeOrNew(pooledNewAbilites, abilityPrefab, selectedAbilitesContent);

    protected override void OnCreated()
    {
        pooledYourAbilites = AbilityPools.Fill(yourAbilityPrefab, yourAbilitesContent, OwnedIcons);
        pooledNewAbilites = [];
    }

    protected override void OnEnabled()
    {
        leftReward.OnElementAbilitySelected += OnAbilitySelected;
        rightReward.OnElementAbilitySelected += OnAbilitySelected;
        RewardGiver.OnPlayerEnter += OnOpenPanel;
        leftReward.CanSelect(false);
        rightReward.CanSelect(false);
    }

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
        abilitySelected = true;
        OnAbilityUISelected?.Invoke(ability);
        CloseTween();
    }

    void ShowOwnedAbilities()
    {
        currentAbilites = AbilityPools.Owned();
        AbilityPools.ShowOwned(pooledYourAbilites, yourAbilityPrefab, yourAbilitesContent, currentAbilites);
    }

    void ShowHud(bool shown)
    {
        gameplayHeader?.Owner.SetActive(shown);
        levelsInRoom?.Owner.SetActive(shown);
    }
}
