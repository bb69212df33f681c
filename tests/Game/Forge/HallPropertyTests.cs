/*
 * Runs random sequences of hall actions through the real inventory, equipment, forge and talents,
 * next to a simple model of what the player should have. Play builds a Hall, and Do performs an
 * action on the game and updates the model when something should have changed. Check then compares
 * the two. The model outlives a restart, so what was loaded is held against what was owned before
 * saving. A last save and restart closes every sequence, whatever its random actions were.
 */
using CsCheck;
using Kelvaroshin.Economy.Items;
using Kelvaroshin.Economy.Resources;
using Kelvaroshin.Game.Forge;

namespace Kelvaroshin.Tests.Game.Forge;

/// <summary>
/// Random sequences of what a player does in the hall, checked after every step against what they must leave:
/// no item or resource lost or made twice, and nothing worn that is not owned.
/// </summary>
public sealed class HallPropertyTests
{
    enum Act
    {
        Equip,
        Unequip,
        Merge,
        Talent,
        SaveAndRestart,
    }

    /// <summary>
    /// A merge takes three alike. Five common hornbows allow one merge and leave two, three linens
    /// are just enough, the two great hornbows are one short, and the single ring can't be merged
    /// at all.
    /// </summary>
    static readonly string[] starting =
    [
        .. Enumerable.Repeat("io.quelfin.kelvaroshin.weapon.hornbow.common", 5),
        .. Enumerable.Repeat("io.quelfin.kelvaroshin.armorchest.linen.common", 3),
        .. Enumerable.Repeat("io.quelfin.kelvaroshin.weapon.hornbow.great", 2),
        "io.quelfin.kelvaroshin.ring.amber.rare",
    ];

    /// <summary>
    /// The amounts in the constructor are paired with these names by position, so both lists must
    /// keep the same order. The last one starts at 0, which lets a merge fail for want of material.
    /// </summary>
    static readonly string[] counted = ["coin", "materialcommon", "materialgreat", "materialrare"];

    [Fact]
    public void NoSequenceOfHallActionsLosesOrCopiesAnythingOrWearsWhatIsNotOwned() =>
        Gen.Select(Gen.Enum<Act>(), Gen.Int[0, 40]).Array[1, 24].Sample(Play, iter: 40, threads: 1);

    static void Play((Act Act, int Pick)[] acts)
    {
        using var game = Games.Empty();
        var hall = new Hall(game);
        foreach (var (act, pick) in acts)
        {
            hall.Do(act, pick);
            hall.Check();
        }
        hall.Do(Act.SaveAndRestart, 0);
        hall.Check();
    }

    sealed class Hall
    {
        readonly GameDriver game;
        /// <summary>
        /// Instance id to item id, for everything the player should own at this moment.
        /// </summary>
        readonly Dictionary<string, string> owned = [];
        readonly Dictionary<string, int> amounts = [];
        int talentsBought;
        MergeSystemHandler forge = null!;
        TalentPanel fountain = null!;

        public Hall(GameDriver game)
        {
            this.game = game;
            foreach (var id in starting)
                InventoryManager.Instance.GrantItem(id, null, item => owned[item.ItemInstanceId] = id, "");
            foreach (var (id, amount) in counted.Zip([1200, 7, 4, 0]))
                ResourcesSaveData.Data.GetResourceInstance(id).resourceValue = amounts[id] = amount;
            Start();
        }

        static List<ItemInstance> Items =>
            [.. PlayerInventoryData.Data.InventoryData.SelectMany(group => group.itemData)];

        static List<EquipmentElementData> Worn => EquipmentSaveData.Data.GetData();

        public void Do(Act act, int pick)
        {
            // Picks are wrapped to the length of the list: with 11 items, a pick of 40 means the
            // item at index 7. The list can't run empty, since a merge puts one item back for the
            // three it takes.
            var items = Items;
            switch (act)
            {
                case Act.Equip:
                    Equip(items[pick % items.Count]);
                    break;
                // Without the guard, an empty list would mean a division by zero. With nothing
                // worn the action does nothing.
                case Act.Unequip when Worn.Count > 0:
                    EquipmentSaveData.Data.RemoveItem(Worn[pick % Worn.Count]);
                    EquipmentSaveData.SaveData();
                    break;
                case Act.Merge:
                    Merge(items[pick % items.Count], items);
                    break;
                case Act.Talent:
                    BuyTalent();
                    break;
                case Act.SaveAndRestart:
                    SaveDataManager.Instance.SaveGame();
                    game.Relaunch();
                    // The forge and fountain from before the relaunch are replaced, and the model
                    // is left as it was.
                    Start();
                    break;
            }
        }

