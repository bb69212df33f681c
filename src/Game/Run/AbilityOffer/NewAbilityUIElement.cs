/*
 * Draws one ability as a card, plays its upgrade reveal and passes on its press. Setup fills the
 * card and leaves it unpickable, and CanSelect opens it for picking. ChangeRarity starts a chain
 * of flips in which DoFlipTween calls itself after each turn, with rarityChange as the shared
 * position in pathOfSkills, until OnChangeRarityFinished ends it. The static events reach
 * listeners that don't care which card spoke, while the instance events serve the panel that holds
 * this card. CacheRectTransformValues has to run before GoToCachedPos, which moves the rect that
 * it stores.
 */
namespace Kelvaroshin.Game.Run;

/// <summary>
/// An ability card. It can flip through the rarities of its ability's upgrade chain, from the lowest up to the
/// ability itself, and reports a press once it may be picked.
/// </summary>
public class NewAbilityUIElement : Component
{
    public Label abilityName = null!;
    public Label abilityDescription = null!;
    public Image abilityIcon = null!;
    public Image frame = null!;
    public Image background = null!;
    public AbilityDataSO? abilityData;
    public CanvasGroup canvasGroup = null!;
    /// <summary>
    /// OnSelected checks this flag itself, so a press counts only while it is true, whatever the
    /// button's own state.
    /// </summary>
    public bool canSelect;
    public LayoutRect targetRectTransform = null!;
    public Button elementButton = null!;
    public List<AbilityDataSO> pathOfSkills = [];

    /// <summary>Where the first card panel brings the card back to; nothing moves it from the card's own place.</summary>
    public Vector2 cachedPosition;

    /// <summary>The rarity glow behind the card.</summary>
    public Image effect = null!;
    public Color common = Color.White;
    public Color great = Color.White;
    public Color epic = Color.White;
    public Color legnedary = Color.White;
    public bool cached;
    public float durationRotation = 0.5f;
    public float scaleUp = 1.2f;
    public float durationScaleup = 1;
    public float durationScaleDown = 1;
    /// <summary>
    /// A divisor, so a larger value gives a weaker punch: at 40, step 2 punches by 2 / 40 = 0.05.
    /// </summary>
    public float punchScale = 40;
    /// <summary>
    /// Index in pathOfSkills of the next ability to reveal; once it equals the list's count, the
    /// reveal is over.
    /// </summary>
    public int rarityChange;

    public static event Action<AbilityDataSO>? OnAbilitySelected;
    public static event Action? OnAbilitySelectedSound;
    public static event Action? OnShakeCamera;
    public static event Action? OnFinishedGutcha;
    public static event Action? OnMovingSoundElement;
    public static event Action? OnFlipSound;

    /// <summary>This card was pressed while it could be picked.</summary>
    public event Action<AbilityDataSO>? OnElementAbilitySelected;

    /// <summary>This card's flips are done.</summary>
    public event Action? OnAbilityFinished;

    static readonly Vector3 HalfTurn = new(180, 0, 0);

    /// <summary>The panel's cards have all slid in.</summary>
    internal static void MovedIn() => OnMovingSoundElement?.Invoke();

    /// <summary>
    /// Keeps the caller's list itself, not a copy, so later changes to it show in the flips. A null
    /// path becomes an empty one, which makes ChangeRarity finish at once.
    /// </summary>
    public void Setup(AbilityDataSO ability, List<AbilityDataSO>? path)
    {
        pathOfSkills = path ?? [];
        Show(ability);
        canSelect = false;
    }

    public void ChangeRarityValue(AbilityDataSO ability) => Show(ability);

    public void CanSelect(bool value)
    {
        canSelect = value;
        elementButton.Interactable = value;
    }

    /// <summary>
    /// Only the first call takes the owner's rect; panels may call this at each opening.
    /// </summary>
    public void CacheRectTransformValues()
    {
        if (cached)
            return;
        cached = true;
        targetRectTransform = Owner.Rect;
    }

    public void ChangeEffect()
    {
        if (abilityData is null)
            return;
        // A rarity outside the four keeps the present colours, yet the glow is still switched on
        // below.
        var (glow, name) = abilityData.rarity switch
        {
            ItemRarity.common => (common, new Color(1, 1, 1, 1)),
            ItemRarity.great => (great, new Color(0, 1, 0, 1)),
            ItemRarity.epic => (epic, new Color(128 / 255f, 0, 128 / 255f, 1)),
            ItemRarity.legendary => (legnedary, new Color(1, 235 / 255f, 4 / 255f, 1)),
            _ => (effect.Color, abilityName.Color),
        };
        effect.Color = glow;
        abilityName.Color = name;
        effect.Owner.SetActive(true);
    }

