namespace Kelvaroshin.Playtest.Window;

/// <summary>
/// What a launch of the program held in memory, as the system counts it, sampled every 100 ms until disposed of. The
/// system also keeps the true peak, which a sample may miss; each stretch of play named by <see cref="Enter"/> is
/// told with its highest sample and the peak as it stood when the stretch ended.
/// </summary>
public sealed class ResidentPeak : IDisposable
{
    readonly RealGame game;
    readonly Thread sampler;
    readonly List<Stretch> stretches = [];
    volatile bool done;

    sealed class Stretch(string name)
    {
        public string Name => name;
        public long Highest;
        public long PeakAtEnd;
        public string Moment = "";
    }

    public ResidentPeak(RealGame game)
    {
        this.game = game;
        Enter("start and title");
        sampler = new Thread(Sample) { IsBackground = true };
        sampler.Start();
    }

    /// <summary>The most the launch has held, in megabytes.</summary>
    public long Megabytes
    {
        get
        {
            lock (stretches)
                return stretches.Max(stretch => stretch.PeakAtEnd) >> 20;
        }
    }

    /// <summary>Begins a new stretch of play.</summary>
    public void Enter(string name)
    {
        lock (stretches)
            stretches.Add(new(name));
    }

    /// <summary>One line for each stretch: its highest sample, the peak so far and the game's last word at the peak.</summary>
    public string Report()
    {
        lock (stretches)
            return string.Join(
                '\n',
                stretches.Select(stretch =>
                    $"{stretch.Name, -16} {stretch.Highest >> 20, 4} MB at most, peak so far {stretch.PeakAtEnd >> 20, 4} MB"
                    + (stretch.Moment.Length > 0 ? $", reached after \"{stretch.Moment}\"" : "")
                )
            );
    }

    void Sample()
    {
        for (; !done && !game.HasExited; Thread.Sleep(100))
        {
            try
            {
                var (now, peak) = game.ResidentBytes;
                lock (stretches)
                {
                    var stretch = stretches[^1];
                    stretch.Highest = Math.Max(stretch.Highest, now);
                    var before = stretches.Max(each => each.PeakAtEnd);
                    stretch.PeakAtEnd = peak;
                    if (peak > before)
                        stretch.Moment = LastWord(game.Log);
                }
            }
            catch (IOException)
            {
                // It ended between the look and the read.
            }
        }
    }

    static string LastWord(string log)
    {
        var lines = log.TrimEnd().Split('\n');
        var last = lines.Length > 0 ? lines[^1] : "";
        var text = last.IndexOf("] ", StringComparison.Ordinal) is var at and >= 0 ? last[(at + 2)..] : last;
        return text.Length > 80 ? text[..80] : text;
    }

    public void Dispose()
    {
        done = true;
        sampler.Join();
    }
}
