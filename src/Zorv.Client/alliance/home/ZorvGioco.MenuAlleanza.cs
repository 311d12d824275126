/*
 * Builds the home page's menu as a table of eight entries, each with a name, an icon, a line of
 * news and the action that opens its page. VociAlleanza writes the news from the response already
 * fetched, and MenuAlleanza places the tiles in that order, two to a row, and attaches the tap.
 * The two tile builders differ in look alone and both return the tile, so a new entry needs no
 * change in either.
 */
namespace Zorv.Client;

// The eight tiles of the alliance's home page.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Nome is the label, part of the node's name and, in lower case, part of the key of the
    /// painted piece, so renaming an entry also changes which picture is looked up.
    /// </summary>
    sealed record VoceAlleanza(string Nome, string Icona, string Notizia, Action Apri)
    {
        /// <summary>
        /// Loaded at each read, and so not at all for a tile whose own piece is found.
        /// </summary>
        public Sprite? Figura => ZorvDati.Load<Sprite>("Alleanza/" + Icona);
    }

    void MenuAlleanza(Node f, object? r, OggettoJson a)
    {
        foreach (var (i, voce) in VociAlleanza(r, a).Index())
        {
            // Tiles measure 494 by 128 and step by 508 and 138, which leaves gaps of 14 across and
            // 10 down.
            var area = Pc(40, 1600, 534, 1728).Cella(i, 2, Px(508), Px(138));
            var tessera = restyling ? VoceAlleanzaDipinta(f, voce, area) : VoceAlleanzaClassica(f, voce, area);
            tessera.AlTocco(voce.Apri);
        }
    }

    VoceAlleanza[] VociAlleanza(object? r, OggettoJson a)
    {
        var edifici = r.Lista("edifici");
        long donato = r.D("notizie").L64("donato_oggi");
        // Zero, one and many are worded apart, since Italian changes the noun: "1 oggetto" but "2
        // oggetti".
        string offerte = r.D("notizie").I("mercato") switch
        {
            0 => "Nessun oggetto in vendita",
            1 => "1 oggetto in vendita",
            var n => $"{n} oggetti in vendita",
        };
        string scorte = r.I("magazzino_n") switch
        {
            0 => "Vuoto",
            1 => "1 oggetto",
            var n => $"{n} oggetti",
        };
        // A donation made today takes the line; with none, it shows the bank's balance.
        string banca = donato > 0 ? $"Oggi {Num(donato)} corone" : $"Banca: {Num(a.L64("banca"))} corone";
        // The order here is the order on the page. A rank below 1 shows a dash, and the line about
        // requests is shown to those who manage the alliance, while others read who may.
        return
        [
            new("Membri", "voce_eroe", $"{MembriSulMassimo(r)} · {r.Lista("membri").Count(Online)} in linea", MembriAlleanza),
            new("Guerra", "voce_guerra", "Assedio e torneo dei clan", ApriAssedio),
            new("Mercato", "voce_mercato", offerte, ApriMercatoDellAlleanza),
            new("Donazioni", "emblema_banca", banca, DonaAlleanza),
            new("Magazzino", "emblema_magazzino", scorte, ApriMagazzino),
            new("Edifici", "voce_citta", $"{edifici.Count(e => e.I("livello") >= 1)} di {edifici.Count} costruiti", ApriTerreno),
            new("Classifica", "voce_classifica", a.I("posto") < 1 ? "—" : $"{a.I("posto")}° posto", ApriClassificaAlleanze),
            new("Gestione", "voce_impostazioni", GestisceAlleanza(a) ? Richieste(r) : "Solo capo e vice", GestioneAlleanza),
        ];
    }

    Image VoceAlleanzaDipinta(Node f, VoceAlleanza voce, Rett area)
    {
        var tessera = Box(f, "Voce_" + voce.Nome, area, new(.06f, .04f, .035f, .92f));

        // A tile's own piece has its icon painted in.
        var propria = K5("pk/all_voce_" + voce.Nome.ToLowerInvariant());
        // Tries the tile's own piece, then the common one, and with neither builds a medallion
        // from simple shapes.
        if ((propria ?? K5("pk/all_voce")) is { } pezzo)
        {
            // The slices are scaled by the piece's height over the tile's, and the white tint
            // replaces the dark colour meant for a plain box.
            tessera.ConSprite(pezzo).Fette(pezzo.Height / area.H).Tinta(Color.White);
            // The common piece has no icon, so the entry's is laid over it.
            if (propria is null)
                Icona5(tessera, voce.Figura, Px(62), Px(64), Px(84));
        }
        else
        {
            MedaglioneVoceAlleanza(tessera, voce.Figura);
        }

        Cinzel5(tessera, "Nome", voce.Nome.ToUpperInvariant(), Px(136, 12, 484, 72), 17, Align.MiddleLeft, CremaAlleanza).Pennello().Stringi();
        T5(tessera, "Notizia", voce.Notizia, Px(138, 68, 480, 116), 12, Align.MiddleLeft, new(.88f, .82f, .74f)).Adatta(8, 12);
        return tessera;
    }

    void MedaglioneVoceAlleanza(Image tessera, Sprite? figura)
    {
        if (KK("cornice_pennello") is { } cornice)
            Img(tessera, "Bordo", cornice, tessera.Area.Fuori(5)).Fette(5.5f);
        float raggio = Px(50);
        // The ring and the icon are children of this disc, so its radius also serves as their
        // centre.
        var medaglione = Disco5(tessera, "Medaglione", Px(70), Px(64), raggio, new(.1f, .07f, .06f));
        Anello5(medaglione, "Anello", raggio, raggio, raggio, new(.7f, .2f, .14f));
        Icona5(medaglione, figura, raggio, raggio, Px(80));
    }

    /// <summary>
    /// Needs no fallbacks of its own: parchment, icon and ribbon are drawn the same way for each
    /// entry.
    /// </summary>
    Image VoceAlleanzaClassica(Node f, VoceAlleanza voce, Rett area)
    {
        var tessera = Pergamena5(f, "Voce_" + voce.Nome, area).Tinta(PergScura);
        Icona5(tessera, voce.Figura, Px(70), Px(64), Px(96));
        Nastro5(tessera, "Nome", voce.Nome, Px(128), Px(20), 10);
        T5(tessera, "Notizia", voce.Notizia, Px(136, 72, 482, 108), 9, Align.MiddleLeft, InkNotizia).Adatta(7, 9);
        return tessera;
    }
}
