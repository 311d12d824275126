using System.Globalization;

namespace Zorv.Server;

/// <summary>
/// Keeps the kingdom's marks of time believable after the machine's clock once stood in the future and was set right again.
/// </summary>
/// <remarks>
/// A mark of something done that lies more than <see cref="Margin"/> ahead of the clock is taken as made now, and stored so, so that
/// what comes once a day comes back within a day. A mark within the margin stands as it is: moving the clock back a little pays
/// nothing twice, since the rules still see that it was done today. A wait never lasts longer than its own length, however far the
/// clock went back after it began, and one that closes a period, begun more than the margin ahead, ends now and pays once.
/// Read a mark through these wherever a rule compares it with the clock, in the entity's own rows and in what they hold.
/// </remarks>
static class Marks
{
    public static readonly TimeSpan Margin = TimeSpan.FromDays(1);

    /// <summary>When something that the entity keeps was done: as it stands, or now if it lies more than the margin ahead.</summary>
    public static DateTimeOffset Done(this Entity owner, DateTimeOffset mark)
    {
        var kingdom = owner.Kingdom;
        if (mark - kingdom.Now <= Margin)
            return mark;
        WentBack(owner, mark);
        return kingdom.Now;
    }

    /// <summary>When a wait that the entity keeps ends: as it stands, or that length from now if the clock went back since it began.</summary>
    public static DateTimeOffset Until(this Entity owner, DateTimeOffset end, TimeSpan length)
    {
        var now = owner.Kingdom.Now;
        if (end - now <= length)
            return end;
        WentBack(owner, end);
        return now + length;
    }

    /// <summary>
    /// When a wait or a period that the entity keeps closes: as it stands; now, if it lies more than the margin beyond its length
    /// ahead, so that it closes when it is next looked at however late that is, and pays once as if it had run its course; otherwise
    /// no further ahead than its length.
    /// </summary>
    public static DateTimeOffset Closes(this Entity owner, DateTimeOffset end, TimeSpan length)
    {
        var now = owner.Kingdom.Now;
        if (end - now <= length)
            return end;
        WentBack(owner, end - length);
        return end - now - length > Margin ? now : now + length;
    }

    /// <summary>
    /// The mark is stored as settled even if the request that read it is refused. The log hears of it once for each kingdom that is
    /// opened, and only when the mark lay more than the margin ahead, so that whoever reads it knows why the day's things came back.
    /// </summary>
    static void WentBack(Entity owner, DateTimeOffset mark)
    {
        var kingdom = owner.Kingdom;
        kingdom.KeepSettled(owner);
        var told = kingdom.Transient<Told>();
        if (told.Once || mark - kingdom.Now <= Margin)
            return;
        told.Once = true;
        kingdom.Tell(string.Create(
            CultureInfo.InvariantCulture,
            $"[Zorv] The clock went back: it says {kingdom.Now:yyyy-MM-dd HH:mm}, and the kingdom had kept a time of {mark.ToOffset(kingdom.Now.Offset):yyyy-MM-dd HH:mm}. What lies more than a day ahead counts as done now."));
    }

    sealed class Told
    {
        public bool Once { get; set; }
    }
}
