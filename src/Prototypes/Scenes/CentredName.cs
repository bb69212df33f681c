namespace Kelvaroshin.Prototypes.Scenes;

/// <summary>Names the ability that a wrapping list of abilities has come to rest on.</summary>
sealed class CentredName(WrappingList list, List<AbilityUIElement> entries, Label label) : Component
{
    protected override void OnEnabled()
    {
        list.OnSnappedToItem += Show;
        Show(list.CentredIndex);
    }

    protected override void OnDisabled() => list.OnSnappedToItem -= Show;

    void Show(int index) => label.Text = index >= 0 ? entries[index].data?.abilityDescription ?? "" : "";
}
