/*
 * Tests buying talents at the fountain, from the price check to the lights that run over the
 * tiles, and compares the shipped talent tables with generated ones. The constructor builds a
 * panel with its dark cover, button and price label and listens to its three events. A purchase
 * takes the coins and raises the talent at once, while the choice is shown over the following
 * steps.
 */
using Kelvaroshin.Economy.Resources;

namespace Kelvaroshin.Tests.Game.Hub;

public sealed class TalentPanelTests : IDisposable
{
    /// <summary>
    /// Builds a bare tile with just the border, name and level that the tests read. The panel makes
    /// its tiles from this template.
    /// </summary>
    static readonly Template<TalentsItems> tile = new Template(
        "Talent tile",
        () =>
        {
            var tile = new SceneObject("Talent tile");
            var border = tile.AddChild("Border").Add(new Image());
            var name = tile.AddChild("Name").Add(new Label());
            var level = tile.AddChild("Level").Add(new Label());
            return tile.Add(
                new TalentsItems
                {
                    SelectedBorder = border,
                    talentName = name,
                    TalentLevel = level,
                }
            ).Owner;
        }
    ).As<TalentsItems>();

    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];
    readonly TalentPanel panel;

    public TalentPanelTests()
    {
        var hud = Games.Spawn("Panels");
        var fountain = hud.AddChild("Fountain");
        panel = fountain.Add(
            new TalentPanel
            {
                TalentsItems = tile,
                blacked = fountain.AddChild("Dark"),
                PurchaseTalentUI = fountain.AddChild("Buy").Add(new Button()),
                coinPrice = fountain.AddChild("Price").Add(new Label()),
            }
        );
        hud.Add<UIManager>();
        TalentPanel.OnRandomSelect += () => heard.Add("light");
        TalentPanel.OnSelectTalent += () => heard.Add("chosen");
        TalentPanel.OnPurchasTalent += () => heard.Add("bought");
        game.Step();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Read through the manager but written straight to the save data, so a test can set an exact
    /// amount in either direction.
    /// </summary>
    static int Coins
    {
        get => ResourcesManager.Instance.GetResourceData("coin")!.resourceValue;
        set => ResourcesSaveData.Data.GetResourceInstance("coin").resourceValue = value;
    }

    [Fact]
    public void APurchaseTakesThePriceRaisesATalentAndSettlesOnItsTile()
    {
        // One coin short of the first price of 200.
        Coins = 199;
        UIManager.Instance.OpenPanel(UIPanel.TalentPanel);
        Assert.Equal(("200", false), (panel.coinPrice!.Text, panel.PurchaseTalentUI!.Interactable));
        Assert.Equal(12, panel.curruntItems.Count);
        Assert.Equal("Drop Rate", panel.curruntItems[8].talentName!.Text);
        // Calls the purchase directly, past the disabled button, so the method itself has to
        // refuse it.
        panel.PurchaseTalent();
        Assert.Equal((199, 0), (Coins, TalentManager.Instance.GetCurruntTalentIndex()));

        Coins = 200;
        // Judges the button again for the new amount, as the panel is already open.
        panel.CanPurchaseTalent();
        panel.PurchaseTalent();
        Assert.Equal((0, false), (Coins, panel.PurchaseTalentUI.Interactable));
        var glory = panel.curruntItems.Single(item => item.Type == TalentType.Glory);
        // The level reads 1 before any time has passed: the lights only show a result that is
        // already decided.
        Assert.Equal("1", glory.TalentLevel!.Text);
        Assert.True(panel.blacked!.IsActive);
        game.StepSeconds(2.5f);

        // The number of lights may vary within this range, but "chosen" comes once, after
        // "bought".
        Assert.InRange(heard.Count(line => line == "light"), 7, 11);
        Assert.Equal(["bought", "chosen"], heard.Where(line => line != "light"));
        Assert.Equal([glory], panel.curruntItems.Where(item => item.SelectedBorder!.Owner.IsActive));
        Assert.False(panel.blacked.IsActive);
        // The next price is 250 and no coins are left, so the button stays off after the dark
        // cover is lifted.
        Assert.Equal(("250", false), (panel.coinPrice.Text, panel.PurchaseTalentUI.Interactable));
    }

    [Fact]
    public void WithEveryTalentAtItsLastLevelNoCoinIsTaken()
    {
        // An index equal to the length of a talent's table leaves no further level to buy. The
        // million coins rule out the price as the reason for the refusal.
        foreach (var type in Enum.GetValues<TalentType>())
            TalentManager.Instance.GetTalentSaveData(type)!.Talentindex = TalentManager.Instance.GetTalentArrayLength(
                type
            );
        Coins = 1_000_000;
        UIManager.Instance.OpenPanel(UIPanel.TalentPanel);
        Assert.False(panel.PurchaseTalentUI!.Interactable);
        panel.PurchaseTalent();
        Assert.Equal(1_000_000, Coins);
        Assert.Empty(heard);
    }

    /// <summary>
    /// The tables exist twice, as a shipped asset and as the generator's rules. Prices and rows are
    /// compared in order and by exact value, so a change made to one alone fails here.
    /// </summary>
    [Fact]
    public void TheShippedTablesAreTheOnesAnAuthorWouldGenerate()
    {
        var shipped = Assets.Load<TalentsDataSO>(TalentManager.ShippedTalents)!;
        var generated = new TalentsDataSO();
        generated.GenerateTalentsData();
        Assert.Equal(Prices(shipped), Prices(generated));
        foreach (var type in Enum.GetValues<TalentType>())
            Assert.Equal(Rows(shipped, type), Rows(generated, type));

        static IEnumerable<(int, int)> Prices(TalentsDataSO data) =>
            data.Talentprices.Select(price => (price.TalentsIndex, price.Price));

        static IEnumerable<(TalentType, int, float)> Rows(TalentsDataSO data, TalentType type) =>
            data.Of(type)!.Select(row => (row.TalentType, row.TalentsIndex, row.values));
    }
}
