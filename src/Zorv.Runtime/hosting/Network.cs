using System.Collections.Concurrent;

namespace Zorv.Runtime;

/// <summary>Keeps a stage's requests, times them out by its clock and hands their outcomes to the main thread.</summary>
sealed class Network(HttpMessageHandler handler) : IDisposable
{
    readonly HttpClient client = new(handler, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
    readonly List<(WebRequest Request, Task Work)> open = [];
    readonly ConcurrentQueue<(WebRequest Request, WebRequest.Outcome Outcome)> finished = [];

    /// <summary>No request is waiting for its reply or for its delivery.</summary>
    public bool IsIdle => open.Count == 0;

    /// <summary>How many requests are still under way.</summary>
    public int Unanswered => open.Count(entry => !entry.Work.IsCompleted);

    public void Start(WebRequest request) =>
        open.Add((request, Task.Run(async () => finished.Enqueue((request, await request.Exchange(client))))));

    /// <summary>Blocks until every open request has its outcome, or for <paramref name="patience"/> at most.</summary>
    public bool WaitForReplies(TimeSpan patience) => IsIdle || Task.WaitAll([.. open.Select(entry => entry.Work)], patience);

    public void Deliver()
    {
        for (int waiting = finished.Count; waiting > 0 && finished.TryDequeue(out var result); waiting--)
            Complete(result.Request, result.Outcome);
        foreach (var (request, _) in open)
            if (Clock.Elapsed > request.Deadline)
                request.Abort();
    }

    public void Dispose()
    {
        foreach (var (request, _) in open)
            request.Abort();
        client.Dispose();
    }

    void Complete(WebRequest request, WebRequest.Outcome outcome)
    {
        open.RemoveAll(entry => entry.Request == request);
        request.Complete(outcome);
    }
}
