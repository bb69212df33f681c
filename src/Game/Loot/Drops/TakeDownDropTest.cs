/*
 * Puts a copy of the matching template at this component's position for each listed reward it can
 * resolve through the shared rewards container.
 */
namespace Kelvaroshin.Game.Loot;

/// <summary>Shows a list of take-down rewards where it stands, for trying their look.</summary>
public class TakeDownDropTest : Component
{
    public List<TakeDownRewardBase> rewards = [];

    public void OnDropRewards()
    {
        var container = RewardsContainerSO.Instance;
        foreach (var reward in rewards)
        {
            // A missing container, an unset template or any other reward kind gives null, and that
            // reward is skipped.
            var template = reward switch
            {
                TakeDownExpReward => container?.expRewardObject?.Source,
                TakeDownCoinsReward => container?.coinRewardObject?.Source,
                _ => null,
            };
            if (template is not null)
                template.Instantiate(Owner).Transform.Position = Transform.Position;
        }
    }
}
