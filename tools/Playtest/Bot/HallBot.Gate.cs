namespace Kelvaroshin.Playtest.Bot;

public sealed partial class HallBot
{
    /// <summary>Tries at the gate before the bot gives up, and stalls so that the soak says so.</summary>
    const int GateTries = 8;

    /// <summary>
    /// Pays at the gate and walks through. When it cannot pay, it takes what the energy panel offers if one opens,
    /// and otherwise earns the energy by the shrine's ad, then comes back.
    /// </summary>
    IEnumerable<object?> Gate()
    {
        var building = Stage.FindAll<MainHallGate>().FirstOrDefault();
        var way = Stage.FindAll<MainMenuGateHandler>().FirstOrDefault();
        if (building is null || way is null)
            yield break;
        for (var tries = 0; !IsOpen(way); tries++)
        {
            if (tries == GateTries)
            {
                Doing = $"the gate, still shut after {GateTries} tries";
                while (true)
                    yield return null;
            }
            // A hold begins only on stepping onto the doorstep, so one that failed is walked off first.
            var doorstep = Doorstep(building);
            if (Vector3.Distance(HeroAt, doorstep) < 1.5f)
                foreach (var step in WalkTo(doorstep - 3 * Vector3.UnitZ))
                    yield return step;
            foreach (var step in StandAt<MainHallGate>(() => IsOpen(way) || OpenPanel() is not null))
                yield return step;
            if (IsOpen(way))
                break;
            Diary.Short++;
            wantsReward = true;
            var earning = OpenPanel() is { } panel ? Earn(panel) : Shrine();
            foreach (var step in earning)
                yield return step;
            wantsReward = false;
        }
        Diary.Went("gate");
        Doing = "walking through the gate";
        foreach (var step in Until(() => way.gateOpened, 3))
            yield return step;
        var arch = building.Transform.Position;
        while (true)
        {
            // A stray tap may have opened a panel on the way.
            if (OpenPanel() is { } panel)
            {
                walker.Stop();
                foreach (var step in Close(panel))
                    yield return step;
            }
            walker.Into(HeroAt, arch);
            yield return null;
        }
    }

    /// <summary>The portal shows in the arch once the gate is paid, or still paid from an earlier visit.</summary>
    static bool IsOpen(MainMenuGateHandler way) => way.blue?.IsActive == true;

    /// <summary>Takes what the energy panel offers, an ad watched to its end or a gift, or else closes it.</summary>
    IEnumerable<object?> Earn(PanelBase panel)
    {
        foreach (var step in Read())
            yield return step;
        var offers = panel
            .Owner.FindAllInTree<Button>()
            .Where(button => button.Owner.Name is not ("Hud/close" or "Close") && OnScreen.Pressable(button))
            .ToList();
        if (offers.Count > 0)
        {
            var closed = adsClosed;
            OnScreen.Tap(offers[rng.Whole(0, offers.Count)]);
            foreach (var step in Until(() => adsClosed > closed || OpenPanel() != panel, Standing))
                yield return step;
        }
        if (OpenPanel() == panel)
            foreach (var step in Close(panel))
                yield return step;
    }
}
