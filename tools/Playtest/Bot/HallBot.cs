namespace Kelvaroshin.Playtest.Bot;

/// <summary>
/// Spends the time between runs in the hall as a player would, with the stick and the pointer alone: it walks to
/// some of the buildings, in an order of its seed's choosing, and stands on each doorstep until the building opens;
/// there it tries on and takes off what it has found, merges three of a kind, learns a talent when the coins are
/// there, buys in the shop, mostly saying yes to the simulated store, and watches the shrine's ad, now and then
/// closing it early. It ends at the gate, and when the gate cannot be paid it earns the energy by an ad and comes
/// back. A building left out of one visit is never left out of the next. It only reads the scene and the screen.
/// </summary>
public sealed partial class HallBot
{
    /// <summary>How long a player looks at a panel before pressing.</summary>
    const float Reading = 0.7f;

    /// <summary>How long it stands on a doorstep for the building to open.</summary>
    const float Standing = 3;
    const float Walking = 30;

    /// <summary>Off the doorstep by this much, a hero has been pushed off it.</summary>
    const float Pushed = 1.2f;
    const int MostWalksBack = 4;

    /// <summary>Well inside a doorstep's trigger, and wider than a turn of the hero at a low frame rate.</summary>
    const float Near = 0.6f;
    const float LeaveOutChance = 0.4f;
    const float EarlyCloseChance = 0.3f;

    static readonly HallErrand[] Optional =
    [
        HallErrand.Wardrobe,
        HallErrand.Forge,
        HallErrand.Talents,
        HallErrand.Shrine,
        HallErrand.Shop,
    ];

    readonly Rng rng;
    readonly Walker walker;
    HashSet<HallErrand> leftOut = [];
    PlayerCoreController? hero;
    IEnumerator<object?>? visit;
    float adSeconds;
    float overFor;
    float? closeAdAfter;
    bool wantsReward;
    int adsClosed;

    public HallBot(ulong seed)
        : this(seed, new()) { }

    /// <summary>One that shares the finger of the bot that plays the runs.</summary>
    internal HallBot(ulong seed, Finger finger)
    {
        rng = new(seed ^ 0x4A11);
        walker = new(finger);
    }

    /// <summary>Whether it goes round the buildings before the gate, or straight to the gate.</summary>
    public bool GoesRound { get; init; } = true;

    /// <summary>What came of the visit under way, or of the last one.</summary>
    public HallDiary Diary { get; private set; } = new();

    /// <summary>What it is about, for a report of a stall.</summary>
    public string Doing { get; private set; } = "nothing yet";

    /// <summary>Looks and moves the finger, before a frame.</summary>
    public void Act()
    {
        var landed = Stage.FindAll<PlayerMainHallSpawnerHandler>().FirstOrDefault()?.currentPlayer;
        if (landed is not { isSpawned: true })
        {
            walker.Stop();
            return;
        }
        if (landed != hero)
        {
            (hero, Diary) = (landed, new());
            visit = Visit(Plan()).GetEnumerator();
        }
        if (AdClose() is { } close)
        {
            walker.Stop();
            WatchAd(close);
            return;
        }
        (adSeconds, overFor, closeAdAfter) = (0, 0, null);
        if (StoreQuestion() is { } question)
        {
            walker.Stop();
            Answer(question);
            return;
        }
        askedFor = 0;
        visit?.MoveNext();
    }

    /// <summary>Lifts the finger.</summary>
    public void Stop() => walker.Stop();

    Vector3 HeroAt => hero!.Transform.Position;

    /// <summary>Some of the buildings, each left out of at most one visit running, and the gate last.</summary>
    List<HallErrand> Plan()
    {
        var chosen = Optional
            .Where(errand => GoesRound && (leftOut.Contains(errand) || rng.Fraction() >= LeaveOutChance))
            .ToList();
        leftOut = [.. Optional.Except(chosen)];
        for (var i = chosen.Count - 1; i > 0; i--)
        {
            var j = rng.Whole(0, i + 1);
            (chosen[i], chosen[j]) = (chosen[j], chosen[i]);
        }
        chosen.Add(HallErrand.Gate);
        return chosen;
    }

    IEnumerable<object?> Visit(List<HallErrand> plan)
    {
        foreach (var errand in plan)
        {
            Doing = errand.ToString();
            var steps = errand switch
            {
                HallErrand.Wardrobe => Wardrobe(),
                HallErrand.Forge => Forge(),
                HallErrand.Talents => Talents(),
                HallErrand.Shrine => Shrine(),
                HallErrand.Shop => Shop(),
                _ => Gate(),
            };
            foreach (var step in steps)
                yield return step;
        }
        // Through the gate; the hall goes with the next frames.
        while (true)
            yield return null;
    }

