namespace Kelvaroshin.Game.Characters;

/// <summary>
/// The hero's motion input: the stick's direction in world axes, x to x and y to z, at full strength however far
/// it is pushed. It is ignored while the hero is dead, not yet landed, or walking through a gate on its own, and in the
/// hall while a panel stands over the terrace: the keys must not walk a hero that nobody can see into the gate.
/// </summary>
public class PlayerInputController : CharacterInputController
{
    /// <summary>How long the hero runs on by itself once a gate has swallowed its choice.</summary>
    const float AutoRunSeconds = 0.65f;

    public InputReader inputReader = null!;
    public CharacterCoreController? m_CharacterController;
    public bool canControl = true;

    /// <summary>The stick or keys as they stand, to walk on with once a panel that held the hero has gone.</summary>
    Vector2 asked;
    bool held;

    public override void SetInputs(CharacterInGameInputs inputs)
    {
        moveInputVector = new(inputs.MoveAxisRight, 0, inputs.MoveAxisForward);
        lookInputVector = moveInputVector;
    }

    public void MovementInput_OnMove(Vector2 value)
    {
        asked = value;
        if (!canControl)
            return;
        if (held || m_CharacterController is { isDead: true } or { isSpawned: false })
            characterInputs = default;
        else
        {
            var direction = value.Length() > 0.00001f ? value / value.Length() : Vector2.Zero;
            characterInputs = new() { MoveAxisRight = direction.X, MoveAxisForward = direction.Y };
        }
        SetInputs(characterInputs);
    }

    /// <summary>The hero has walked into a gate: it stops, and the stick is taken from the player.</summary>
    public void StopMovement()
    {
        canControl = false;
        characterInputs = default;
        SetInputs(characterInputs);
    }

    /// <summary>The gate has swallowed the choice: the hero runs on toward world +z for a moment.</summary>
    public void KeepRunningForward()
    {
        canControl = false;
        if (m_CharacterController is { isDead: true, isSpawned: false })
        {
            characterInputs = default;
            SetInputs(characterInputs);
            return;
        }
        characterInputs = new() { MoveAxisForward = 1 };
        SetInputs(characterInputs);
        Tween
            .Timer(this, AutoRunSeconds)
            .Then(() =>
            {
                characterInputs.MoveAxisForward = 0;
                SetInputs(characterInputs);
            });
    }

    /// <summary>The screen is black, the chapter is over or the hero has died: the stick is the player's again.</summary>
    public void StopAutoMoving()
    {
        canControl = true;
        MovementInput_OnMove(Vector2.Zero);
        canControl = m_CharacterController is not { isDead: true };
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        m_CharacterController = Owner.Find<CharacterCoreController>();
    }

    protected override void OnFrame()
    {
        if (HallPanelUp() == held)
            return;
        held = !held;
        MovementInput_OnMove(asked);
    }

    protected override void OnEnabled()
    {
        inputReader.OnMove += MovementInput_OnMove;
        PortalAnimationHandler.OnFinishedSelectedAnimationChoice += KeepRunningForward;
        PortalAnimationHandler.OnSelectedChoiceStarted += StopMovement;
        TransitionUIHandler.OnTransitionFadeInFinished += StopAutoMoving;
        ChapterManager.OnFinishedChapter += StopAutoMoving;
        PlayerCoreController.OnPlayerDeathEvent += StopAutoMoving;
    }

    protected override void OnDisabled()
    {
        inputReader.OnMove -= MovementInput_OnMove;
        PortalAnimationHandler.OnFinishedSelectedAnimationChoice -= KeepRunningForward;
        PortalAnimationHandler.OnSelectedChoiceStarted -= StopMovement;
        TransitionUIHandler.OnTransitionFadeInFinished -= StopAutoMoving;
        ChapterManager.OnFinishedChapter -= StopAutoMoving;
        PlayerCoreController.OnPlayerDeathEvent -= StopAutoMoving;
    }

    /// <summary>A panel of the hall is up and takes presses; the run's pause stops time instead.</summary>
    static bool HallPanelUp() =>
        MainHallManager.IsInitialized
        && UIManager.IsInitialized
        && UIManager.Instance.currentPanel is { } panel
        && panel.Owner.IsActive
        && panel.m_CanvasGourp.Interactable;
}
