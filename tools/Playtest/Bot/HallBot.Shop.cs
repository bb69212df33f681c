using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Store;

namespace Kelvaroshin.Playtest.Bot;

public sealed partial class HallBot
{
    const float BuyChance = 0.7f;

    float askedFor;

    /// <summary>
    /// Presses a buy button or two in the shop, and checks that whatever a purchase took from the hero was paid for
    /// with something. The simulated store's question and an ad are answered as they come up.
    /// </summary>
    IEnumerable<object?> Shop()
    {
        foreach (var step in StandAt<MainHallIAP>(Up<IAPPanel>))
            yield return step;
        if (OpenPanel() is not IAPPanel panel)
            yield break;
        Diary.Went("shop");
        for (var tries = rng.Whole(1, 3); tries > 0; tries--)
        {
            foreach (var step in Read())
                yield return step;
            var buttons = panel
                .Owner.FindAllInTree<PurchaseButton>()
                .Select(buy => buy.button ?? buy.Owner.Find<Button>())
                .OfType<Button>()
                .Where(OnScreen.Pressable)
                .ToList();
            if (buttons.Count == 0)
                break;
            var before = Holdings.Now();
            OnScreen.Tap(buttons[rng.Whole(0, buttons.Count)]);
            yield return null;
            // The question and the ad hold this visit up until they are answered; the outcome comes after.
            foreach (var step in Read())
                yield return step;
            foreach (var step in Dismiss(panel))
                yield return step;
            before.CheckPaidFor(Holdings.Now());
        }
        foreach (var step in Close(panel))
            yield return step;
    }

    /// <summary>
    /// Reads what the shop answered a purchase with and taps it away, as it comes: what a chest gave over the thanks
    /// or the refusal.
    /// </summary>
    IEnumerable<object?> Dismiss(PanelBase shop)
    {
        while (
            OnScreen.Named("Collect", shop.Owner).Concat(OnScreen.Named("OK", shop.Owner)).FirstOrDefault()
                is { } answer
        )
        {
            foreach (var step in Read())
                yield return step;
            OnScreen.Tap(answer);
            foreach (var step in Until(() => !OnScreen.Pressable(answer), 1))
                yield return step;
        }
    }

    /// <summary>The simulated store's two buttons, while it asks whether to buy.</summary>
    static (Button Buy, Button Cancel)? StoreQuestion()
    {
        var buttons = Stage
            .FindAll<Button>()
            .Where(button =>
                button.Owner.FindInParents<Canvas>()?.Owner.Name == "Simulated purchase" && OnScreen.Pressable(button)
            )
            .ToList();
        return
            (buttons.Find(button => button.Owner.Name == "Buy"), buttons.Find(button => button.Owner.Name == "Cancel"))
                is ({ } buy, { } cancel)
            ? (buy, cancel)
            : null;
    }

    /// <summary>Reads the question, then mostly says yes.</summary>
    void Answer((Button Buy, Button Cancel) question)
    {
        askedFor += Time.UnscaledDelta;
        if (askedFor < Reading)
            return;
        askedFor = 0;
        var yes = rng.Fraction() < BuyChance;
        OnScreen.Tap(yes ? question.Buy : question.Cancel);
        if (yes)
            Diary.Bought++;
        else
            Diary.Declined++;
    }

    /// <summary>What the hero holds: every resource, and how many items.</summary>
    sealed record Holdings(Dictionary<string, int> Resources, int Items)
    {
        public static Holdings Now() =>
            new(
                ResourcesSaveData.Data.ResourcesDatas.ToDictionary(
                    entry => entry.resourceId,
                    entry => entry.resourceValue
                ),
                PlayerInventoryData.Data.InventoryData.Sum(group => group.itemData.Count)
            );

        /// <summary>The shop never takes without giving: a purchase that spent something must have brought something.</summary>
        public void CheckPaidFor(Holdings after)
        {
            var spent = Resources.Where(pair => after.Resources.GetValueOrDefault(pair.Key) < pair.Value).ToList();
            var gained =
                after.Items > Items || after.Resources.Any(pair => pair.Value > Resources.GetValueOrDefault(pair.Key));
            if (spent.Count > 0 && !gained)
                Log.Error(
                    $"The shop took {string.Join(", ", spent.Select(pair => pair.Key))} and gave nothing for it."
                );
        }
    }
}
