namespace Zorv.Client;

/// <summary>One dungeon of a "segrete" reply, with what its pages ask of the reply as a whole.</summary>
sealed class SchedaSegreta(object? risposta, object? segreta)
{
    /// <summary>No page has room for more; a damaged count must not draw without end.</summary>
    const int StanzeMassime = 40;

    public int Id => segreta.I("id");

    public string Nome => segreta.S("nome");

    public int LivelloMin => segreta.I("livello_min");

    public bool Aperta => segreta.B("aperta");

    /// <summary>The room to fight next, from 0: also the number of those beaten.</summary>
    public int Stanza => segreta.I("stanza");

    public int Stanze => Math.Clamp(segreta.I("stanze"), 1, StanzeMassime);

    public int Completate => segreta.I("completate");

    public bool Avanzata => segreta.B("avanzata");

    public bool AvanzataAperta => segreta.B("avanzata_aperta");

    public bool InCorso => Aperta && Stanza > 0;

    /// <summary>The hero stands in this dungeon's region.</summary>
    public bool Qui => risposta.B("qui");

    public int Punti => PuntiDi(risposta);

    public int PuntiMax => risposta.D("punti").I("max");

    public bool Attaccabile => Qui && Aperta && Punti > 0;

    public string Dove => $"{segreta.S("luogo")} · dal livello {LivelloMin}";

    public string NomeNemico => segreta.D("nemico").S("nome");

    public string Premio =>
        $"Finita: {segreta.I("premio_prestigio")} prestigio e un oggetto almeno {(segreta.I("premio_rarita") > 1 ? "blu" : "verde")}";

    public Sprite? Custode => FiguraDi(segreta.Lista("elenco_stanze").Count - 1);

    public static int PuntiDi(object? risposta) => (int)Math.Floor(risposta.D("punti").F("punti"));

    public bool Ultima(int stanza) => stanza == Stanze - 1;

    public object? Nemico(int stanza) => segreta.Lista("elenco_stanze").ElementAtOrDefault(stanza);

    public Sprite? FiguraDi(int stanza) => Nemico(stanza) is { } nemico ? ZorvGioco.SpriteMostro(nemico.S("immagine")) : null;

    /// <summary>One of three values, by how far the hero has come.</summary>
    public T Secondo<T>(int stanza, T battuta, T attuale, T avanti) => stanza < Stanza ? battuta : stanza == Stanza ? attuale : avanti;
}
