/*
 * Plays the forge's result for one item. Setup puts the visuals back to their starting state,
 * fills the result tile and starts the sequence built in TestTweening. When that ends, SetStats
 * fades in the stats and then the prompt, and only then enables the close button. ClosePanel fades
 * the panel out and deactivates its owner, so whoever shows it again must activate the owner
 * before calling Setup, as the merge area does.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Game.Forge;

/// <summary>
/// The forge's result: a hammer strikes three times over the new item, the screen flashing at each strike, then
/// the item's stats and a tap to go on.
/// </summary>
public class MergeCompleteUIPanelHandler : Component
{
    public CanvasGroup canvasGroup = null!;
    public SceneObject? contentTransform;
    public ItemUIStatseHandler itemUIStatseHandler = null!;
    public ItemUIElementBase mergeResultUIElement = null!;
    public SceneObject hammerTransfrom = null!;
    public CanvasGroup hammerCanvas = null!;
    public CanvasGroup blackImage = null!;
    public CanvasGroup? topCanvas;
    public CanvasGroup middleCanvas = null!;
    public CanvasGroup tapToContinue = null!;
    public SceneObject particles = null!;
    public CanvasGroup hammerParticles = null!;
    public Button close = null!;

    // The three strikes take 2.5 s in all.
    public float HammerDurationUp = 0.25f;
    public Vector3 HammerRotationValueUp = new(0, 0, 40);
    public Ease hammerEaseUp = Ease.OutQuad;
    public float HammerDurationDown = 0.1f;
    public Vector3 HammerRotationValueDown = new(0, 0, -35);
    public Ease hammerEaseDown = Ease.InQuad;
    public float durationFading = 0.15f;
    public float fadingValue = 0.55f;
    public float durationFinalFading = 0.525f;
    public float fadingFinalValue = 0.85f;
    public Ease fadingEase = Ease.OutQuad;
    public float particlesScaleUpValue = 1.2f;
    public float particlesScaleDuration = 0.3f;
    public float elementScaleUpValue = 1.25f;
    public float elementScaleDuration = 0.3f;
    public Sequence? hammerSequance;

    public static event Action? OnSoundForge;
    public static event Action? OnSoundDone;

    public ItemInstance? currentItem;

    Transform Hammer => hammerTransfrom.Transform;

    Transform Result => mergeResultUIElement.Transform;

    /// <summary>
    /// Undoes what an earlier run left behind, such as the enlarged, invisible hammer and the
    /// particles at their final scale, so the panel can be used again.
    /// </summary>
    public void Setup(ItemInstance item)
    {
        hammerCanvas.Alpha = 1;
        hammerParticles.Alpha = 0;
        Hammer.LocalScale = Vector3.One;
        blackImage.Alpha = 1;
        // A duration of 0 puts the hammer upright at once rather than animating it.
        Hammer.TweenLocalRotation(Quaternion.Identity, 0);
        Result.LocalScale = Vector3.One;
        particles.Transform.LocalScale = Vector3.Zero;
        // Keeps the panel from being closed during the strikes. SetStats enables it after its 1 s
        // fade, which with the 2.5 s of strikes makes about 3.5 s from the start.
        close.Interactable = false;
        tapToContinue.Interactable = true;
        tapToContinue.Alpha = 0;
        mergeResultUIElement.Owner.SetActive(true);
        // Kept because SetStats runs at the end of the sequence, long after this call has
        // returned.
        currentItem = item;
        middleCanvas.Alpha = 0;
        SetupCanvas();
        CopyFromMergeResultUIElement(item);
        TestTweening();
    }

    /// <summary>
    /// Reverses what ClosePanel did to the canvas. The lookup covers a call that comes before
    /// OnCreated has set the group.
    /// </summary>
    public void SetupCanvas()
    {
        canvasGroup ??= Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        canvasGroup.Alpha = 1;
        canvasGroup.Interactable = true;
        canvasGroup.BlocksPointer = true;
    }

    public void CopyFromMergeResultUIElement(ItemInstance item)
    {
        mergeResultUIElement.Owner.SetActive(true);
        mergeResultUIElement.SetupNew(
            item,
            CatalogDataUIConverterSystem.Instance.DictionaryOfUIElementsData.GetValueOrDefault(item.ItemId)
        );
        mergeResultUIElement.elementEffect?.SetActive(true);
    }

    /// <summary>
    /// Append starts a step and Join runs beside the latest one, so the order of calls is the
    /// timing. With the default values, the first two strikes take 0.25 + 0.1 + 0.3 s each, or 1.3
    /// s. The third takes 0.575 s to raise and swell and 0.1 s to fall, and the last fade 0.525 s,
    /// which gives the 2.5 s. Changing a duration field shifts that sum.
    /// </summary>
    public void TestTweening()
    {
        var sequence = new Sequence(this);
        sequence.Append(Raise(1));
        sequence.Append(Strike(Struck));
        Flash(sequence);
        sequence.Append(Raise(1.1f));
        sequence.Append(Strike(Struck));
        Flash(sequence);
        sequence.Append(Raise(1.3f));
        // The delay equals the raise time, so the hammer swells after it is up: 0.25 s of waiting
        // and 1.3 * 0.25 = 0.325 s of growth.
        sequence.Join(Hammer.TweenScale(new Vector3(1.2f), 1.3f * HammerDurationUp).WithDelay(HammerDurationUp));
        // The last strike has its own callback: it raises OnSoundDone instead of OnSoundForge, and
        // clears the sparks itself because no Flash follows.
        sequence.Append(
            Strike(() =>
            {
                OnSoundDone?.Invoke();
                hammerParticles.TweenAlpha(1, durationFading).Then(() => hammerParticles.Alpha = 0);
            })
        );
        // The overlay stops at 0.85 instead of returning to 1 as it does after a flash, so it
        // stays lighter behind the stats.
        sequence.Append(blackImage.TweenAlpha(fadingFinalValue, durationFinalFading).WithEase(fadingEase));
        // With the default values the particles grow to 1.75 * 1.2 = 2.1 and stay there until the
        // next Setup.
        sequence.Join(particles.Transform.TweenScale(new Vector3(1.75f * particlesScaleUpValue), durationFading / 2));
        sequence.Join(
            Result
                .TweenScale(new Vector3(elementScaleUpValue), elementScaleDuration)
                .Then(() => Result.TweenScale(Vector3.One, elementScaleDuration))
        );
        sequence.Join(hammerCanvas.TweenAlpha(0, elementScaleDuration));
        hammerSequance = sequence.Kept().Then(SetStats);
        hammerSequance.Play();
    }

    /// <summary>
    /// Runs as the sequence's last step and brings in the stats in 0.25 s while the prompt takes 1
    /// s.
    /// </summary>
    public void SetStats()
    {
        hammerParticles.Alpha = 0;
        middleCanvas.TweenAlpha(1, 0.25f);
        if (currentItem is not null)
        {
            itemUIStatseHandler.HandleSetups(currentItem, null);
            itemUIStatseHandler.SetWidth();
        }
        tapToContinue
            .TweenAlpha(1, 1)
            .Then(() =>
            {
                tapToContinue.Interactable = true;
                close.Interactable = true;
            });
    }

    /// <summary>
    /// Input is cut before the fade, so a second tap in that half second does nothing. The owner is
    /// switched off at the end, as doing so earlier would hide the fade.
    /// </summary>
    public void ClosePanel()
    {
        canvasGroup.Interactable = false;
        canvasGroup.BlocksPointer = false;
        canvasGroup.TweenAlpha(0, 0.5f).Then(() => Owner.SetActive(false));
    }

    protected override void OnCreated()
    {
        canvasGroup = Owner.Find<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        close.Clicked += ClosePanel;
    }

    /// <summary>
    /// The factor scales the angle, not the time: with the defaults the three raises reach 40, 44
    /// and 52 in the same 0.25 s, so each is quicker than the last.
    /// </summary>
    Tween Raise(float height) =>
        Hammer
            .TweenLocalRotation(Rotations.Euler(HammerRotationValueUp * height), HammerDurationUp)
            .WithEase(hammerEaseUp);

    Tween Strike(Action struck) =>
        Hammer
            .TweenLocalRotation(Rotations.Euler(HammerRotationValueDown), HammerDurationDown)
            .WithEase(hammerEaseDown)
            .Then(struck);

    void Struck()
    {
        OnSoundForge?.Invoke();
        hammerParticles.TweenAlpha(1, durationFading);
    }

    /// <summary>The flash of a strike: the screen lightens, sparks burst and the item jolts.</summary>
    void Flash(Sequence sequence)
    {
        // Two steps of 0.15 s by default: the overlay drops to 0.55 while the particles grow and
        // shrink in 0.075 s each, then it returns to 1 while the sparks fade.
        sequence.Append(blackImage.TweenAlpha(fadingValue, durationFading).WithEase(fadingEase));
        sequence.Join(
            particles
                .Transform.TweenScale(new Vector3(particlesScaleUpValue), durationFading / 2)
                .Then(() => particles.Transform.TweenScale(Vector3.Zero, durationFading / 2).WithEase(Ease.Linear))
        );
        sequence.Join(hammerParticles.Transform.PunchScale(new(0.2f), durationFading, 10, 1));
        sequence.Join(Result.PunchScale(new(0.2f), durationFading, 10, 1));
        sequence.Append(blackImage.TweenAlpha(1, durationFading).WithEase(fadingEase));
        sequence.Join(hammerParticles.TweenAlpha(0, durationFading));
    }
}
