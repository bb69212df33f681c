/*
 * Health and Damages clamp what they are given to between zero and the maximum, then pass it to
 * the bar's material as a fraction, so 80 of 100 goes as 0.8. OnCreated readies the material
 * before OnFrame shrinks the damage and reads the key. Without an image the numbers still run.
 */
namespace Kelvaroshin.Prototypes.Bars;

/// <summary>
/// Tries out the segmented bar: Space takes 20 points, which show as recent damage that shrinks at
/// <see cref="damagesDecreaseRate"/> points a second.
/// </summary>
public class Test : Component
{
    public SegmentedBar? image;
    public float maxHealthPoints = 100;
    public float healthBarStepsLength = 10;

    /// <summary>In points a second.</summary>
    public float damagesDecreaseRate = 10;
    public float currentHealthPoints;
    public float damages;

    public float Health
    {
        get => currentHealthPoints;
        set
        {
            currentHealthPoints = Math.Clamp(value, 0, maxHealthPoints);
            image?.Material.Set(Material.Percent, currentHealthPoints / maxHealthPoints);
            if (currentHealthPoints < float.Epsilon)
                Damages = 0;
        }
    }

    public float Damages
    {
        get => damages;
        set
        {
            damages = Math.Clamp(value, 0, maxHealthPoints);
            image?.Material.Set(Material.DamagesPercent, damages / maxHealthPoints);
        }
    }

    public float MaxHealthPoints
    {
        get => maxHealthPoints;
        set
        {
            maxHealthPoints = value;
            image?.Material.Set(Material.Steps, maxHealthPoints / healthBarStepsLength);
        }
    }

    /// <summary>
    /// A new blow replaces what is left of the last one's damage. Damages is set first, since
    /// health falls by its clamped value and a health of zero must then clear it.
    /// </summary>
    public void Hurt(float points)
    {
        Damages = points;
        Health = currentHealthPoints - damages;
    }

    protected override void OnCreated()
    {
        if (image is not null)
        {
            image.Material = image.Material.Copy();
            image.Material.Set(Material.ImageSize, new Vector4(image.Owner.Rect.Size, 0, 0));
        }
        // Assigned to itself to run the setter, which sends the steps: 100 / 10 gives 10.
        MaxHealthPoints = maxHealthPoints;
        currentHealthPoints = maxHealthPoints;
    }

    protected override void OnFrame()
    {
        if (damages > 0)
            Damages = damages - damagesDecreaseRate * Time.Delta;
        if (Input.WasPressed(Key.Space))
            Hurt(20);
    }
}
