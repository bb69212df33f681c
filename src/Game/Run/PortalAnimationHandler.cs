namespace Kelvaroshin.Game.Run;

/// <summary>
/// The portal behind a gate: when a door opens, a thin line opens into a full portal, out of which the icon of the
/// next room spins in, punches and bobs. The gate that the hero walks into shatters its icon and swallows the hero.
/// </summary>
public class PortalAnimationHandler : Component, IContactListener
{
    const string PlayerTag = "Player";

    public ParticleEffect? fullPortal;
    public ParticleEffect? linePortal;
    public PortalChoicesHandler? portalChoicesHandler;
    public Vector3 defaultPosPortal;
    public Vector3 defaultScaleFullPortal = Vector3.One;
    public Vector3 defaultPosChoices;
    public Quaternion defaultRotationChoices = Quaternion.Identity;
    public Vector3 defaultScaleChoices = Vector3.One;

    /// <summary>The parent of the icons.</summary>
    public Transform? portalIcons;
    public float movingDurationFullPortal = 0.5f;
    public float scaleDurationFullPortal = 0.5f;

    /// <summary>The full portal's local depth once it has come forward.</summary>
    public float movingXVectorFullPortal = 1;
    public float waitFullPortal = 0.75f;

    /// <summary>The gate entered shows no icon, so there is nothing to shatter.</summary>
    public bool noAnimation;

    public static event Action? OnPortalAnimationFinished;

    /// <summary>The swallow is over: at once for a gate without icon, else after the shatter.</summary>
    public static event Action? OnFinishedSelectedAnimationChoice;
    public static event Action? OnSelectedChoiceStarted;
    public static event Action? OnChoiceBreak;

    public bool isEntering;
    public bool closing;

    /// <summary>The icons' local position at the far end of their bob.</summary>
    public Vector3 movingIcons = new(0, 0.25f, 0);
    public float durationforMoving = 1;
    public Ease easeForMoving = Ease.InOutSine;
    public float durationToFinishSmashingAnimation = 1.5f;
    public Transform? blackHoleTransform;
    public float duration = 0.25f;
    public Ease moveEase = Ease.InQuad;
    public Ease scaleEase = Ease.InCubic;
    public Vector3 finalScale = new(0.1f);
    public Vector3 postionToGoToChoices = new(0, 0, 1);
    public bool shouldRotate = true;
    public Vector3 rotationAmount = new(0, 0, 360);

    Routine? fullPortalStart;

    /// <summary>Any door has started opening: this portal opens too.</summary>
    public void StartPortal()
    {
        portalIcons?.Owner.SetActive(false);
        ResetPortal();
        if (linePortal is not null)
        {
            linePortal.Owner.SetActive(true);
            linePortal.Stop();
            linePortal.Play();
        }
        fullPortalStart?.Stop();
        fullPortalStart = Run(FullPortalStart());
        if (portalIcons is not null)
            (defaultPosChoices, defaultRotationChoices, defaultScaleChoices) = (
                portalIcons.LocalPosition,
                portalIcons.LocalRotation,
                portalIcons.LocalScale
            );
    }

    /// <summary>The hero has walked into this portal's gate.</summary>
    public void SwallowEffect()
    {
        isEntering = true;
        ResetIcons();
        OnSelectedChoiceStarted?.Invoke();
        portalChoicesHandler?.BreakSelectedChoice();
        noAnimation = (portalChoicesHandler?.currentSelectedChoice ?? RoomChoicesType.none) == RoomChoicesType.none;
        var chapter = ChapterManager.Instance;
        var next = chapter?.roomsManager?.currentRoomData;
        var rooms = chapter?.dataSO?.chapterSection.FirstOrDefault()?.roomDatas.Count ?? 0;
        if (next is null || next.roomIndex > rooms)
            return;
        if (noAnimation)
        {
            OnFinishedSelectedAnimationChoice?.Invoke();
            return;
        }
        OnChoiceBreak?.Invoke();
        Tween.Timer(this, durationToFinishSmashingAnimation).Then(() => OnFinishedSelectedAnimationChoice?.Invoke());
        isEntering = false;
    }