    /// <summary>
    /// Walks to a point, or until what it walks there for has happened, closing whatever panel a building on the way
    /// opens. The stick runs at full speed however far it is pushed, so a point is only come near to.
    /// </summary>
    IEnumerable<object?> WalkTo(Vector3 goal, Func<bool>? arrived = null)
    {
        for (var walked = 0f; walked < Walking; walked += Time.UnscaledDelta)
        {
            if (arrived?.Invoke() == true)
                break;
            if (OpenPanel() is { } panel)
            {
                walker.Stop();
                foreach (var step in Close(panel))
                    yield return step;
            }
            if (walker.Toward(HeroAt, goal, Near))
                break;
            yield return null;
        }
        walker.Stop();
    }

    /// <summary>Walks onto a building's doorstep and stands there until it has opened, or for a while.</summary>
    IEnumerable<object?> StandAt<TBuilding>(Func<bool> opened)
        where TBuilding : BuildingHandler
    {
        if (Stage.FindAll<TBuilding>().FirstOrDefault() is not { } building)
            yield break;
        var doorstep = Doorstep(building);
        bool OnIt() => Vector3.Distance(HeroAt, doorstep) < Pushed;
        for (var walks = 0; walks < MostWalksBack && !opened(); walks++)
        {
            foreach (var step in WalkTo(doorstep, opened))
                yield return step;
            walker.Stop();
            for (var stood = 0f; stood < Standing && !opened() && OnIt(); stood += Time.UnscaledDelta)
                yield return null;

            // A stray key may have pushed the hero off the doorstep, which ends the hold; it walks back.
            if (OnIt())
                break;
        }
    }

    static Vector3 Doorstep(BuildingHandler building) =>
        building.Owner.FindAllInTree<TriggerAble>()[0].Transform.Position with
        {
            Y = 0,
        };

    IEnumerable<object?> Read()
    {
        for (var read = 0f; read < Reading; read += Time.UnscaledDelta)
            yield return null;
    }

    static IEnumerable<object?> Until(Func<bool> done, float patience)
    {
        for (var waited = 0f; waited < patience && !done(); waited += Time.UnscaledDelta)
            yield return null;
    }

    /// <summary>The panel that is up and takes presses, if any.</summary>
    static PanelBase? OpenPanel() =>
        Stage.FindAll<PanelBase>().FirstOrDefault(panel => panel.Owner.IsActive && panel.m_CanvasGourp.Interactable);

    static bool Up<TPanel>()
        where TPanel : PanelBase => OpenPanel() is TPanel;

    /// <summary>Taps away what the panel answered, then its close button, and waits for it to go.</summary>
    IEnumerable<object?> Close(PanelBase panel)
    {
        foreach (var step in Read())
            yield return step;
        // A stray tap may have bought something, and the shop's answer stands over its close button.
        foreach (var step in Dismiss(panel))
            yield return step;
        var close = OnScreen.Named("Hud/close", panel.Owner).Concat(OnScreen.Named("Close", panel.Owner));
        if (close.FirstOrDefault() is { } button)
            OnScreen.Tap(button);
        foreach (var step in Until(() => OpenPanel() != panel, 1))
            yield return step;
    }

    /// <summary>The close button of a simulated ad that is on the screen.</summary>
    static Button? AdClose() =>
        Stage
            .FindAll<Button>()
            .FirstOrDefault(button =>
                button.Owner.Name == "Close"
                && button.Owner.FindInParents<Canvas>()?.Owner.Name == "Simulated ad"
                && OnScreen.Pressable(button)
            );

    /// <summary>Whether the ad's countdown has ended, as its panel says.</summary>
    static bool AdOver(Button close) =>
        close
            .Owner.FindInParents<Canvas>()!
            .Owner.FindAllInTree<Label>()
            .Exists(label => label.Text is "Reward earned" or "The ad is over");

    /// <summary>Watches an ad to its end and reads it, or closes it early now and then unless the reward is needed.</summary>
    void WatchAd(Button close)
    {
        var seconds = Time.UnscaledDelta;
        adSeconds += seconds;
        closeAdAfter ??= !wantsReward && rng.Fraction() < EarlyCloseChance ? rng.Between(1, 3) : float.PositiveInfinity;
        var over = AdOver(close);
        overFor = over ? overFor + seconds : 0;
        if (over ? overFor < Reading : adSeconds < closeAdAfter)
            return;
        OnScreen.Tap(close);
        if (over)
            Diary.AdsWatched++;
        else
            Diary.AdsClosedEarly++;
        (adSeconds, overFor, closeAdAfter) = (0, 0, null);
        adsClosed++;
    }
}
