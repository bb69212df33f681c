/*
 * Shows one talent and holds no level of its own: RefreshData reads it from TalentManager each
 * time, so a tile is out of date until it is called. TalentPanel sets the type once through
 * SetUpItem, then selects and unselects tiles while its lights run.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Kelvaroshin.Game.Hub;

/// <summary>One talent's tile at the fountain: its name, picture and level, and a border when it is picked.</summary>
public sealed partial class TalentsItems : Component
{
    public TalentType Type;
    public Image? TalentIcon;
    public Label? TalentLevel;
    public Label? talentName;
    public Image? SelectedBorder;
    public SceneObject? particle;

    /// <summary>Its own canvas, raised over its neighbours while it is highlighted.</summary>
    public Canvas? canvas;

    /// <summary>"DropRate" reads as "Drop Rate".</summary>
    public static string NameOf(TalentType type) => Capital().Replace(type.ToString(), " $1");

    public void SetUpItem(TalentType type)
    {
        Type = type;
        ReSetUpItem();
    }

    public void ReSetUpItem()
    {
        // Hides the border but leaves the canvas order alone, which only HighlightIt changes.
        SelectedBorder?.Owner.SetActive(false);
        RefreshData();
    }

    public void RefreshData()
    {
        if (talentName is not null)
            talentName.Text = NameOf(Type);
        // A talent without an icon in the lookup keeps the picture the tile already has.
        if (TalentIcon is not null && GameContentResourcesManager.Instance.TalentsIcons.TryGetValue(Type, out var icon))
            TalentIcon.Sprite = icon;
        if (TalentLevel is not null)
            TalentLevel.Text = (TalentManager.Instance.GetTalentSaveData(Type)?.Talentindex ?? 0).ToString(
                CultureInfo.InvariantCulture
            );
    }

    public void SelectItem()
    {
        SelectedBorder?.Owner.SetActive(true);
        HighlightIt(true);
    }

    public void UnSelectItem()
    {
        SelectedBorder?.Owner.SetActive(false);
        HighlightIt(false);
    }

    public void HighlightIt(bool value)
    {
        if (canvas is not null)
            canvas.SortingOrder = value ? 2 : 1;
    }

    protected override void OnCreated()
    {
        // A canvas assigned beforehand is kept; the search runs only when there is none.
        canvas ??= Owner.Find<Canvas>();
        HighlightIt(false);
    }

    /// <summary>
    /// Matches each capital except one at the very start; without the lookbehind, "Strength" would
    /// gain a leading space.
    /// </summary>
    [GeneratedRegex("(?<!^)([A-Z])")]
    private static partial Regex Capital();
}
