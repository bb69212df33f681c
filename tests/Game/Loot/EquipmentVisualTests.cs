/*
 * Checks which equipment pieces a character model shows for the items worn. A model is built with
 * a default and a special helmet, and a plain and a default ring; its handler switches the pieces
 * as the saved equipment changes. Tests change that data through Wear or RemoveItem and compare
 * Shown. Each kind is decided separately, so changing the helmet must leave the rings as they
 * were.
 */
using Kelvaroshin.Economy.Items;

namespace Kelvaroshin.Tests.Game.Loot;

public sealed class EquipmentVisualTests : IDisposable
{
    const string Helm = "io.quelfin.kelvaroshin.armorhelmet.helm.common";
    const string Unknown = "io.quelfin.kelvaroshin.armorhelmet.crown.common";
    const string Ring = "io.quelfin.kelvaroshin.ring.amber.common";

    readonly GameDriver game = Games.Empty();
    readonly SceneObject circlet;
    readonly SceneObject helm;
    readonly SceneObject[] rings;

    public EquipmentVisualTests()
    {
        var model = new SceneObject("Model");
        // The circlet lists no ids, so it can appear only as the default of its kind.
        circlet = Piece(model, [], isDefault: true, ItemType.helmet);
        helm = Piece(model, [Helm], isDefault: false, ItemType.helmet);
        rings = [Piece(model, [Ring], false, ItemType.ring), Piece(model, [Ring + "x"], true, ItemType.ring)];
        // The pieces are already in place when the handler joins the model and the model enters
        // the stage.
        model.Add<CharacterVisualEquipmentHandler>();
        Stage.Spawn(model);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    static SceneObject Piece(SceneObject model, List<string> ids, bool isDefault, ItemType kind)
    {
        var piece = model.AddChild($"Piece {model.Children.Count}");
        piece.Add(
            new CharacterVisualEquipmentElement
            {
                elementIDs = ids,
                isDefault = isDefault,
                itemType = kind,
            }
        );
        return piece;
    }

    static EquipmentElementData Wear(ItemType kind, string id)
    {
        var record = new EquipmentElementData
        {
            elementType = kind,
            itemInstance = new ItemInstance { ItemId = id },
        };
        EquipmentSaveData.Data.AddItem(record);
        // Adding a record does not announce it here, so the event is raised by hand; after
        // RemoveItem the tests expect the model to follow without such a call.
        EquipmentSaveData.RaiseOnAddingItem();
        return record;
    }

    /// <summary>
    /// The order is circlet, helm, listed ring, default ring; the expected arrays below rely on it.
    /// </summary>
    bool[] Shown => [circlet.IsActive, helm.IsActive, rings[0].IsActive, rings[1].IsActive];

    [Fact]
    public void NothingWornShowsEveryDefaultPieceAndNoOther() => Assert.Equal([true, false, false, true], Shown);

    [Fact]
    public void AWornItemShowsItsPieceInPlaceOfTheDefaultUntilTakenOff()
    {
        var record = Wear(ItemType.helmet, Helm);
        Assert.Equal([false, true, false, true], Shown);
        EquipmentSaveData.Data.RemoveItem(record);
        Assert.Equal([true, false, false, true], Shown);
    }

    [Fact]
    public void AnItemThatNoPieceListsHidesTheDefaultOfItsKindAndShowsNothing()
    {
        // The kind counts as worn although no piece matches the id, so the circlet goes and
        // nothing replaces it.
        Wear(ItemType.helmet, Unknown);
        Assert.Equal([false, false, false, true], Shown);
    }

    [Fact]
    public void TwoItemsOfOneKindBothShowAndTheKindCountsAsWorn()
    {
        Wear(ItemType.ring, Ring);
        // The second ring is the default piece, but with a ring worn it no longer shows as such;
        // it stays visible because its own id is worn as well.
        Wear(ItemType.ring, Ring + "x");
        Assert.Equal([true, false, true, true], Shown);
    }
}
