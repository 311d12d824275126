/*
 * Builds a sliding drawer over the war page and fills it from the reply. GuerraCassetto makes the
 * layer, a zone that bounds the travel, the drawer and its handle, then gives the scrollable
 * content to ListaGuerra. That method stacks the bonus, the prize button, and either the empty
 * notice or one RigaCassettoGuerra for each player. Whether the drawer is open lives in a local
 * captured by the handle's tap, so each build starts closed.
 */
namespace Zorv.Client;

// The drawer of the restyled war: last week's outcome, its prize, and this week's best players.
public sealed partial class ZorvGioco
{
    const float AltoManigliaGuerra = 46;
    const float LarghezzaBandiereGuerra = 240;

    /// <summary>The open drawer stops under the title row.</summary>
    const float CimaCassettoGuerra = 164;

    static readonly Color TenueCassettoGuerra = new(.8f, .74f, .64f);

    /// <summary>Opens the drawer, or closes it, as a tap on its handle would.</summary>
    internal void ApriClassificaGuerra() => Stage.Find("Maniglia")?.Get<Button>()?.Click();

    void GuerraCassetto(object? r)
    {
        var livello = Fisso5();
        livello.Name = "FissoCassetto";
        livello.BringToFront();
        var zona = Figlio(livello, "ZonaCassetto", new(0, CimaCassettoGuerra, LarghezzaPagina, FondoPaginaTagliata)).Ritaglia();
        // Shifted down by this distance, only the handle's strip of 46 still lies within the zone.
        // Open is therefore Y 0 and closed is Y −chiuso.
        float chiuso = zona.Height - AltoManigliaGuerra;
        var cassetto = Figlio(zona, "Cassetto", zona.Area.Dentro(6, 0).Giu(chiuso));
        PannelloGuerra(cassetto, "Fondo", cassetto.Area).Tocchi();
        Box(cassetto, "Velo", cassetto.Area.Dentro(8, AltoManigliaGuerra, 8, 6), new(.04f, .03f, .03f, .9f));

        bool aperto = false;
        // ApriClassificaGuerra finds the handle by this name and clicks it, so the two must change
        // together.
        var maniglia = ZonaTocco(cassetto, "Maniglia", cassetto.Area.Alto(AltoManigliaGuerra), null);
        var scritta = TB(maniglia, "T", Scritta(), maniglia.Area, 12.5f, c: ChiaroGuerra);
        maniglia.Node.Bottone(() =>
        {
            aperto = !aperto;
            scritta.Text = Scritta();

            // Measured from where the drawer is, so that a tap in mid-slide turns it back.
            Scorri(cassetto, (aperto ? 0 : -chiuso) - cassetto.Y);
        });
        ListaGuerra(Scorrevole(cassetto, "Vista", cassetto.Area.Dentro(10, 50, 10, 8), nomeContenuto: "Lista").Content!, new(r));

        string Scritta() => aperto ? $"▼  {TitoloMiglioriGuerra}  ▼" : $"▲  {TitoloMiglioriGuerra}  ▲";
    }

    /// <summary>Slides a node upwards, in place of any slide that it is making.</summary>
    static void Scorri(Node rt, float dy)
    {
        // The start is read once, because dy is relative to it and the tween then rewrites Y on
        // each step.
        float da = rt.Y;
        // The lambda does the easing itself, hence the linear curve: at t = .5 the node has
        // already covered 75% of dy.
        ZorvTween.Avvia(rt, "scorri", .28f, ZorvTween.Curva.Lineare, t => rt.Y = da + (1 - (1 - t) * (1 - t)) * dy);
    }

    void ListaGuerra(Node lista, SettimanaDiGuerra guerra)
    {
        var tinta = guerra.HaBonus ? SettimanaDiGuerra.Raggiunto : TenueCassettoGuerra;
        TB(lista, "Bonus", guerra.Bonus, new(6, 4, 355, 40), 10, c: tinta).ACapo();
        // This rectangle is a cursor: each block drawn moves it down by its own height plus a gap,
        // so a new block must advance it too.
        var riga = Rett.Da(0, 46, lista.Width, 36);
        if (guerra.Premio > 0)
        {
            TastoPremioGuerra(lista, guerra, riga.Dentro(40, 0, 40, 2));
            riga = riga.Giu(42);
        }
        if (guerra.Migliori.Count == 0)
        {
            TB(lista, "Vuota", "Ancora nessuno ha fatto punti questa settimana.", riga.Alto(40), 10.5f, c: TenueCassettoGuerra);
            riga = riga.Giu(44);
            if (K5("pk/gu2_bandiere") is { } bandiere)
            {
                // Dividing the width by the aspect keeps the picture's proportions: an aspect of 2
                // gives a height of 120.
                float alte = LarghezzaBandiereGuerra / bandiere.Aspect;
                Img(lista, "Bandiere", bandiere, Rett.Da((lista.Width - LarghezzaBandiereGuerra) / 2, riga.Y0 + 20, LarghezzaBandiereGuerra, alte));
                riga = riga.Giu(40 + alte);
            }
        }
        foreach (var (i, eroe) in guerra.Migliori.Index())
        {
            RigaCassettoGuerra(Box(lista, "M" + i, riga, i % 2 == 0 ? new(.13f, .09f, .08f, .95f) : new(.09f, .07f, .06f, .95f)), eroe, i);
            riga = riga.Giu(40);
        }
        // The cursor now stands one step past the last block. With three players and no prize that
        // is 46 + 3 × 40 = 166, so the content is 174 high.
        lista.Height = riga.Y0 + 8;
    }

    void RigaCassettoGuerra(Node riga, object? eroe, int i)
    {
        bool podio = i < 3;
        // Only "negromante" gets the violet pair; a missing or different class falls to the
        // humans' colours.
        var (lato, fazione) = eroe.S("classe") == "negromante"
            ? (new Color(.55f, .33f, .78f), new Color(.78f, .64f, .95f))
            : (RossoUmani, new Color(.95f, .6f, .52f));

        // The exact tint, or the kanji look would turn the necromancers' stripe as red as the humans'.
        Box(riga, "Lato", riga.Area.Largo(4), lato).Tinta(lato);
        var disco = Disco5(riga, "N", 25, 18, 13, podio ? new(.85f, .65f, .3f) : lato);
        TB(disco, "T", $"{i + 1}", disco.Area, 11, c: podio ? new(.16f, .09f, .05f) : ChiaroGuerra);
        var nome = TB(riga, "Nome", "", new(48, 0, 250, 36), 12, Align.MiddleLeft, ChiaroGuerra).Testuale(eroe.S("nome"));
        // The class follows the name's measured width, so the name must be set first. A name 70
        // wide ends at 118 and the class starts at 126.
        TB(riga, "Fz", Classe(eroe.S("classe")), new(56 + nome.PreferredWidth, 0, 290, 36), 9.5f, Align.MiddleLeft, fazione);
        TB(riga, "P", $"{eroe.I("punti")}", new(0, 0, 352, 36), 13, Align.MiddleRight, ChiaroGuerra);
    }
}
