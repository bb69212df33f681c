/*
 * Shows the losing end of a run and reports the failed room to progression analytics. The end of
 * the death animation calls the base's OnOpenPanel, which goes on only if RoomCollecter holds the
 * run as lost, so a death after a win opens nothing.
 */
using Kelvaroshin.Game.Boot;

namespace Kelvaroshin.Game.Run;

/// <summary>Opens when the hero's death animation has ended, unless the run had ended before.</summary>
public class DeathPanelHandler : EndOfRunPanel
{
    /// <summary>The death panel has nothing to show of the experience.</summary>
    public int expGained;

    public static event Action? OnContinueClicked;
    public static event Action? OnShowPanel;

    protected override bool Won => false;

    public void OnSetUpExpGained(int expValue) { }

    public void ShowLoots() { }

    /// <summary>
    /// Runs before the panel is switched on, once per opening; without a chapter manager it reports
    /// section 1 and room 0.
    /// </summary>
    protected override void BeforeShowing()
    {
        var chapter = ChapterManager.Instance;
        Events.Progression.RoomFail(
            $"Chapter - {chapter?.currentChapterSection ?? 1}",
            $"Room - {chapter?.currentRoom?.roomIndex ?? 0}"
        );
    }

    protected override void Shown() => OnShowPanel?.Invoke();

    protected override void Continued() => OnContinueClicked?.Invoke();

    protected override void OnEnabled()
    {
        CharacterAnimationController.OnDeathFinished += OnOpenPanel;
        // The tally arrives here too, but the handler ignores it.
        RoomCollecter.OnSendExpCollected += OnSetUpExpGained;
    }

    protected override void OnDisabled()
    {
        CharacterAnimationController.OnDeathFinished -= OnOpenPanel;
        RoomCollecter.OnSendExpCollected -= OnSetUpExpGained;
    }
}
