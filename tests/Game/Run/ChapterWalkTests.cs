/*
 * Plays a new save through the first fight, its loot and a gate into the next room, and checks the
 * order of events on the way. WalkInto steers the hero by reporting keys before each step, and can
 * stop on a condition so that the test can look at a passing state. Rooms fetches the room manager
 * through the chapter, and the current room is read again after the change because the old one is
 * destroyed.
 */
using Kelvaroshin.Content.Templates;

namespace Kelvaroshin.Tests.Game.Run;

public sealed class ChapterWalkTests
{
    static PlayerCoreController Hero => PlayerSpawnerHandler.Instance.currentPlayer!;

    [Fact]
    public void ANewSaveClearsTheFirstFightAndWalksThroughAGateIntoTheNextRoom()
    {
        using var game = new GameDriver();
        game.ComeToTheFirstFight();
        List<string> heard = [];
        DoorHandler.OnDoorOpen += () => heard.Add("door opens");
        GateHandler.OnEnterGate += room => heard.Add($"gate to {room?.roomIndex}");
        PortalAnimationHandler.OnSelectedChoiceStarted += () => heard.Add("swallowed");
        PortalAnimationHandler.OnChoiceBreak += () => heard.Add("shatter");
        PortalAnimationHandler.OnFinishedSelectedAnimationChoice += () => heard.Add("swallow over");
        GamePlayProgressUIHandler.OnFinished += () => heard.Add("strip done");
        TransitionUIHandler.OnTransitionFadeInFinished += () => heard.Add("black");
        RoomsManager.OnRoomFinishedSetupWithData += room => heard.Add($"room {room.roomIndex}");
        TransitionUIHandler.OnTransitionFadeOutFinished += () => heard.Add("clear");
        game.StepUntil(() => Hero.isSpawned);
        var first = Rooms().currentRoomGObj!;
        // Gates that are switched off are found too, as which of them the room shows is checked
        // only after the fight.
        var gates = first.FindAllInTree<GateHandler>(includeSwitchedOff: true);

        // Shut while the room is fought: the hero pressing into the arch gets nowhere.
        WalkInto(game, gates[0], seconds: 3);
        Assert.True(Hero.Transform.Position.Z < RoomLayout.Gates[0].Z + 0.2f);
        Assert.DoesNotContain("door opens", heard);

        foreach (var enemy in EnemiesHandler.Instance!.currentEnemies.ToList())
            enemy.OnCharacterTakingDamage(enemy, null, 10_000_000, false, false);
        // The doors wait for the room's loot and chest, so this has to come before any walk to a
        // gate.
        game.TakeTheRoomsLoot();
        game.StepSeconds(1);
        var shown = gates.Where(gate => gate.Owner.IsActive).ToList();
        Assert.All(shown, gate => Assert.True(gate.gateOpened));
        // A room may show one gate or two. The expected list is cut to the number shown: 3 alone,
        // or 3 and 4.
        Assert.Equal(new[] { 3, 4 }[..shown.Count], shown.Select(gate => gate.enterRoomData!.roomIndex));
        var icon = shown[0].doorHandler.choicesHandler!;
        Assert.Equal(RoomChoicesType.normalRoom, icon.currentSelectedChoice);
        var shownIcon = icon.roomChoices.Single(choice => choice.Owner.IsSwitchedOn);
        var pieces = shownIcon.smashHandler!.roomChoiceDestructions[0];

        // Stopping at the shatter leaves the old room and its icon in place, so the flying pieces
        // can still be examined.
        WalkInto(game, shown[0], seconds: 4, until: () => heard.Contains("shatter"));
        Assert.True(pieces.Owner.IsSwitchedOn);
        // Each piece is to fly to its own starting place scaled by MaxDisplasment, so the pieces
        // spread outwards from the icon's centre.
        Assert.All(
            pieces.choiceDestructionObjects,
            piece => Near.Equal(piece.OriginalLocalPosition * pieces.MaxDisplasment, piece.ToLocalPostion)
        );
        WalkInto(game, shown[0], seconds: 4, until: () => heard.Contains("room 3"));
        Near.Equal(RoomPlans.Court.Entrance, Hero.Transform.Position);
        game.StepUntil(() => heard.Contains("clear"));
        // Each shown gate opens its own door, hence the repeats; after them the order is strict.
        // The new room must be set up between black and clear, so that the change happens out of
        // sight.
        Assert.Equal(
            [
                .. Enumerable.Repeat("door opens", shown.Count),
                "gate to 3",
                "swallowed",
                "shatter",
                "swallow over",
                "strip done",
                "black",
                "room 3",
                "clear",
            ],
            heard
        );
        Assert.True(first.IsDestroyed);
        Assert.Equal(3, ChapterManager.Instance!.currentRoomIndex);

        game.StepUntil(() => EnemiesHandler.Instance.currentEnemies.Count > 0);
        Assert.Equal(
            ["DabbYellow", "SkeletonArcherRed", "SkeletonArcherRed"],
            EnemiesHandler.Instance.currentEnemies.Select(enemy => enemy.Owner.Name)
        );
        // The search runs on the new room, whose gates must be shut again while its enemies live.
        Assert.All(
            Rooms().currentRoomGObj!.FindAllInTree<GateHandler>(includeSwitchedOff: true),
            gate => Assert.False(gate.gateOpened)
        );
    }

    static RoomsManager Rooms() => ChapterManager.Instance!.roomsManager!;

    /// <summary>
    /// Steers with the keys up the middle of the room, which the cover leaves clear, then across in front of the
    /// gates and straight into the one asked for.
    /// </summary>
    static void WalkInto(GameDriver game, GateHandler gate, float seconds, Func<bool>? until = null)
    {
        var arch = gate.Transform.Position;
        // The last point keeps the arch's X and only goes further in Z, so the hero meets the arch
        // head on.
        Vector3[] path = [new(0, 0, 7.6f), arch with { Z = 7.6f }, arch with { Z = 12 }];
        // A hero already in front of the arch goes straight in.
        var leg = MathF.Abs(Hero.Transform.Position.X - arch.X) < 0.3f && Hero.Transform.Position.Z > 7 ? 2 : 0;
        // Each step is counted as a sixtieth of a second, so 3 seconds are about 180 steps unless
        // the condition ends the walk sooner.
        for (var t = 0f; t < seconds && until?.Invoke() != true; t += 1 / 60f)
        {
            var to = path[leg] - Hero.Transform.Position;
            // Coming within 0.8 of a point is enough to turn to the next. The last leg is never
            // left, so the hero keeps pressing against the gate until the time is up.
            if (leg < path.Length - 1 && to.xz().Length() < 0.8f)
                leg++;
            // Each key is reported in every step, pressed or not, so a key from the previous leg
            // is let go. The 0.1 of slack keeps the hero from swinging left and right across the
            // line. There is no key for going back, so the path must lead forward.
            Input.ReportKey(Key.D, to.X > 0.1f);
            Input.ReportKey(Key.A, to.X < -0.1f);
            Input.ReportKey(Key.W, to.Z > 0.1f);
            game.Step();
        }
        // Reported keys stay down until told otherwise, and the hero would walk on after this
        // method returns.
        foreach (var key in (Key[])[Key.A, Key.D, Key.W])
            Input.ReportKey(key, false);
    }
}
