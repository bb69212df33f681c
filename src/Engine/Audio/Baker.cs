using System.Runtime;

namespace Kelvaroshin.Engine.Audio;

/// <summary>Makes sound clips one after another on a thread of its own, at a low priority.</summary>
static class Baker
{
    static readonly Queue<SoundClip> waiting = [];
    const long CollectAfterBytes = 32L << 20;

    static Thread? worker;
    static long madeAtLastCollection;

    /// <summary>Queues the clips that are not yet made; the first game of a launch starts the work.</summary>
    public static void Bake(IEnumerable<SoundClip> clips)
    {
        lock (waiting)
        {
            foreach (var clip in clips)
                if (!clip.IsReady && !waiting.Contains(clip))
                    waiting.Enqueue(clip);
            if (waiting.Count == 0 || worker is not null)
                return;
            worker = new Thread(Work)
            {
                Name = "Sound baker",
                IsBackground = true,
                Priority = ThreadPriority.BelowNormal,
            };
            worker.Start();
        }
    }

    static void Work()
    {
        while (true)
        {
            SoundClip next;
            lock (waiting)
            {
                if (!waiting.TryDequeue(out next!))
                {
                    worker = null;
                    break;
                }
            }
            try
            {
                next.Make();
                GiveBackWhenMuchIsMade();
            }
            catch (Exception exception)
            {
                // The content check makes every clip on the test's own thread, where this is reported.
                next.Fail(exception);
            }
        }

        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>
    /// Clips are made as floats, many megabytes of them for a tune, which only a full collection frees; left to
    /// itself the collector lets hundreds of megabytes pile up while the title is shown. What the game makes meanwhile
    /// counts too: the first run's enemies are built while the music is made, and their leftovers are as large.
    /// </summary>
    static void GiveBackWhenMuchIsMade()
    {
        var made = GC.GetTotalAllocatedBytes();
        if (made - madeAtLastCollection < CollectAfterBytes)
            return;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        madeAtLastCollection = made;
    }
}
