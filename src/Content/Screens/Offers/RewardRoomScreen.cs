/*
 * Fills the shared offer panel with a heading and two ability cards, wires them to the reward
 * room's handler, and returns the screen with the offer switched off.
 */
namespace Kelvaroshin.Content.Screens;

/// <summary>The reward room's offer: the two abilities that the room holds, to take one.</summary>
static class RewardRoomScreen
{
    public static SceneObject Build()
    {
        var offer = OfferPanel.Build("Reward offer", 1220);
        var panel = offer.Panel;
        panel
            .AddLabel("A gift of the ruins: take one", 40, LayoutRect.At(LayoutRect.Top, new(0, -400), new(880, 56)))
            .Color = Palette.Brass;
        // The cards named left and right stand one above the other: same x, with y 340 apart.
        var left = AbilityCard.AddTo(panel, new(0, -620));
        var right = AbilityCard.AddTo(panel, new(0, -960));
        offer.Wire(
            new RewardRoomUIPanelHandler
            {
                listOfAbilities = [left, right],
                leftReward = left,
                rightReward = right,
            }
        );
        offer.Full.Owner.SetActive(false);
        return offer.Screen;
    }
}
