namespace Kelvaroshin.Playtest.Window;

/// <summary>The most memory that a launch of the program held, sampled from the system's count until disposed of.</summary>
public sealed class ResidentPeak : IDisposable
{
    readonly Thread sampler;
    volatile bool done;
    long peak;
    readonly List<string> samples = [];

    public string Timeline
    {
        get
        {
            lock (samples)
                return string.Join(", ", samples);
        }
    }

    public ResidentPeak(RealGame game)
    {
        sampler = new Thread(() =>
        {
            for (; !done && !game.HasExited; Thread.Sleep(100))
            {
                try
                {
                    var now = game.ResidentBytes;
                    peak = Math.Max(peak, now);
                    if (samples.Count % 10 == 0 || now == peak)
                        lock (samples)
                            samples.Add($"{samples.Count / 10.0:0.0}s {now >> 20}");
                }
                catch (IOException)
                {
                    // It ended between the look and the read.
                }
            }
        })
        {
            IsBackground = true,
        };
        sampler.Start();
    }

    public long Bytes => Interlocked.Read(ref peak);

    public long Megabytes => Bytes >> 20;

    public void Dispose()
    {
        done = true;
        sampler.Join();
    }
}
