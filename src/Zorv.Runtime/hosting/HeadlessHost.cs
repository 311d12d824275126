/*
 * Keeps in memory what a stage asks of its host, acting as its own keyboard and notification
 * service. Time passes only through ManualTime.Advance, which HeadlessPlayer.Step calls before it
 * ticks the stage. Films are by default AbsentFilm, so that playing one ends in a reported
 * failure.
 */
namespace Zorv.Runtime;

/// <summary>A host without a machine: its clock is stepped by hand, and its services only record what was asked of them.</summary>
public sealed class HeadlessHost(string dataFolder, AssetStore resources) : IHost, IKeyboard, INotifications
{
    /// <summary>
    /// One handler serves all hosts that set no other, so they share its connections.
    /// </summary>
    static readonly HttpMessageHandler SharedHttp = new SocketsHttpHandler { UseProxy = false };

    public ManualTime Time { get; init; } = new();
    public HttpMessageHandler Http { get; set; } = SharedHttp;
    public string DataFolder => dataFolder;
    public AssetStore Resources => resources;
    public string Language { get; set; } = "it";
    public float Dpi { get; set; }
    public IPreferences Preferences { get; init; } = new MemoryPreferences();
    public IDownloads? Downloads { get; set; }
    public IInstaller? Installer { get; set; }
    public string Clipboard { get; set; } = "";
    public Func<string, IFilm> Films { get; set; } = name => new AbsentFilm($"{name} cannot be played without a display");

    public Dictionary<string, string> Variables { get; } = [];
    public List<string> OpenedUrls { get; } = [];
    public List<NotificationChannel> Channels { get; } = [];
    public Dictionary<int, Notification> Scheduled { get; } = [];
    public int Vibrations { get; private set; }

    /// <summary>
    /// The public property keeps the type ManualTime, so that whoever holds the host can advance
    /// the clock; the stage sees a plain TimeProvider.
    /// </summary>
    TimeProvider IHost.Time => Time;
    IKeyboard IHost.Keyboard => this;
    INotifications IHost.Notifications => this;

    /// <summary>
    /// Answers only from Variables, with null for a name that is not there; the process's real
    /// environment is not read.
    /// </summary>
    public string? Environment(string variable) => Variables.GetValueOrDefault(variable);

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Vibrate() => Vibrations++;

    public IFilm OpenFilm(string name) => Films(name);

    void IKeyboard.BeginTyping(Rect screenArea) { }

    void IKeyboard.EndTyping() { }

    void INotifications.Register(NotificationChannel channel) => Channels.Add(channel);

    void INotifications.AskPermission() { }

    /// <summary>
    /// A second notification with the same id replaces the first, whereas registering a channel
    /// twice lists it twice.
    /// </summary>
    void INotifications.Schedule(Notification notification) => Scheduled[notification.Id] = notification;

    void INotifications.CancelAll() => Scheduled.Clear();
}

/// <summary>Time that moves only when told to, in a zone without offset. Any thread may read it.</summary>
public sealed class ManualTime(DateTimeOffset? start = null) : TimeProvider
{
    /// <summary>
    /// Held in UTC, so a start of 18:00 at an offset of two hours reads as 16:00.
    /// </summary>
    long ticks = (start ?? new(2026, 3, 11, 18, 0, 0, TimeSpan.Zero)).UtcTicks;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref ticks), TimeSpan.Zero);

    /// <summary>
    /// Added atomically, so that readers on other threads see the old time or the new one, and
    /// simultaneous advances both count.
    /// </summary>
    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}

/// <summary>A film that has failed from the start.</summary>
public sealed class AbsentFilm(string reason) : IFilm
{
    /// <summary>
    /// Differs from the Preparing that VideoPlayer starts with, so its next OnFrame raises Failed
    /// with the reason.
    /// </summary>
    public FilmState State => FilmState.Failed;
    public string Error => reason;

    public void Play() { }

    public Texture? CurrentFrame() => null;

    public void Dispose() { }
}
