namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// One reel of the slot machine: three abilities on a wrapping list that spins, slows and stops with one of them in
/// its box. Once every reel has stopped, a press on the box picks that ability.
/// </summary>
public class AbilityUIHandler : Component
{
    const float SnapSeconds = 0.5f;

    public Label abilityNameText = null!;

    /// <summary>A box was pressed, with the ability in it.</summary>
    public static event Action<AbilityDataSO>? OnAbilitySelected;

    /// <summary>A box was pressed; the hero's weapon shows its upgrade.</summary>
    public static event Action? OnAbilitySelectedEffect;

    public WrappingList scroller = null!;

    /// <summary>Frames the entry that wins, and picks it.</summary>
    public Button abilityBoxButton = null!;
    public LayoutRect? detectUI;
    public List<AbilityDataSO> abilites = [];
    public List<AbilityUIElement> abilityUIElements = [];
    public AbilityDataSO? selectedAbility;

    /// <summary>A reel has come to rest.</summary>
    public static event Action? OnFinishedScrolling;

    /// <summary>A reel has started, and belongs to the panel that hears this.</summary>
    public static event Action<AbilityUIHandler>? OnRegisterThisToController;

    /// <summary>Seconds of the spin left before the reel is pulled to where it stops.</summary>
    public float currentTimer;

    /// <summary>Near where the spin stops.</summary>
    public float end;
    public Deceleration interpolator;
    public bool startScrolling;

    /// <summary>Gives the reel its abilities, one to an entry, in order; entries left over are switched off.</summary>
    public void InitElements(List<AbilityDataSO> abilities)
    {
        abilites = abilities;
        for (var i = 0; i < abilityUIElements.Count; i++)
        {
            var entry = abilityUIElements[i];
            entry.Owner.SetActive(i < abilities.Count);
            if (i < abilities.Count)
                entry.Init(abilities[i]);
        }
    }

    /// <summary>Spins the reel for some seconds toward a position of its list, and then stops it near there.</summary>
    public void OnScrollDown(float time, float value)
    {
        // What stood in the box before is no longer on offer.
        (selectedAbility, abilityBoxButton.Interactable, abilityNameText.Text) = (null, false, "");
        scroller.ScrollRandomly(time, value);
        interpolator = scroller.Deceleration with { Strength = 2 };
        (currentTimer, end, startScrolling) = (time - 1, value, true);
    }

    /// <summary>The reel has come to rest on an entry.</summary>
    public void GetIndex(int index)
    {
        OnFinishedScrolling?.Invoke();
        CheckWhosInBox();
    }

    /// <summary>Takes the ability whose entry lies wholly inside the box.</summary>
    public void CheckWhosInBox()
    {
        List<LayoutGroup> groups = [];
        for (var above = abilityBoxButton.Owner.Parent; above is not null; above = above.Parent)
            if (above.Find<LayoutGroup>() is { Enabled: true } group)
                groups.Add(group);
        foreach (var group in groups)
            group.Enabled = false;

        var box = abilityBoxButton.Owner.Rect.WorldArea;
        AbilityUIElement? inside = null;
        foreach (var entry in abilityUIElements)
            if (entry.Owner.IsActive && entry.data is not null && Within(entry.Owner.Rect.WorldArea, box))
                inside = entry;
        if (inside is not null)
        {
            selectedAbility = inside.data;
            SetText(inside.data!.abilityName);
        }

        foreach (var group in groups)
            group.Enabled = true;
    }

    /// <summary>Every reel has stopped: the box can be pressed.</summary>
    public void CanSelect() => abilityBoxButton.Interactable = true;

    public void OnButtonClicked()
    {
        if (selectedAbility is null)
            return;
        OnAbilitySelected?.Invoke(selectedAbility);
        OnAbilitySelectedEffect?.Invoke();
    }

    /// <summary>Nothing to set: each entry shows its own ability.</summary>
    public void SetAbilityUI() { }

    public void SetText(string name) => abilityNameText.Text = name;

    protected override void OnCreated() => abilityBoxButton.Clicked += OnButtonClicked;

    protected override void OnEnabled()
    {
        scroller.OnSnappedToItem += GetIndex;
        AbilityPanelController.OnCanSelect += CanSelect;
        abilityNameText.Text = "";
        abilityBoxButton.Interactable = false;
    }

    protected override void OnDisabled()
    {
        scroller.OnSnappedToItem -= GetIndex;
        AbilityPanelController.OnCanSelect -= CanSelect;
    }

    protected override void OnFirstFrame() => OnRegisterThisToController?.Invoke(this);

    protected override void OnFrame()
    {
        if (!startScrolling)
            return;
        if (currentTimer >= 0)
            currentTimer -= Time.UnscaledDelta;
        if (currentTimer >= 0)
            return;
        scroller.SnapTo(end, SnapSeconds, interpolator);
        startScrolling = false;
    }

    /// <summary>The lower sides may touch the box's edge, the upper ones may not.</summary>
    static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X
        && inner.Min.Y >= outer.Min.Y
        && inner.Max.X < outer.Max.X
        && inner.Max.Y < outer.Max.Y;
}
