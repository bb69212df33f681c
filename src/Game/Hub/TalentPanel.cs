/*
 * Builds the talent tiles once in Initialize, then refreshes the price, the button and the tiles
 * at each Open. PurchaseTalent takes the coins first, has TalentManager raise and save a talent,
 * and only then starts Casino, which is pure show: the result is settled before the first tile
 * lights up. CanPurchaseTalent decides whether the button answers, and runs again when the lights
 * have settled. The static events tell listeners about opening, closing, purchases and each tile
 * lit.
 */
using System.Globalization;
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Game.Hub;

/// <summary>
/// The fountain's panel: one tile per talent, the next purchase's price, and a purchase that takes the coins,
/// raises a talent and lights tiles at random before it settles on the one raised.
/// </summary>
public class TalentPanel : PanelBase
{
    const string Coin = "coin";
    const float Step = 0.1f;

    /// <summary>In the order in which the tiles are laid out.</summary>
    static readonly TalentType[] tileOrder =
    [
        TalentType.Strength,
        TalentType.Power,
        TalentType.Recover,
        TalentType.Block,
        TalentType.Tank,
        TalentType.Agile,
        TalentType.Inspire,
        TalentType.Glory,
        TalentType.DropRate,
        TalentType.EnhancedEquipment,
        TalentType.Hero,
        TalentType.Blessing,
    ];

    public List<TalentsItems> curruntItems = [];
    public Template<TalentsItems>? TalentsItems;
    public SceneObject? talentsItemParent;
    public SceneObject? blacked;
    public Button? PurchaseTalentUI;
    public int curruntTalentIndex;
    public int curruntTalentPrice;
    public Label? coinPrice;

    public static event Action? OnFountainClose;
    public static event Action? OnFountainOpen;
    public static event Action? OnPurchasTalent;
    public static event Action? OnRandomSelect;
    public static event Action? OnSelectTalent;

    Tween? fadeIn;

    static TalentManager Talents => TalentManager.Instance;

    public override void Initialize()
    {
        base.Initialize();
        SetupTalentData();
    }

    /// <summary>
    /// Appends to curruntItems without clearing it, so a second call would double the tiles.
    /// Without a template there are no tiles, which Casino allows for.
    /// </summary>
    public void SetupTalentData()
    {
        if (TalentsItems is not { } template)
            return;
        foreach (var type in tileOrder)
        {
            var tile = template.Instantiate(talentsItemParent ?? Owner);
            tile.SetUpItem(type);
            curruntItems.Add(tile);
            CanPurchaseTalent();
        }
    }

    public override void Open()
    {
        Owner.SetActive(true);
        OnFountainOpen?.Invoke();
        m_CanvasGourp.Alpha = 0;
        // Stops a fade still running from an earlier Open, so that two tweens never drive the same
        // alpha. The new one waits 0.2 seconds and runs for 0.2, so OnOpen comes about 0.4 seconds
        // after this call.
        fadeIn?.Kill();
        fadeIn = m_CanvasGourp.TweenAlpha(1, 0.2f).WithDelay(0.2f).Then(OnOpen);
        m_CanvasGourp.Interactable = true;
        m_CanvasGourp.BlocksPointer = true;
        CanPurchaseTalent();
        ReSetupAllItems();
    }

    public override void Close()
    {
        // Ends a fade still under way, so that it does not go on raising the alpha of a closing
        // panel.
        fadeIn?.Kill();
        base.Close();
    }

    public override void OnClose() => OnFountainClose?.Invoke();

    /// <summary>The button answers exactly when the coins cover the price and there is still a talent to raise.</summary>
    public bool CanPurchaseTalent()
    {
        GetCurruntTalentData();
        // The price is tested before the store of coins is asked, since GetTalentPrice returns -1
        // for an index outside the price list.
        var can =
            AnythingToBuy() && curruntTalentPrice >= 0 && ResourcesManager.Instance.TrySink(Coin, curruntTalentPrice);
        if (PurchaseTalentUI is not null)
            PurchaseTalentUI.Interactable = can;
        return can;
    }

