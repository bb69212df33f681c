using System.Diagnostics;

namespace Kelvaroshin.Playtest.Bench;

/// <summary>Times frames and counts what they allocate on this thread.</summary>
sealed class Sampler
{
    readonly List<double> milliseconds = [];
    long allocated;

    public double Mean => milliseconds.Average();

    public double BytesPerFrame => (double)allocated / milliseconds.Count;

    public double Percentile(double share)
    {
        var sorted = milliseconds.Order().ToList();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Count) - 1, 0, sorted.Count - 1)];
    }

    public void Time(Action frame)
    {
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        frame();
        var took = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        // Read before the list of times grows, which is the sampler's own allocation and not the frame's.
        allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        milliseconds.Add(took);
    }
}
