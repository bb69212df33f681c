namespace Kelvaroshin.Game.Forge;

/// <summary>A slot of the forge that a tap empties again.</summary>
public class MergeMaterialUIElement : MergeUIELementBase
{
    public static event Action<MergeMaterialUIElement>? OnClickElement;

    public virtual void ClickElement() => OnClickElement?.Invoke(this);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Owner.Find<Button>() is { } button)
            button.Clicked += ClickElement;
    }
}
