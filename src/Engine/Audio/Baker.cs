namespace Kelvaroshin.Engine.Audio;

/// <summary>Makes sound clips one after another on a thread of its own, at a low priority.</summary>
static class Baker
{
    static readonly Queue<SoundClip> waiting = [];
    static Thread? worker;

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
                    return;
                }
            }
            try
            {
                next.Make();
            }
            catch (Exception exception)
            {
                // The content check makes every clip on the test's own thread, where this is reported.
                next.Fail(exception);
            }
        }
    }
}
