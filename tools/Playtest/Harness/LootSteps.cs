namespace Kelvaroshin.Playtest.Harness;

/// <summary>What a player does between a room's last kill and its open gates.</summary>
public static class LootSteps
{
    extension(GameDriver game)
    {
        /// <summary>
        /// Waits for the room's loot to come in; picks the first card if the level rose; then walks into the chest
        /// and waits for its loot, until the gates open.
        /// </summary>
        public void TakeTheRoomsLoot()
        {
            var chests = Stage.FindAll<RewardBoxController>().Single();
            var offer = Stage.FindAll<AbilityPanelHandle>().FirstOrDefault();
            game.StepUntil(() => offer is { opened: true } || chests.currentBox is { Owner.IsActive: true }, 8);
            if (offer is { opened: true })
            {
                game.Click(offer.listOfAbilities[0].elementButton);
                game.StepUntil(() => chests.currentBox is { Owner.IsActive: true }, 4);
            }
            var chest = chests.currentBox!;
            game.WalkTo(chest.Transform.Position, () => chest.entered);
            game.StepUntil(() => LootDropsHandler.Instance.collectedItemsBox, 8);
        }

        /// <summary>Steers with the keys straight toward a point, until a condition holds.</summary>
        public void WalkTo(Vector3 point, Func<bool> until, float patience = 8)
        {
            var hero = PlayerSpawnerHandler.Instance.currentPlayer!.Transform;
            for (var t = 0f; t < patience && !until(); t += Time.UnscaledDelta)
            {
                var to = point - hero.Position;
                Input.ReportKey(Key.D, to.X > 0.2f);
                Input.ReportKey(Key.A, to.X < -0.2f);
                Input.ReportKey(Key.W, to.Z > 0.2f);
                Input.ReportKey(Key.S, to.Z < -0.2f);
                game.Step();
            }
            foreach (var key in (Key[])[Key.A, Key.D, Key.W, Key.S])
                Input.ReportKey(key, false);
            if (!until())
                throw new TimeoutException($"The hero did not reach {point} in {patience} s.");
        }
    }
}
