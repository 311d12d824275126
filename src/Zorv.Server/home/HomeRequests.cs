/*
 * Answers two reads: the hero's full sheet, and the notices, made of the running festival and the
 * unexpired announcements that reach this hero.
 */
namespace Zorv.Server;

static class HomeRequests
{
    /// <summary>
    /// An account without a hero gets a null "personaggio" instead of a refusal.
    /// </summary>
    [Get("stato")]
    static object State(Account account) => new { personaggio = account.Hero?.Sheet() };

    [Get("eventi")]
    static object Notices(Kingdom kingdom, Hero hero) => new
    {
        eventi = new[] { new { titolo = Festival.Running(kingdom).Title, fine = Festival.End(kingdom) } },
        annunci = kingdom.Where<Announcement>(news => news.Until > kingdom.Now && news.Reaches(hero))
            .Select(news => new { id = news.Id, tipo = news.Topic, titolo = news.Title, testo = news.Text }),
    };
}
