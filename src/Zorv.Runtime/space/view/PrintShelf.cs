namespace Zorv.Runtime;

/// <summary>Shares the prints of still sets between views, and keeps the latest for when their page is opened again.</summary>
static class PrintShelf
{
    const long IdleBytes = 20 << 20;

    /// <summary>The one borrowed longest ago comes first.</summary>
    static readonly List<Entry> Entries = [];

    public static Task<Print> Borrow(object key, Shot shot)
    {
        var entry = Entries.Find(other => other.Key.Equals(key)) ?? new(key, Print.Develop(shot, layered: true));
        Entries.Remove(entry);
        Entries.Add(entry);
        entry.Users++;
        return entry.Print;
    }

    /// <summary>A print that was never on the shelf is freed, as soon as it is finished.</summary>
    public static void Return(Task<Print> print)
    {
        if (Entries.Find(other => other.Print == print) is not { } entry)
        {
            print.ContinueWith(done => done.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
            return;
        }
        entry.Users--;
        long bytes = 0;
        foreach (var idle in Entries.Where(other => other is { Users: 0, Print.IsCompletedSuccessfully: true }).Reverse().ToList())
        {
            bytes += idle.Print.Result.Bytes;
            if (bytes > IdleBytes && Entries.Remove(idle))
                idle.Print.Result.Dispose();
        }
    }

    sealed class Entry(object key, Task<Print> print)
    {
        public object Key => key;
        public Task<Print> Print => print;
        public int Users { get; set; }
    }
}
