namespace Zorv.Client;

/// <summary>
/// The rules of a training plan, for one visit of the page: the hero's values and crowns are those at its opening, while the
/// targets live in a dictionary that outlasts it.
/// </summary>
sealed class PianoAllenamento
{
    readonly Dictionary<string, int> mete;
    readonly object? pg;

    public PianoAllenamento(Dictionary<string, int> mete, object? pg)
    {
        (this.mete, this.pg) = (mete, pg);
        Oro = pg.L64("oro");
        foreach (string st in ZorvGioco.STAT)
            mete[st] = Math.Max(Base(st), mete.GetValueOrDefault(st, int.MinValue));
    }

    public event Action? Cambiato;

    public long Oro { get; }

    public int Max => pg.I("max_allenabile");

    public long Totale => ZorvGioco.STAT.Aggregate(0L, (somma, st) => somma + Costo(st, this[st]));

    /// <summary>The targets that lie above their base: what the server is asked for.</summary>
    public OggettoJson Rialzi
    {
        get
        {
            OggettoJson rialzi = [];
            foreach (string st in ZorvGioco.STAT.Where(st => Rialzo(st) > 0))
                rialzi[st] = this[st];
            return rialzi;
        }
    }

    public int this[string st] => mete.GetValueOrDefault(st, Base(st));

    public int Base(string st) => pg.D("base").I(st);

    public int Rialzo(string st) => this[st] - Base(st);

    /// <summary>The crowns for raising an attribute to <paramref name="a"/>. Steps beyond the server's table add nothing.</summary>
    public long Costo(string st, int a) =>
        (long)pg.D("costo_allenamento_tabella").Lista(st).Take(a - Base(st)).Sum(passo => Math.Truncate(passo.ComeNumero()));

    public void Imposta(string st, int nv)
    {
        mete[st] = nv < Base(st) ? Base(st) : Math.Min(nv, Max);
        Cambiato?.Invoke();
    }

    /// <summary>What is not a whole number leads back to the base.</summary>
    public void Imposta(string st, string scritto) => Imposta(st, int.TryParse(scritto, out int nv) ? nv : Base(st));
}
