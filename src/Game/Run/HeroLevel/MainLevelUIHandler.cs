/*
 * Copies the hero's level, experience and cap from MainLevelManager into labels and a bar. It
 * fills them on the first frame and listens to no event, so later changes show only when its
 * public methods are called again.
 */
using System.Globalization;

namespace Kelvaroshin.Game.Run;

/// <summary>The hero's level across runs, its experience, its cap and a bar.</summary>
public class MainLevelUIHandler : Component
{
    public Label levelText = null!;
    public Label currentExpText = null!;
    public Label currentExpCapText = null!;

    /// <summary>The bar's fill.</summary>
    public Image barSlider = null!;

    public void Setup()
    {
        OnLevelUp();
        OnAddingExp();
    }

    public void OnLevelUp() =>
        levelText.Text = MainLevelManager.Instance.playerLevel.ToString(CultureInfo.InvariantCulture);

    public void OnAddingExp()
    {
        var manager = MainLevelManager.Instance;
        var cap = manager.CurrentCap ?? 0;
        currentExpText.Text = manager.playerCurrentExp.ToString(CultureInfo.InvariantCulture);
        currentExpCapText.Text = cap.ToString(CultureInfo.InvariantCulture);
        // The cast keeps the fraction: 150 of 200 fills 0.75, where integer division would give 0.
        // A missing cap counts as 0 and leaves the bar empty.
        barSlider.FillAmount = cap > 0 ? (float)manager.playerCurrentExp / cap : 0;
    }

    protected override void OnFirstFrame() => Setup();
}
