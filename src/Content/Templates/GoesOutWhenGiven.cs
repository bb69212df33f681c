namespace Kelvaroshin.Content.Templates;

/// <summary>Puts out a gift's light once its offer has been made.</summary>
sealed class GoesOutWhenGiven(RewardGiver giver, SceneObject light) : Component
{
    protected override void OnFrame()
    {
        if (giver.done && light.IsSwitchedOn)
            light.SetActive(false);
    }
}
