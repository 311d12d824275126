namespace Zorv.Client;

// The pieces of a fighter's card in a report.
public sealed partial class ZorvGioco
{
    /// <summary>From the top of two facing cards to whatever follows their life bars.</summary>
    static float AltezzaCarteDuello => Px(656);

    /// <summary>The plates of a level and of a name, which lie over pictures.</summary>
    static readonly Color TargaScura = new(.07f, .06f, .05f, .85f);

    static Sprite? ScenaDiClasse(string classe) => D5("Fondi/" + (classe == "negromante" ? "scena_negro" : "scena_zorv"));

    static int VitaMassimaDi(object? combattente) => Math.Max(1, combattente.I("vita_max"));

    static void CartaDiAvatar(Node area, string ritratto)
    {
        var (chiave, stato, completo, _) = ZorvAvatar.Stato(ritratto);
        ZorvCarta.Mostra(area, chiave, stato, completo, CARTA_RAPPORTO, piedi: true);
    }

    bool EIlMioEroe(object? combattente) => pg is not null && combattente.S("nome") == pg.S("nome");

    /// <summary>One of two facing cards, with its life bar below.</summary>
    /// <param name="vita">The share of life that is left, and how it reads.</param>
    /// <param name="ritrai">Draws the fighter into the card's clipped picture.</param>
    void CartaDuellante(Node f, int lato, float y, object? combattente, (float? Quota, string Testo) vita, Action<Node> ritrai)
    {
        var area = Rett.Da(Xc(lato == 0 ? 30 : 560), y, Px(490), Px(576));
        var quadro = Px(12, 66, 478, 560);
        var carta = Tessera5(f, $"Carta{lato}", area, TinteRapporto.BordoCarta);
        var nome = T5(carta, "Nome", combattente.S("nome"), Px(12, 6, 478, 54), 12, c: TinteRapporto.Chiaro, titolo: true).Adatta(8, 12);

        // A monster's name is the game's, and translated; a hero's, who has a class, is its player's.
        if (combattente.S("classe") != "")
            nome.Testuale(combattente.S("nome"));
        ritrai(Figlio(carta, "Quadro", quadro).Ritaglia());
        K(carta, "CorniceQ", "bordo_9", quadro, TinteRapporto.Cornice);
        TargaLivello(carta, Px(26, 80, 140, 120), combattente);
        BarraVitaRapporto(f, $"{lato}", area.GiuPx(594).Alto(Px(40)), vita.Quota, vita.Testo, 9.5f, TinteRapporto.Chiaro);
    }

    void TargaLivello(Node p, Rett r, object? combattente)
    {
        var targa = K(p, "Liv", "pannello_9", r, TargaScura, 6);
        T5(targa, "T", $"Liv. {combattente.I("livello")}", targa.Area, 9, c: TinteRapporto.Chiaro);
    }

    /// <param name="quota">Without it the bar has no fill.</param>
    void BarraVitaRapporto(Node p, string suffisso, Rett r, float? quota, string testo, float corpo, Color chiaro)
    {
        K(p, "VitaF" + suffisso, "pannello_9", r, new(.07f, .05f, .04f, .92f), 6);
        if (quota is { } piena)
            K(p, "Vita" + suffisso, "pannello_9", r.Dentro(2).Parte(0, 0, Maths.Clamp01(piena), 1), new(.69f, .16f, .13f), 6);
        T5(p, "VitaT" + suffisso, testo, r, corpo, c: chiaro);
    }

    void DiscoVs(Node f, float cy, Color chiaro)
    {
        const float Raggio = 20;
        var disco = Disco5(f, "VS", Xc(540), cy, Raggio, new(.12f, .1f, .08f, .95f));
        Anello5(disco, "A", Raggio, Raggio, Raggio, TinteRapporto.Bronzo);
        Cinzel5(disco, "T", "VS", disco.Area, 13, c: chiaro);
    }
}
