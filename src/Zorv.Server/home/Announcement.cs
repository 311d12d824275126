/*
 * Keeps short-lived notices for the kingdom or a single alliance. Publish stores one with its
 * closing time, and Reaches tells whether a hero should see it.
 */
namespace Zorv.Server;

enum Topic
{
    [Key("avviso")] General,
    [Key("guerra")] Siege,
    [Key("torneo")] Tournament,
}

/// <summary>A line that scrolls once across the notice bar of each player whom it reaches.</summary>
sealed class Announcement : Entity
{
    static readonly TimeSpan Lifetime = TimeSpan.FromDays(1);

    public Topic Topic { get; set; }

    public string Title { get; set; } = "";

    public string Text { get; set; } = "";

    /// <summary>0 for the whole kingdom.</summary>
    public int AllianceId { get; set; }

    public DateTimeOffset Until { get => field = this.Closes(field, Lifetime); set; }

    public static void Publish(Kingdom kingdom, Topic topic, string title, string text, int allianceId = 0)
    {
        // Expired notices are cleared whenever a new one is published, so an old one can remain
        // stored until then.
        kingdom.RemoveWhere<Announcement>(old => old.Until <= kingdom.Now);
        var until = kingdom.Now + Lifetime;
        kingdom.Add(new Announcement { Topic = topic, Title = title, Text = text, AllianceId = allianceId, Until = until });
    }

    /// <summary>
    /// A hero of alliance 7 gets notices marked 0 or 7.
    /// </summary>
    public bool Reaches(Hero hero) => AllianceId == 0 || AllianceId == hero.AllianceId;

    [On]
    static void Seed(Seeding seeding) =>
        Publish(seeding.Kingdom, Topic.Tournament, "Torneo delle alleanze", "I clan si sfidano ogni lunedì alle 20:00.");
}
