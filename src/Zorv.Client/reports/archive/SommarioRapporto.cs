/*
 * Reads one fight's row anew at each property and turns its flags into the colour and the opponent
 * line of the list.
 */
namespace Zorv.Client;

/// <summary>What the list tells of one fight.</summary>
readonly record struct SommarioRapporto(object? Riga)
{
    public int Id => Riga.I("id");
    public bool Vinto => Riga.B("vinto");
    public bool Pareggio => Riga.B("pareggio");
    public bool Difesa => Riga.B("difesa");

    /// <summary>
    /// A draw is tested first, so it outranks the win flag.
    /// </summary>
    public Color Tinta => Pareggio ? new(.45f, .42f, .38f) : Vinto ? new(.275f, .647f, .314f) : TinteRapporto.Sconfitta;

    /// <summary>
    /// An alliance fight with difesa set reads "attaccati da " and then the opponent.
    /// </summary>
    public string Chi => (Riga.S("tipo") == "alleanza", Difesa) switch
    {
        (true, true) => "attaccati da ",
        (true, false) => "guerra contro ",
        (false, true) => "ti ha sfidato ",
        (false, false) => "contro ",
    } + Riga.S("avversario");
}
