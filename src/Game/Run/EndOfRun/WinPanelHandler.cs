/*
 * Shows the winning end of a run with the experience gained. The finished chapter calls the base's
 * OnOpenPanel, whose EndsWith(true) settles the result and sends the tally.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>Opens when the chapter is finished, unless the hero had died before; it shows the run's experience.</summary>
public class WinPanelHandler : EndOfRunPanel
{
    public Label expGainedText = null!;
    public int expGained;

    public static event Action? OnContinueClicked;
    public static event Action? OnShowPanel;

    protected override bool Won => true;

    /// <summary>
    /// Runs before the panel shows, whichever listener hears the finished chapter first, because
    /// the first EndsWith call sends the tally before it returns. A death sends it too, filling the
    /// label of a panel that stays shut.
    /// </summary>
    public void OnSetUpExpGained(int expValue)
    {
        expGained = expValue;
        expGainedText.Text = expValue.ToString(CultureInfo.InvariantCulture);
    }

    protected override void Shown() => OnShowPanel?.Invoke();

    protected override void Continued() => OnContinueClicked?.Invoke();

    protected override void OnEnabled()
    {
        ChapterManager.OnFinishedChapter += OnOpenPanel;
        RoomCollecter.OnSendExpCollected += OnSetUpExpGained;
    }

    protected override void OnDisabled()
    {
        ChapterManager.OnFinishedChapter -= OnOpenPanel;
        RoomCollecter.OnSendExpCollected -= OnSetUpExpGained;
    }
}