    /// <summary>The first flip shows nothing new; it ends in the flips that reveal the rest of the chain.</summary>
    public void ChangeRarity()
    {
        // With nothing to flip through, listeners still hear that the card is done, so a panel
        // waiting for it isn't held up; the closing scale-down and camera shake are skipped.
        if (pathOfSkills.Count == 0)
        {
            OnAbilityFinished?.Invoke();
            return;
        }
        rarityChange = 0;
        // The index is 0 here, so the lower clamp decides and the first punch is 0.1.
        var punch = Math.Clamp(rarityChange / punchScale, 0.1f, 1);
        Flip(
                () =>
                {
                    OnFlipSound?.Invoke();
                    // Entry 0 is passed over, as the flips reveal from entry 1 on. A path of one
                    // leaves the index at 0 and DoFlipTween ends the reveal.
                    if (pathOfSkills.Count > 1)
                        rarityChange = 1;
                },
                null,
                punch
            )
            .Then(DoFlipTween);
    }

    /// <summary>
    /// Reveals one entry per call. With three entries, the calls show index 1, then index 2, and
    /// the third call finds rarityChange at 3 and finishes.
    /// </summary>
    public void DoFlipTween()
    {
        if (pathOfSkills.Count < 2 || rarityChange >= pathOfSkills.Count)
        {
            OnChangeRarityFinished();
            return;
        }
        Flip(
                () =>
                {
                    OnFlipSound?.Invoke();
                    // The card changes at the half turn, and the index moves on only after it has
                    // been read; DoFlipTween's check has already kept it below the count.
                    ChangeRarityValue(pathOfSkills[rarityChange]);
                    rarityChange++;
                },
                () => OnFinishedGutcha?.Invoke(),
                rarityChange / punchScale
            )
            .Then(DoFlipTween);
    }

    public void OnChangeRarityFinished()
    {
        OnAbilityFinished?.Invoke();
        // The flips leave the card swollen, so it returns to scale 1 here; the camera shakes only
        // once it has settled, after OnAbilityFinished has been raised.
        Transform.TweenScale(1, durationScaleDown).Then(() => OnShakeCamera?.Invoke());
    }

    public void OnSelected()
    {
        if (!canSelect || abilityData is null)
            return;
        // Listeners of all cards hear the pick before the card's own panel does, and the sound
        // comes last, after the panel has reacted.
        OnAbilitySelected?.Invoke(abilityData);
        OnElementAbilitySelected?.Invoke(abilityData);
        canSelect = false;
        OnAbilitySelectedSound?.Invoke();
    }

    /// <summary>
    /// Slides only along X, to 0, and doesn't read cachedPosition. Each step rereads the live
    /// position, so Y keeps whatever value it has.
    /// </summary>
    public void GoToCachedPos(float seconds) =>
        Tween.Of(
            targetRectTransform,
            () => targetRectTransform.AnchoredPosition.X,
            x => targetRectTransform.AnchoredPosition = targetRectTransform.AnchoredPosition with { X = x },
            0,
            seconds
        );

    protected override void OnCreated() => elementButton.Clicked += OnSelected;

    void Show(AbilityDataSO ability)
    {
        // Set first, because ChangeEffect at the end reads the rarity from it.
        abilityData = ability;
        abilityName.Text = ability.abilityName;
        abilityIcon.Sprite = ability.abilityIcon;
        abilityDescription.Text = ability.abilityDescription;
        // A rarity without a picture keeps the one already shown.
        frame.Sprite = RarityPictures.Frame(ability.rarity) ?? frame.Sprite;
        background.Sprite = RarityPictures.Back(ability.rarity) ?? background.Sprite;
        ChangeEffect();
    }

    /// <summary>A swell, a full turn in two halves about the card's width, and a punch.</summary>
    Sequence Flip(Action atHalfTurn, Action? atFullTurn, float punch)
    {
        // With the default durations the steps take 1, 0.25, 0.25 and 1 seconds. The scale isn't
        // brought back to 1 here, so successive flips stay swollen.
        var flip = new Sequence(Transform)
            .Append(Transform.TweenScale(scaleUp, durationScaleup))
            .Append(Transform.TweenSpin(HalfTurn, durationRotation * 0.5f).Then(atHalfTurn))
            .Append(Transform.TweenSpin(HalfTurn, durationRotation * 0.5f).Then(() => atFullTurn?.Invoke()))
            .Append(Transform.PunchScale(new Vector3(punch), durationScaleup));
        return flip;
    }
}
