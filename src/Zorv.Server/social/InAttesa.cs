namespace Zorv.Server;

// What the home asks of the chat, until the real request replaces this.
static class PendingChat
{
    [Get("chat")]
    static object[] Messages(Hero hero) => [];
}
