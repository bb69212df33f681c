namespace Kelvaroshin.Engine.UI;

/// <summary>
/// A segmented bar of a value out of a maximum. What a hit takes is shown as recent damage, which burns away at the
/// widget's own rate; the bar's material is written whenever either changes.
/// </summary>
public sealed class HealthBarWidget : Component
{
    bool isDirty = true;

    public required SegmentedBar Bar { get; init; }

    /// <summary>The share of the maximum that burns away in a second.</summary>
    public float BurnRate { get; init; } = 0.6f;

    public float MaxValue
    {
        get;
        set
        {
            field = MathF.Max(0, value);
            Value = Value;
            BurntValue = Math.Clamp(BurntValue, Value, field);
        }
    } = 100;

    /// <summary>Lowered, it leaves what it lost to burn away; raised, the burn comes up with it.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            (BurntValue, isDirty) = (MathF.Max(BurntValue, field), true);
        }
    } = 100;

    /// <summary>Down to where the burn has come; from here to <see cref="Value"/> shows as recent damage.</summary>
    public float BurntValue { get; private set; } = 100;

    public void Hit(float amount) => Value -= amount;

    public void SetValueWithoutBurn(float value)
    {
        Value = value;
        BurntValue = Value;
    }

    protected override void OnEnabled() => isDirty = true;

    protected override void OnFrame()
    {
        if (BurntValue > Value)
        {
            BurntValue = MathF.Max(Value, BurntValue - BurnRate * MaxValue * Time.UnscaledDelta);
            isDirty = true;
        }
        if (!isDirty)
            return;
        isDirty = false;
        var share = MaxValue > 0 ? 1 / MaxValue : 0;
        Bar.Material.Set(Material.Percent, Value * share).Set(Material.DamagesPercent, (BurntValue - Value) * share);
    }
}
