/*
 * Draws the older territory page: the chosen building large at the top, with its cards, upgrade
 * and entry, and the remaining ones as a column of cards below. ConGliEdifici supplies the reply
 * and stores it in alleanzaStato. The choice is shared with the building sheet through
 * edificioScelto, and the frame, medallion, cards and upgrade button are those of the classic
 * sheet.
 */
namespace Zorv.Client;

// The territory as it was before the map: one building in view, and a card for each of the others.
public sealed partial class ZorvGioco
{
    internal void ApriTerrenoVecchio() => ConGliEdifici((r, a) =>
    {
        var edifici = Edificio.Tutti(r);
        // If the remembered type isn't in the list the first building is shown; an empty list
        // gives null.
        var scelto = edifici.Find(e => e.Tipo == edificioScelto) ?? edifici.FirstOrDefault();
        // Written back so that the page's background and the remembered choice match the building
        // shown; with no buildings the old value stays.
        edificioScelto = scelto?.Tipo ?? edificioScelto;

        string fazione = ChiaveFazione(DeiNegromanti(r));
        var f = Pagina5("Edifici", FondoEdificio(r, edificioScelto), ApriAlleanza);
        TargaBancaAlleanza(f, Rett.Da(0, 42, 148, 26), a.L64("banca"));
        if (scelto is not null)
            EdificioInVista(f, scelto, fazione);
        // Index runs after the filter, so leaving out the chosen building makes no gap. Cards are
        // 152 high and 160 apart: the third starts at 1700 + 320 = 2020.
        foreach (var (i, e) in edifici.Where(e => e != scelto).Index())
            CartaAltroEdificio(f, e, fazione, Pc(30, 1700, 1050, 1852).GiuPx(160 * i));
    });

    void EdificioInVista(Node f, Edificio e, string fazione)
    {
        var insegna = Riquadro5(f, "Insegna", Pc(220, 560, 860, 650), .85f);
        Cinzel5(insegna, "Nome", e.Nome, insegna.Area.Dentro(8, 0), 16).Adatta(10, 16);
        CorniceEdificio(f, Pc(130, 666, 950, 1040), maschera => VedutaEdificio(maschera, e, fazione));
        MedaglioneLivello(f, e.Livello, Xc(540), Yc(1070));

        var carte = Pc(30, 1170, 1050, 1370);
        string ora = e.Costruito ? $"Ora · livello {e.Livello}" : "Da costruire";
        // Only the title of Ora is replaced here. With no upgrade open there is no Dopo card, so
        // this one takes the whole width.
        CartaEdificioClassica(f, "Ora", e.Ora with { Titolo = ora }, e.Aperto ? carte.Colonna(0, 2, spazio: 26) : carte, Inchiostro);
        var barra = Pc(30, 1395, 1050, 1450);
        if (e.Aperto)
        {
            Img(f, "Freccia", K5("freccia"), carte.AlCentro(20)).Ruota(180);
            CartaEdificioClassica(f, "Dopo", ($"Al livello {e.Livello + 1}", e.Prossimo), carte.Colonna(1, 2, spazio: 26), VerdeInk);
            BarraBanca(f, "Barra", barra, FondoRiquadro5, e.Banca, e.Costo, 9).Text = $"banca {Num(e.Banca)}  ·  servono {Num(e.Costo)}";
            TastoMiglioraEdificio(f, e, Pc(30, 1480, 720, 1600));
        }
        else if (e.Livello >= e.Max)
        {
            // Shown only at the top level; a building that isn't open for another reason leaves
            // this place empty.
            T5(f, "Massimo", "Livello massimo raggiunto", barra, 12);
        }
        if (e.Entra)
            Scuro5(f, "Entra", "Entra ›", Pc(750, 1480, 1050, 1600), 12, () => EntraInEdificio(e.Tipo), "ferro_9");
    }

    /// <summary>The building as it stands now on its plot of the painted territory; else its small finished picture.</summary>
    void VedutaEdificio(Node maschera, Edificio e, string fazione)
    {
        var pezzo = D5($"AlleanzaDalv/{e.Tipo}_{AspettoDalv(e.Tipo, e.Livello, e.Max)}");
        // PezzoSulSuoLotto indexes LOTTI_DALV directly and would throw for a type without a plot,
        // so the key is checked before the call.
        if (pezzo is not null && SfondoDalv() is { } terreno && LOTTI_DALV.ContainsKey(e.Tipo))
            PezzoSulSuoLotto(maschera, e.Tipo, pezzo, terreno);
        else if (D5($"Edifici/finestra_{fazione}_{e.Tipo}") is { } finestra)
            Img(maschera, "Edificio", finestra, maschera.Area).Proporzioni();
    }

    void CartaAltroEdificio(Node f, Edificio e, string fazione, Rett area)
    {
        var carta = PergamenaChiara(f, "Ed_" + e.Tipo, area).AlTocco(() =>
        {
            edificioScelto = e.Tipo;
            ApriTerreno();
        });
        Icona5(carta, D5($"Edifici/finestra_{fazione}_{e.Tipo}"), Px(84), Px(76), Px(128));
        Cinzel5(carta, "Nome", e.Nome.ToUpperInvariant(), Px(170, 12, 780, 58), 11, Align.MiddleLeft, Inchiostro);
        T5(carta, "Liv", $"LIV. {e.Livello}", Px(790, 12, 990, 58), 10, Align.MiddleRight, RossoInk);
        T5(carta, "Effetto", e.Costruito ? e.Effetto : "Da costruire", Px(170, 58, 780, 98), 9.5f, Align.MiddleLeft, Inchiostro);
        // An empty Prossimo means there is no next effect to announce, and the line is left out.
        if (e.Prossimo != "")
            T5(carta, "Prossimo", $"al livello {e.Livello + 1}: {e.Prossimo}", Px(170, 98, 780, 138), 9, Align.MiddleLeft, VerdeInk);
        BarraLivelloEdificio(carta, e, Px(800, 70, 990, 88), PergScura, RossoInk);
        T5(carta, "Quota", $"{e.Livello}/{e.Max}", Px(800, 94, 990, 138), 9, Align.MiddleRight, Ink2, ombra: false);
    }

    void BarraLivelloEdificio(Node p, Edificio e, Rett area, Color vuota, Color piena)
    {
        Box(p, "Barra", area, vuota);
        // The cast keeps the fraction, since 5 / 20 in integers would be 0; here it fills a
        // quarter of the bar. The clamp stops a level above Max from running past the bar's end.
        Box(p, "Pieno", area.Largo(area.W * Maths.Clamp01((float)e.Livello / e.Max)), piena);
    }
}
