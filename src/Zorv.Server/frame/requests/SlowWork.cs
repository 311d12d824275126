using System.Collections.Concurrent;

namespace Zorv.Server;

/// <summary>
/// Runs the slow work of <see cref="Afterwards"/>, hashing above all, on a few threads of its own. However many requests ask for it,
/// it takes no more of the processor than those threads, and the threads that answer every other request never wait for it.
/// </summary>
/// <remarks>
/// A request that may need it takes a place before its first transaction, so that one turned away has been counted against
/// nothing: a flood that fills the places spends no one's tries. The work of those that hold a place runs in the order the places
/// were taken, so no request waits for more than the places ahead of it.
/// </remarks>
sealed class SlowWork(int workers, int places) : IDisposable
{
    /// <summary>
    /// A quarter of the processor, or a single thread where that is less, so that the game beside the kingdom and every other request
    /// keep the rest.
    /// </summary>
    public static int DefaultWorkers => Math.Clamp(Environment.ProcessorCount / 4, 1, 4);

    /// <summary>Enough for a burst of logins; few enough that the last of them is answered within a couple of seconds.</summary>
    public const int PlacesPerWorker = 16;

    readonly BlockingCollection<Job> line = [];
    int taken, started;

    public int Workers { get; } = workers;

    public int Places { get; } = places;

    /// <summary>Takes a place, or says that every place is taken; a place taken is given back by <see cref="Leave"/>.</summary>
    public bool TryEnter()
    {
        if (Interlocked.Increment(ref taken) <= Places)
            return true;
        Leave();
        return false;
    }

    public void Leave() => Interlocked.Decrement(ref taken);

    /// <summary>Runs the work on one of the threads, and completes on another, so that what follows never holds up the next work.</summary>
    public Task<object?> RunAsync(Func<object?> work)
    {
        var job = new Job(work);
        StartWorkers();
        line.Add(job);
        return job.Done.Task;
    }

    public void Dispose() => line.CompleteAdding();

    /// <summary>The threads start with the first work, so that a kingdom that never hashes has none.</summary>
    void StartWorkers()
    {
        while (Volatile.Read(ref started) < Workers)
        {
            int count = Volatile.Read(ref started);
            if (Interlocked.CompareExchange(ref started, count + 1, count) == count)
                new Thread(Work) { IsBackground = true, Name = "Slow work" }.Start();
        }
    }

    void Work()
    {
        foreach (var job in line.GetConsumingEnumerable())
        {
            try
            {
                job.Done.SetResult(job.Work());
            }
            catch (Exception failure)
            {
                job.Done.SetException(failure);
            }
        }
    }

    sealed record Job(Func<object?> Work)
    {
        public TaskCompletionSource<object?> Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }
}
