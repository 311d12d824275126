namespace Zorv.Client;

// The recipe of a new forge job. It outlasts its pages: the pickers write into it, and the next visit shows it again.
public sealed partial class ZorvGioco
{
    const string GenerePrefisso = "prefisso";
    const string GenereSuffisso = "suffisso";

    /// <summary>An index of <see cref="TIPI_FORGIA"/>.</summary>
    internal int fTipoF;

    internal object? fBase;
    internal object? fPf;
    internal object? fSf;

    /// <summary>The quality of the materials to spend; -1 lets the server choose.</summary>
    int fQual = -1;

    bool RicettaCompleta => fBase is not null && (fPf is not null || fSf is not null);

    Sprite? SpriteBaseRicetta => fBase is null ? null : SpriteOggetto(fBase.S("immagine"));

    static Sprite? SpriteTipoForgia(string tipo) => SpriteOggetto(tipo == "anello" ? "acq_anello_1100" : $"acq_{tipo}_0");

    static Sprite? SpriteGenere(string genere) => D5(genere == GenerePrefisso ? "Forgia/perg_prefisso" : "Forgia/perg_suffisso");

    static string TitoloGenere(string genere) => genere == GenerePrefisso ? "Prefissi" : "Suffissi";

    static string LivelliPergamena(object? pergamena) =>
        $"+{pergamena.I("livelli_in_piu")} livell{(pergamena.I("livelli_in_piu") == 1 ? "o" : "i")}";

    /// <summary>What a chooser offers: first no scroll at all, then those of the kind, from the reply's last.</summary>
    static List<object?> SceltePergamena(object? risposta, string genere) =>
        [null, .. risposta.Lista("pergamene").Where(pergamena => pergamena.S("genere") == genere).Reverse()];

    bool NellaRicetta(string genere, object? pergamena) => (genere == GenerePrefisso ? fPf : fSf) is { } scelta
        ? pergamena is not null && pergamena.I("id") == scelta.I("id")
        : pergamena is null;

    void MettiNellaRicetta(string genere, object? pergamena, int posto)
    {
        if (genere == GenerePrefisso)
            fPf = pergamena;
        else
            fSf = pergamena;
        NuovaForgia(posto);
    }

    void CambiaTipoRicetta(int tipo) => (fTipoF, fBase) = (tipo, null);

    /// <summary>A quote that comes when its page is gone was for another recipe, and is dropped.</summary>
    void ChiediPreventivo(Node pagina, int posto, Action<Preventivo> disegna)
    {
        var modulo = new { modello = fBase.I("id"), prefisso = fPf.I("id"), suffisso = fSf.I("id"), posto, qualita = fQual };
        ZorvApi.Io.Get("preventivo_forgia", q: modulo, ok: risposta =>
        {
            if (pagina.IsAlive)
                disegna(new(risposta, OggettoJson.Da(modulo)));
        });
    }

    void OrdinaForgia(Preventivo preventivo, Action fatto)
    {
        if (preventivo.Rifiuto is { } rifiuto)
        {
            Avviso(rifiuto);
            return;
        }
        ConfermaCristalli(preventivo.Cristalli, "forgiare su questo posto", () => ZorvApi.Io.Post("forgia", preventivo.Ordine(), _ =>
        {
            AggiornaStato();
            fatto();
        }));
    }
}
