/*
 * Builds the hall's buildings under one parent, which also carries the manager for their
 * interactions. Each call to HallBuilding.Build names the handler type for the hold and passes the
 * parts: place, model, sign, keeper, the keeper's spot and the solid footprint, the last two in
 * the building's own space. A popup handler passed at the end brings a badge over the keeper. The
 * fountain goes through the same path and then gets its ring, while HallGate builds the gate.
 */
using Kelvaroshin.Content.Models;

namespace Kelvaroshin.Content.Scenes;

/// <summary>The hall's six buildings round the fountain, and what runs their actions once a hold is full.</summary>
static class HallBuildings
{
    public static SceneObject Build()
    {
        var buildings = new SceneObject("Buildings");
        buildings.Add<BuildingInteractionManager>();
        buildings.AddChild(
            HallBuilding.Build<MainHallInventory>(
                new(
                    "Wardrobe",
                    HallLayout.Inventory,
                    HallBuildingModel.Wardrobe(),
                    HallSignModel.Wardrobe(),
                    HallKeepers.Tailor,
                    new(1.25f, 0, -1.3f),
                    new(3.0f, 3, 1.6f)
                )
                {
                    NameShift = 0.4f,
                },
                BuildingType.Inventory,
                new InventoryPopupHandler()
            )
        );
        // With the default sign height of 5.7 the name hangs 1 lower, at 4.7, well above the
        // badge, whose middle is 2.55 over the keeper's feet.
        buildings.AddChild(
            HallBuilding.Build<MainHallBlackSmith>(
                new(
                    "Forge",
                    HallLayout.Forge,
                    HallBuildingModel.Forge(),
                    HallSignModel.Forge(),
                    HallKeepers.Smith,
                    new(-1.3f, 0, -1.45f),
                    new(2.8f, 3, 2.2f)
                ),
                BuildingType.BlackSmith,
                new BlackSmithPopupHandler()
            )
        );
        // This keeper stands inside the solid box, which is 1.8 deep round z = 0.1 and so runs
        // from -0.8 to 1.0, with the keeper at 0.25. The hero therefore can't walk up against the
        // merchant.
        buildings.AddChild(
            HallBuilding.Build<MainHallIAP>(
                new(
                    "Shop",
                    HallLayout.Shop,
                    HallBuildingModel.Stall(),
                    HallSignModel.Shop(),
                    HallKeepers.Merchant,
                    new(0.3f, 0, 0.25f),
                    new(3.0f, 3, 1.8f)
                )
                {
                    SignHeight = 3.9f,
                },
                BuildingType.IAP,
                new IAPPopupHandler()
            )
        );
        buildings.AddChild(
            HallBuilding.Build<MainHallFreeEnergy>(
                new(
                    "Free Energy",
                    HallLayout.Energy,
                    HallBuildingModel.EnergyShrine(),
                    HallSignModel.Energy(),
                    HallKeepers.Mystic,
                    new(-1.35f, 0, -1.2f),
                    new(2.4f, 3, 2.4f)
                )
                {
                    // No badge comes over its keeper, so its name may stand lower, under the gate's warden.
                    SignHeight = 4.3f,
                    NameShift = -0.7f,
                },
                BuildingType.FreeEnergy
            )
        );
        buildings.AddChild(Fountain());
        buildings.AddChild(HallGate.Build());
        return buildings;
    }

    /// <summary>The fountain at the heart of the terrace, where talents are bought from the sage beside it.</summary>
    static SceneObject Fountain()
    {
        // The zero footprint makes HallBuilding leave out its solid box. The trigger, 1.8 deep, is
        // moved out to span z from -3.8 to -2.0, where the usual doorstep would give -3.4 to -1.6.
        var fountain = HallBuilding.Build<MainHallZamzam>(
            new(
                "Talents",
                new(0, 0, 0),
                TerraceModel.Fountain(),
                HallSignModel.Talents(),
                HallKeepers.Sage,
                new(1.7f, 0, -1.75f),
                Vector3.Zero
            )
            {
                SignHeight = 5.5f,
                TriggerAt = new(0, 0, -2.9f),
            },
            BuildingType.ZamZam,
            new TalentPopupHandler()
        );
        var circle = fountain.AddChild("Circle");
        circle.Add(new MeshVisual(TerraceModel.FountainRing()));
        // HallBuilding.Build creates the handler itself and fills only the fields common to all
        // buildings, so the ring has to be handed over afterwards.
        fountain.Get<MainHallZamzam>().circle = circle.Transform;
        return fountain;
    }
}
