/*
 * Follows LevelSystemInRooms through OnUpdateData and animates the bar from the level it last
 * showed to the present one. DataUpdater compares the two: with no rise, Refresh tweens straight
 * to the new share of the cap; after a rise, the bar fills first and FillComplete then takes over
 * the new level and calls Refresh. Both paths share fillerTween, so starting one fill replaces the
 * other.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>
/// The HUD's experience bar and level label. A rise fills the bar to the end, then it starts again from empty with
/// the new level, shaking; at the top level it stays full and reads "Lv.MAX".
/// </summary>
public class LevelInRoomUIHandler : Component
{
    public Image filler = null!;
    public Label levelText = null!;
    public string lvText = "Lv.";
    public float duration = 0.5f;
    public float currentExpInUI;
    /// <summary>
    /// Zero-based level that the bar last showed; it lags behind currentLevel until the fill of a
    /// rise has finished.
    /// </summary>
    public int currentLevelInUI;
    public float percentageExpBar;
    public Tween? fillerTween;
    public Tween? shakeTween;
    public LevelSystemInRooms? levelSystem;

    public void DataUpdater()
    {
        var levels = Levels;
        // Once the last level is shown, later updates are ignored. With five levels that is index
        // 4; a missing table counts 0 and also stops here.
        if (currentLevelInUI + 1 >= Count)
            return;
        if (currentLevelInUI >= levels.currentLevel)
        {
            Refresh();
            return;
        }
        fillerTween?.Kill();
        fillerTween = filler.TweenFill(1, duration).Then(FillComplete);
    }

    protected override void OnFirstFrame() => levelSystem = LevelSystemInRooms.Instance;

    protected override void OnEnabled() => LevelSystemInRooms.OnUpdateData += DataUpdater;

    protected override void OnDisabled() => LevelSystemInRooms.OnUpdateData -= DataUpdater;

    /// <summary>
    /// Looked up on demand as well, because an update can arrive before the first frame has set the
    /// field.
    /// </summary>
    LevelSystemInRooms Levels => levelSystem ??= LevelSystemInRooms.Instance;

    int Count => Levels.levelsSO?.levelDatas.Count ?? 0;

    void Refresh()
    {
        var levels = Levels;
        currentExpInUI = levels.currentExp;
        var top = currentLevelInUI + 1 >= Count;
        // The cast keeps the fraction: 30 of 120 gives 0.25, where whole-number division would
        // give 0. A missing or zero cap gives 1 and avoids the division.
        percentageExpBar = top || levels.CurrentCap is not > 0 ? 1 : (float)levels.currentExp / levels.CurrentCap.Value;
        fillerTween?.Kill();
        fillerTween = filler.TweenFill(top ? 100 : percentageExpBar, duration);
    }

    /// <summary>
    /// Jumps to the system's present level, so a rise of several levels plays a single fill.
    /// currentLevelInUI must be set before Refresh, which uses it to detect the top.
    /// </summary>
    void FillComplete()
    {
        var levels = Levels;
        filler.FillAmount = 0;
        currentLevelInUI = levels.currentLevel;
        // Levels are shown from 1: with five levels, index 1 reads "Lv.2" and index 4 reads
        // "Lv.MAX".
        levelText.Text =
            levels.currentLevel + 1 < Count
                ? string.Format(CultureInfo.InvariantCulture, "{0}{1}", "Lv.", levels.currentLevel + 1)
                : "Lv.MAX";
        shakeTween?.Kill();
        shakeTween = filler.Transform.ShakePosition(10, 0.5f, 10, 90);
        Refresh();
    }
}
