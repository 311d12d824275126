namespace Zorv.Server;

// What the home asks of the expeditions, until the real request replaces this.
static class PendingExpeditions
{
    [Get("spedizioni")]
    static object Places(Hero hero) => new { regione = 1 };
}