    public void GetCurruntTalentData()
    {
        // The index is the sum of all levels, whichever talents they belong to: after three
        // purchases it is 3, and the fourth entry of the price list applies.
        curruntTalentIndex = Talents.GetCurruntTalentIndex();
        curruntTalentPrice = Talents.GetTalentPrice(curruntTalentIndex);
        if (coinPrice is not null)
            coinPrice.Text = curruntTalentPrice.ToString(CultureInfo.InvariantCulture);
    }

    public void PurchaseTalent()
    {
        // Reads the price afresh, so that the coins taken match the levels as they are now and not
        // as they were when the label was last written.
        GetCurruntTalentData();

        // With every talent at its last level there is nothing to give for the coins.
        if (!AnythingToBuy() || curruntTalentPrice < 0)
            return;
        if (!ResourcesManager.Instance.Sink(Coin, curruntTalentPrice, "Talent", "Talent Panel"))
            return;
        // Keeps the button from starting another purchase while the tiles flash; Casino turns it
        // back on through CanPurchaseTalent if the next price can be met.
        if (PurchaseTalentUI is not null)
            PurchaseTalentUI.Interactable = false;
        // Not null here, because AnythingToBuy has already found a talent below its last level.
        var raised = Talents.PurchaseRandomTalent()!;
        // Also takes away the border that the previous purchase left on its tile.
        ReSetupAllItems();
        HandlePurchasedItem(raised);
        OnPurchasTalent?.Invoke();
    }

    public void ReSetupAllItems()
    {
        foreach (var tile in curruntItems)
            tile.ReSetUpItem();
    }

    public void RefreshAllItems()
    {
        foreach (var tile in curruntItems)
            tile.RefreshData();
    }

    public void HandlePurchasedItem(TalentSaveData raised)
    {
        blacked?.SetActive(true);
        PlayCasinoEffect(raised.talentType);
    }

    /// <summary>Lights tiles at random, then settles on the raised one and makes it pulse.</summary>
    public void PlayCasinoEffect(TalentType raised) => Run(Casino(raised));

    IEnumerable<Wait> Casino(TalentType raised)
    {
        // The upper bound is left out, as in the index draw below, so 7 to 11 tiles light up for
        // 0.1 seconds each, about 0.7 to 1.1 seconds in all. The same tile may come up twice
        // running.
        var highlights = Rng.Cosmetic.Whole(7, 12);
        for (var i = 0; i < highlights && curruntItems.Count > 0; i++)
        {
            var tile = curruntItems[Rng.Cosmetic.Whole(0, curruntItems.Count)];
            tile.SelectItem();
            OnRandomSelect?.Invoke();
            yield return Wait.Seconds(Step);
            tile.UnSelectItem();
        }
        var chosen = curruntItems.Find(tile => tile.Type == raised);
        chosen?.SelectItem();
        OnSelectTalent?.Invoke();
        RefreshAllItems();
        CanPurchaseTalent();
        // With no tile for the raised talent there is nothing to pulse, so blacked is switched off
        // here instead of at the end of the pulse.
        if (chosen is null)
        {
            blacked?.SetActive(false);
            yield break;
        }
        // Grows to 1.2 and shrinks back to 1, half a second each way. The second tween starts from
        // the first one's end, and the clean-up waits for both.
        chosen
            .Transform.TweenScale(1.2f, 0.5f)
            .WithEase(Ease.OutBack)
            .OnGameTime()
            .Then(() =>
            {
                chosen.particle?.SetActive(true);
                chosen
                    .Transform.TweenScale(1, 0.5f)
                    .WithEase(Ease.InBack)
                    .OnGameTime()
                    .Then(() =>
                    {
                        chosen.particle?.SetActive(false);
                        blacked?.SetActive(false);
                        // Lowers only the canvas order; the border stays on the raised tile until
                        // ReSetUpItem runs at the next opening or purchase.
                        chosen.HighlightIt(false);
                    });
            });
    }

    /// <summary>
    /// A talent counts while its level is below its number of rows, so empty tables leave nothing
    /// to buy.
    /// </summary>
    static bool AnythingToBuy() => Talents.GetAvailableTalents().Count > 0;
}
