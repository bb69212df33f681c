using Kelvaroshin.Content.Effects;

namespace Kelvaroshin.Content.Templates;

/// <summary>
/// A reward room's gift: a beam of gold light that offers the room's two abilities when the hero steps into it, and
/// goes out once the offer has been made.
/// </summary>
static class RewardGift
{
    public static SceneObject Build()
    {
        var gift = new SceneObject("Reward gift") { Layer = Layers.Gate };
        gift.Add(Collider.Sphere(1.4f, new(0, 1, 0)).AsTrigger());
        var giver = gift.Add<RewardGiver>();
        var beam = gift.AddChild(RarityBeam.Build(ItemRarity.legendary));
        gift.Add(new GoesOutWhenGiven(giver, beam));
        return gift;
    }
}
