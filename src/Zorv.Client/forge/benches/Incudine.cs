namespace Zorv.Client;

/// <summary>One anvil of the forge reply, on the bench <paramref name="Lavoro"/>. The record holds its item's fields too.</summary>
sealed record Incudine(object? Dati, string Lavoro)
{
    public const string Forgia = "forgia";
    public const string Fusione = "fusione";

    const int MassimoMostrate = 6;

    public bool DiForgia => Lavoro == Forgia;
    public int Posto => Dati.I("posto");
    public bool Libera => Dati.B("libero");
    public bool APagamento => Dati.B("cristalli");

    /// <summary>The crystals that a job started on this free anvil costs.</summary>
    public int Prezzo => APagamento ? Math.Max(Dati.I("prezzo"), 0) : 0;
    public bool Pronta => !Libera && Dati.B("pronto");
    public int Secondi => Dati.I("secondi");
    public int Durata => Math.Max(Dati.I("durata"), 1);
    public string Nome => Dati.S("nome");
    public int Rarita => ZorvGioco.IndiceRarita(Dati.I("rarita"));
    public int CristalliSubito => Dati.I("cristalli_subito");

    public float Avanzamento => Libera ? 0 : Pronta ? 1 : Maths.Clamp01(1 - (float)Secondi / Durata);

    /// <summary>What a free anvil offers to do.</summary>
    public string Invito => DiForgia ? "Forgia" : "Fondi";

    public string Dettaglio => $"Liv. {Dati.I("livello")}" + (DiForgia ? $" · riuscita {Dati.I("riuscita")}%" : "");

    /// <summary>The body of every request about its job.</summary>
    public object Modulo => new { lavoro = Lavoro, posto = Posto };

    public OggettoJson Oggetto => OggettoJson.Da(new { id = 0, immagine = Dati.S("immagine"), rarita = Rarita });

    public string AvvisoAnnullato => DiForgia ? "Annullato: gemme e materiali restituiti." : "Annullato: l'oggetto è nei pacchetti.";

    public static IEnumerable<Incudine> Mostrate(object? fucina, string lavoro) =>
        fucina.Lista(lavoro).Take(MassimoMostrate).Select(dati => new Incudine(dati, lavoro));

    /// <summary>Translated by itself: within a sentence, English would put the item's prefix before the first word.</summary>
    public static string NomeOttenuto(object? risposta) => ZorvLingua.Tr(risposta.D("oggetto").S("nome"));

    /// <summary>The toast for the reply to a collected job.</summary>
    public static string Esito(object? risposta)
    {
        string preso = string.Join(", ", risposta.Lista("preso").Select(voce => voce.ComeTesto()));
        return risposta.S("esito") switch
        {
            "riuscito" => $"Riuscito! {NomeOttenuto(risposta)} è nei pacchetti.",
            "fallito" => $"La forgia è fallita. Recuperi {risposta.I("materiali")} materiali{Coda(" e ")}.",
            _ => $"Fuso: +{risposta.I("materiali")} materiali{Coda(", ")}.",
        };

        string Coda(string attacco) => preso == "" ? "" : attacco + preso;
    }
}
