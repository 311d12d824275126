/*
 * Yields the key and rectangle of each slot for worn items, by picking one of the fixed share
 * rectangles and cutting that part out of the table rectangle the caller passes.
 */
namespace Zorv.Client;

/// <summary>Where the worn items lie on the shop's table, in shares of it.</summary>
static class TavolaEquipaggiamento
{
    /// <summary>
    /// Nuda serves a table without its picture, Dipinta one with it. Shares run from the top-left
    /// corner, so "elmo" at .05 to .303 lies near the top and "scarpe" at .722 to .955 near the
    /// bottom.
    /// </summary>
    static readonly (string Chiave, Rett Nuda, Rett Dipinta)[] Posti =
    [
        ("elmo", new(.318f, .05f, .55f, .303f), new(.3649f, .05f, .6351f, .2881f)),
        ("amuleto", new(.632f, .118f, .762f, .258f), new(.7405f, .169f, .8757f, .2881f)),
        ("arma", new(.055f, .35f, .285f, .675f), new(.0568f, .3214f, .327f, .6785f)),
        ("armatura", new(.322f, .35f, .552f, .675f), new(.3649f, .3214f, .6351f, .6785f)),
        ("scudo", new(.583f, .35f, .825f, .675f), new(.673f, .3214f, .9432f, .6785f)),
        ("guanti", new(.055f, .722f, .285f, .955f), new(.0568f, .7118f, .327f, .9499f)),
        ("scarpe", new(.322f, .722f, .552f, .955f), new(.3649f, .7118f, .6351f, .9499f)),
        ("anello1", new(.588f, .765f, .686f, .893f), new(.673f, .7118f, .7892f, .8142f)),
        ("anello2", new(.722f, .765f, .822f, .893f), new(.827f, .7118f, .9432f, .8142f)),
    ];

    /// <summary>
    /// Overrides both layouts: with unAnello it is the area of "anello1", painted table or not, and
    /// "anello2" is not yielded.
    /// </summary>
    static readonly Rett AnelloUnico = new(.7405f, .7118f, .8757f, .8307f);

    /// <param name="dipinta">The table has its picture.</param>
    /// <param name="unAnello">One larger slot stands for the two rings.</param>
    public static IEnumerable<(string Chiave, Rett Area)> Slot(Rett tavola, bool dipinta, bool unAnello) =>
        from posto in Posti
        where !(unAnello && posto.Chiave == "anello2")
        let parte = unAnello && posto.Chiave == "anello1" ? AnelloUnico : dipinta ? posto.Dipinta : posto.Nuda
        select (posto.Chiave, tavola.Parte(parte.X0, parte.Y0, parte.X1, parte.Y1));
}
