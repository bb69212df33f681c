using System.Globalization;

namespace Kelvaroshin.Game.Legacy;

/// <summary>
/// The older health's world bar: a segmented fill over a segmented background, one segment for every
/// <see cref="healthBarStepsLength"/> points, with the number over it. It follows a character at the height of the
/// middle of its body box.
/// </summary>
public class HealthUIHandler : Component
{
    public Label? currentHealthValueText;
    public SegmentedBar? currentHealthFillImage;
    public SegmentedBar? backGroundBoards;
    public LayoutRect? imageRectTransform;
    public LayoutRect? backGroundBaordsTransform;
    public Material? healthMaterial;
    public Material? backGroundMaterial;
    public Color healthColor = Color.Hex(0xF0452E);

    /// <summary>The health of one segment.</summary>
    public float healthBarStepsLength = 10;
    public Transform? attachedTo;
    public Vector3 Offset;
    public CalculateBounds? calculateBounds;
    public Vector3 boundesToBeAdded;
    public float currentHealth;
    public float maxHealth;
    public HealthBarWidget? bar;

    /// <summary>Gives the bar its own materials, sized to its images, and shows it full.</summary>
    public void SetUp(float startHealth)
    {
        if (currentHealthFillImage is { } fill)
        {
            fill.Material = (healthMaterial ?? fill.Material).Copy();
            fill.Material.Set(Material.ImageSize, SizeOf(imageRectTransform)).Set(Material.BarColor, healthColor);
        }
        if (backGroundBoards is { } back)
        {
            back.Material = (backGroundMaterial ?? back.Material).Copy();
            back.Material.Set(Material.ImageSize, SizeOf(backGroundBaordsTransform));
        }
        SetValues(startHealth);
        var steps = maxHealth / healthBarStepsLength;
        currentHealthFillImage?.Material.Set(Material.Percent, currentHealth / maxHealth).Set(Material.Steps, steps);
        backGroundBoards?.Material.Set(Material.Percent, 2).Set(Material.Steps, steps);
    }

    public void SetValues(float value)
    {
        if (calculateBounds is not null)
            boundesToBeAdded = new(0, calculateBounds.bounds.HalfSize.Y, 0);
        currentHealth = maxHealth = value;
        if (bar is not null)
            (bar.MaxValue, bar.Value) = (value, value);
        currentHealthValueText?.Text = value.ToString(CultureInfo.InvariantCulture);
        currentHealth = Math.Clamp(currentHealth, 0, maxHealth);
    }

    /// <summary>A critical hit shakes the bar; the number counts down to the new health.</summary>
    public void TakeDamage(float newHealth, bool crit)
    {
        if (crit)
        {
            // A shake that began inside another would end where that one had put the drawing.
            Shaken.CompleteTweens();
            Shaken.ShakePosition(0.2f / MathF.Max(Transform.WorldScale.X, 1e-6f), 0.5f, 5, 90);
        }
        var before = MathF.Truncate(currentHealth);
        currentHealth = Math.Clamp(newHealth, 0, maxHealth);
        bar?.Hit(MathF.Abs(before - newHealth));
        CountNumber(before, MathF.Truncate(newHealth));
    }

    public void OnHealing(float newHealth, float maxHealth)
    {
        var before = MathF.Truncate(currentHealth);
        currentHealth = Math.Clamp(newHealth, 0, maxHealth);
        var fill = currentHealthFillImage?.Material;
        fill?.Set(Material.Percent, currentHealth / maxHealth);
        if (bar is not null)
        {
            bar.MaxValue = maxHealth;
            bar.SetValueWithoutBurn(newHealth);
        }
        CountNumber(before, MathF.Truncate(newHealth));
        this.KillTweens();
        if (fill is not null)
            Tween.Of(this, () => before, x => fill.Set(Material.DamagesPercent, x / maxHealth), 0, 0.5f);
    }

    public void OnIncreaseHealth(float value)
    {
        maxHealth = value;
        bar?.SetValueWithoutBurn(currentHealth);
        UpdateShaderValues();
    }

    public void OnDecreaseHealth(float value)
    {
        maxHealth -= value;
        UpdateShaderValues();
    }

    public void UpdateShaderValues()
    {
        var steps = maxHealth / healthBarStepsLength;
        currentHealthFillImage?.Material.Set(Material.Percent, currentHealth / maxHealth).Set(Material.Steps, steps);
        backGroundBoards?.Material.Set(Material.Steps, steps).Set(Material.Percent, 1);
    }

    /// <summary>Does nothing: the bar follows the health through the operations above.</summary>
    public void UpdateUI(float currentHealth, float maxHealth, bool crit) { }

    protected override void OnFrame()
    {
        if (attachedTo is not null)
            Transform.Position = attachedTo.Position + Offset + boundesToBeAdded;
    }

    /// <summary>The bar's drawing, which can shake while the bar itself goes on following its character.</summary>
    Transform Shaken => Owner.Children.Count > 0 ? Owner.Children[0].Transform : Transform;

    static Vector4 SizeOf(LayoutRect? rect) => rect is null ? default : new(rect.Size, 0, 0);

    void CountNumber(float from, float to)
    {
        if (currentHealthValueText is not { } text)
            return;
        text.KillTweens();
        var shown = (int)from;
        Tween.Of(
            text,
            () => from,
            x =>
            {
                if ((int)x == shown)
                    return;
                shown = (int)x;
                text.Text = shown.ToString(CultureInfo.InvariantCulture);
            },
            to,
            0.5f
        );
    }
}
