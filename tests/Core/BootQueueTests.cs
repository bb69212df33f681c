/*
 * Checks the boot queue, which starts its elements one after another, and the analytics manager,
 * which passes events on to its providers. Test doubles stand in for the elements and providers
 * and report only when told to, so each test decides when a start ends. What started, and the end
 * of the whole queue, are written to one list, whose order is then compared.
 */
namespace Kelvaroshin.Tests.Core;

public sealed class BootQueueTests : IDisposable
{
    readonly GameDriver game = Games.Empty();
    readonly List<string> heard = [];

    /// <summary>
    /// The end of the queue goes into the same list as the elements' names, so a test can see that
    /// it comes after them and only once.
    /// </summary>
    public BootQueueTests() => GameInitializerQueue.OnAllSDksInitiFinished += () => heard.Add("all");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ElementsStartOneAtATimeAndASecondReportChangesNothing()
    {
        var queue = new SceneObject("Queue");
        queue.Add<GameInitializerQueue>();
        var (a, b, c) = (
            queue.Add(new Element("a", heard)),
            queue.Add(new Element("b", heard)),
            queue.Add(new Element("c", heard))
        );
        Stage.Spawn(queue);
        game.Step();
        // The first report ends a and starts b. The second comes from an element that is already
        // done and must not start c while b is still running.
        a.QeueableExite();
        a.QeueableExite();
        Assert.Equal(["a", "b"], heard);

        b.QeueableExite();
        c.QeueableExite();
        // A repeated report from the last element must not announce the end a second time.
        c.QeueableExite();
        Assert.Equal(["a", "b", "c", "all"], heard);
    }

    [Fact]
    public void TheFanOutWaitsForEveryProviderAndSendsOnlyToThoseThatStarted()
    {
        var tree = new SceneObject("Analytics");
        var manager = tree.Add<GameEventsManager>();
        var (good, bad) = (tree.Add<Provider>(), tree.Add<Provider>());
        tree.Add<GameInitializerQueue>();
        tree.Add<GameEventsInitializerQueue>();
        Stage.Spawn(tree);
        game.Step();
        // One provider's report is not enough. The queue ends only once the second has reported as
        // well, and a failure counts as a report.
        good.Report(started: true);
        Assert.Empty(heard);
        bad.Report(started: false);
        Assert.Equal(["all"], heard);

        // Each call reaches the provider as one operation, with the event's name put before the
        // values. Impressions and clicks of ads share the operation Ads and are told apart by that
        // name alone; a custom event passes its values without one.
        manager.SendIAPViewEvent("n", "i");
        manager.SendIAPImpressionEvent("n", "i");
        manager.SendIAPInitializationEvent("n", "i");
        manager.SendIAPCompleate("c", 2, "t", "i", "k", "r");
        manager.SendAdsImprisionData("p", "s", "u", "f", "v", "c");
        manager.SendAdsClickData("p", "s", "u", "f", "v", "c");
        manager.SendSource("c", 3, "k", "i");
        manager.SendSink("c", 4, "k", "i");
        manager.SendProgression("k", "s", "o");
        manager.SendCoustomEvent(["x", 5]);
        Assert.Empty(bad.Received);
        Assert.Equal(
            [
                "IAPView: productview n i",
                "IAPImpression: productimpression n i",
                "IAPInitiate: purchaseinitiated n i",
                "IAPComplete: purchasecomplete c 2 t i k r",
                "Ads: adimpression p s u f v c",
                "Ads: adclicked p s u f v c",
                "Source: earnvirtualcurrency c 3 k i",
                "Sink: spendvirtualcurrency c 4 k i",
                "Progression: progression k s o",
                "CoustomEvent: x 5",
            ],
            good.Received
        );
    }

    /// <summary>
    /// Init only notes the start and does not report an end, so the queue stays at this element
    /// until the test calls QeueableExite.
    /// </summary>
    sealed class Element(string name, List<string> started) : GameQueueElement
    {
        public override void Init() => started.Add(name);
    }

    sealed class Provider : Component, IAnalytics
    {
        public event EventHandler? OnInitialize;
        public event EventHandler? OnFailedToInitialize;

        public List<string> Received { get; } = [];

        /// <summary>
        /// Raises one of the two events, or does nothing if nobody has subscribed to it.
        /// </summary>
        public void Report(bool started) =>
            (started ? OnInitialize : OnFailedToInitialize)?.Invoke(this, EventArgs.Empty);

        public void InitializeAnalytics() { }

        /// <summary>
        /// True even for the provider that fails, so the manager has to go by the reported event to
        /// leave that one out.
        /// </summary>
        public bool IsInitialized() => true;

        public void IAPView(object[] values) => Note(nameof(IAPView), values);

        public void IAPImpression(object[] values) => Note(nameof(IAPImpression), values);

        public void IAPInitiate(object[] values) => Note(nameof(IAPInitiate), values);

        public void IAPComplete(object[] values) => Note(nameof(IAPComplete), values);

        public void Sink(object[] values) => Note(nameof(Sink), values);

        public void Source(object[] values) => Note(nameof(Source), values);

        public void Progression(object[] values) => Note(nameof(Progression), values);

        public void CoustomEvent(object[] values) => Note(nameof(CoustomEvent), values);

        public void Ads(object[] values) => Note(nameof(Ads), values);

        /// <summary>
        /// Joins the values with spaces, so numbers and strings are compared as one line of text
        /// and their order is checked too.
        /// </summary>
        void Note(string operation, object[] values) => Received.Add($"{operation}: {string.Join(' ', values)}");
    }
}
