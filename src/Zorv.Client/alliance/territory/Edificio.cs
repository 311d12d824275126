namespace Zorv.Client;

/// <summary>A building of the alliance as the player may deal with it: its record, beside the bank and the player's rights.</summary>
sealed class Edificio(object? e, object? alleanza)
{
    /// <summary>More levels than this are not told apart by notches.</summary>
    const int TaccheMassime = 100;

    public string Tipo { get; } = e.S("tipo");
    public string Nome { get; } = e.S("nome");
    public int Livello { get; } = e.I("livello");
    public int Max { get; } = Math.Max(1, e.I("max"));
    public long Costo { get; } = Math.Max(1, e.L64("costo"));
    public string Effetto { get; } = e.S("effetto");
    public string Prossimo { get; } = e.S("prossimo");
    public long Banca { get; } = alleanza.L64("banca");

    /// <summary>The player is the leader or a deputy.</summary>
    public bool Gestito { get; } = alleanza.B("capo") || alleanza.B("vice");

    public bool Costruito => Livello >= 1;

    /// <summary>There is a next level.</summary>
    public bool Aperto => Livello < Max && e.Ha("costo");

    /// <summary>The player can raise it right now.</summary>
    public bool Migliorabile => Aperto && Gestito && Banca >= Costo;

    /// <summary>It stands, and has a page of its own.</summary>
    public bool Entra => Costruito && ZorvGioco.EdificiConFunzione.Contains(Tipo);

    public int Tacche => Math.Min(Max, TaccheMassime);

    public string Azione => Costruito ? "Migliora" : "Costruisci";

    public string Grado => Costruito ? $"Livello {Livello} di {Max}" : "Da costruire";

    /// <summary>The card of what it gives now.</summary>
    public (string Titolo, string Testo) Ora => ("ORA", Costruito ? Effetto : "—");

    /// <summary>The card of what the next level gives.</summary>
    public (string Titolo, string Testo) Dopo => Aperto ? ($"LIVELLO {Livello + 1}", Prossimo) : ("MASSIMO", "Livello massimo raggiunto");

    /// <summary>The buildings of an "alleanza" reply.</summary>
    public static List<Edificio> Tutti(object? r) => r.Lista("edifici").ConvertAll(e => new Edificio(e, r.D("alleanza")));

    public static Edificio? DiTipo(object? r, string tipo) => Tutti(r).Find(edificio => edificio.Tipo == tipo);
}