        public void Check()
        {
            var items = Items;
            Assert.Equal(
                owned.OrderBy(pair => pair.Key),
                items.ToDictionary(item => item.ItemInstanceId, item => item.ItemId).OrderBy(pair => pair.Key)
            );
            foreach (var (id, amount) in amounts)
                Assert.Equal((id, amount), (id, ResourcesSaveData.Data.GetResourceInstance(id).resourceValue));
            Assert.Equal(talentsBought, TalentManager.Instance.GetCurruntTalentIndex());
            var worn = Worn.Select(entry => entry.itemInstance!.ItemInstanceId).ToList();
            Assert.Equal(worn.Count, worn.Distinct().Count());
            Assert.Equal(Worn.Count, Worn.Select(entry => entry.slotID).Distinct().Count());
            // A worn item used up in a merge has to leave the equipment as well, or it is found
            // here.
            Assert.All(worn, id => Assert.True(owned.ContainsKey(id), $"{id} is worn but not owned"));
        }

        void Start()
        {
            // Two further items besides the main one make up the three that Merge expects to be
            // taken.
            forge = Games.Spawn("Forge").Add(new MergeSystemHandler { numberOfRequirmentResources = 2 });
            fountain = Games.Spawn("Fountain").Add<TalentPanel>();
            game.Step();
        }

        static void Equip(ItemInstance item)
        {
            var slot = ItemIds.Kind(item.ItemId).ToString();
            if (Worn.Exists(entry => entry.itemInstance!.ItemInstanceId == item.ItemInstanceId))
                return;
            // A slot holds one item, so its present one comes off first. Putting on a second
            // hornbow thus replaces the first.
            if (Worn.Find(entry => entry.slotID == slot) is { } taken)
                EquipmentSaveData.Data.RemoveItem(taken);
            EquipmentSaveData.Data.AddItem(
                new()
                {
                    itemInstance = item,
                    slotID = slot,
                    elementType = ItemIds.Kind(item.ItemId),
                }
            );
            EquipmentSaveData.SaveData();
            EquipmentSaveData.RaiseOnAddingItem();
        }

        void Merge(ItemInstance main, List<ItemInstance> items)
        {
            forge.OnResetEverything();
            // The main item is offered first and then once more among its equals. The forge must
            // not take it as its own material, or fewer than three different items would be used
            // up.
            foreach (var item in items.Where(item => item.ItemId == main.ItemId).Prepend(main))
                forge.HandleIncomingElement(Tile(item));
            var before = Items.Select(item => item.ItemInstanceId).ToHashSet();
            var cost = ItemsResorucesCostData.Instance.GetItemWithMaterialsCost(main.ItemId);
            // Ids, cost and chosen items are all noted before fusing, because a successful merge
            // removes the items they are read from.
            var taken = forge.resourcesElements.Prepend(main).Select(item => item.ItemInstanceId).ToList();
            forge.StartFusing();
            var made = Items.Where(item => !before.Contains(item.ItemInstanceId)).ToList();
            // A refused merge leaves the model alone, so the following Check demands that no item
            // or material was taken.
            if (made.Count == 0)
                return;
            Assert.Equal(ItemIds.NextRarityId(main.ItemId), Assert.Single(made).ItemId);
            Assert.Equal(3, taken.Count);
            foreach (var used in taken)
                owned.Remove(used);
            owned[made[0].ItemInstanceId] = made[0].ItemId;
            foreach (var (resource, amount) in cost!)
                amounts[resource.ToString()] -= amount;
        }

        void BuyTalent()
        {
            // The price is read first, since a purchase moves the index on to the next talent.
            var price = TalentManager.Instance.GetTalentPrice(TalentManager.Instance.GetCurruntTalentIndex());
            var had = amounts["coin"];
            fountain.PurchaseTalent();
            // With too few coins the model stays unchanged and Check expects the same of the game.
            // Having exactly the price is enough to buy.
            if (had < price)
                return;
            amounts["coin"] -= price;
            talentsBought++;
        }

        static ItemUIElementBase Tile(ItemInstance item) =>
            Games
                .Spawn("Tile")
                .Add(new ItemUIElementBase { currentItemInstace = item, elementRarity = ItemIds.Rarity(item.ItemId) });
    }
}