    /// <summary>Another gate was taken: this portal stops where it is and goes out.</summary>
    public void ClosePortal()
    {
        closing = true;
        fullPortalStart?.Stop();
        foreach (var target in PortalParts())
        {
            target.CompleteTweens();
            target.KillTweens();
        }
        linePortal?.Stop();
        fullPortal?.Stop();
        ResetPortal();
        closing = false;
    }

    /// <summary>The icon entrance; does nothing while the hero is being swallowed.</summary>
    public void ReverseSwallowEffect()
    {
        if (isEntering || portalIcons is not { } icons)
            return;
        icons.Owner.SetActive(true);
        var entrance = new Sequence(icons)
            .Append(icons.TweenLocalPosition(defaultPosChoices, duration).WithEase(moveEase))
            .Join(icons.TweenScale(1, duration).WithEase(scaleEase));
        if (shouldRotate)
            entrance.Join(icons.TweenSpin(-rotationAmount, duration).WithEase(Ease.InOutQuad));
        entrance.Then(() =>
        {
            ResetIcons();
            icons
                .PunchScale(new(0.5f, 1, 0.5f), 0.5f, 10, 1)
                .WithEase(scaleEase)
                .Then(() =>
                    icons
                        .TweenLocalPosition(movingIcons, durationforMoving)
                        .WithEase(easeForMoving)
                        .Looped(LoopMode.BackAndForth)
                );
        });
    }

    public void ShowChoices() => ReverseSwallowEffect();

    public void SelectChoice()
    {
        ResetIcons();
        SwallowEffect();
    }

    public void HoverOverPortal() => portalIcons?.TweenScale(1.2f, 0.2f);

    public void ResetHover() => portalIcons?.TweenScale(1, 0.2f);

    void IContactListener.OnContactBegan(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            HoverOverPortal();
    }

    void IContactListener.OnContactEnded(Collider other)
    {
        if (other.Owner.Tag == PlayerTag)
            ResetHover();
    }

    protected override void OnCreated()
    {
        if (fullPortal is not null)
            (defaultPosPortal, defaultScaleFullPortal) = (
                fullPortal.Transform.LocalPosition,
                fullPortal.Transform.LocalScale
            );
    }

    protected override void OnEnabled()
    {
        (isEntering, closing) = (false, false);
        DoorHandler.OnDoorOpen += StartPortal;
    }

    protected override void OnDisabled() => DoorHandler.OnDoorOpen -= StartPortal;

    IEnumerable<Wait> FullPortalStart()
    {
        yield return Wait.Seconds(waitFullPortal);
        if (fullPortal is not { } portal)
        {
            ReverseSwallowEffect();
            OnPortalAnimationFinished?.Invoke();
            yield break;
        }
        portal.Owner.SetActive(true);
        portal.Stop();
        portal.Play();
        portal.Transform.LocalScale = Vector3.Zero;
        var at = portal.Transform.LocalPosition;
        portal.Transform.TweenLocalPosition(at with { Z = movingXVectorFullPortal }, movingDurationFullPortal);
        portal
            .Transform.TweenScale(1, scaleDurationFullPortal)
            .Then(() =>
            {
                ReverseSwallowEffect();
                OnPortalAnimationFinished?.Invoke();
            });
    }

    /// <summary>Both particle objects hidden, and the full portal back where it started, at its size.</summary>
    void ResetPortal()
    {
        foreach (var effect in (ParticleEffect?[])[fullPortal, linePortal])
            effect?.Owner.SetActive(false);
        if (fullPortal is null)
            return;
        fullPortal.Transform.CompleteTweens();
        fullPortal.Transform.KillTweens();
        fullPortal.Transform.LocalPosition = defaultPosPortal;
        fullPortal.Transform.LocalScale = defaultScaleFullPortal;
    }

    void ResetIcons()
    {
        if (portalIcons is not { } icons)
            return;
        icons.CompleteTweens();
        icons.KillTweens();
        (icons.LocalPosition, icons.LocalRotation, icons.LocalScale) = (
            defaultPosChoices,
            defaultRotationChoices,
            defaultScaleChoices
        );
    }

    IEnumerable<IMortal> PortalParts()
    {
        if (portalIcons is not null)
            yield return portalIcons;
        if (fullPortal is not null)
            yield return fullPortal.Transform;
        if (linePortal is not null)
            yield return linePortal.Transform;
    }
}
