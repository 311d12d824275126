using static Zorv.Client.ZorvGioco;

namespace Zorv.Client;

// The home screen as it stands before the hero is known. The game finds these nodes by name and fills them; the restyled
// look then moves and re-dresses many of them, so every place here has to suit both looks.
public static partial class ZorvScena
{
    /// <summary>Where the leaves end and the navigation bar begins.</summary>
    internal const float CimaBarra = 787;

    /// <summary>A little more than a page, because the backpack's backdrop overhangs its leaf.</summary>
    const float PassoFogli = LarghezzaPagina + 4;

    static readonly (string Scheda, string Icona, string Nome)[] SchedeBarra =
    [
        ("Nav_Eroe", "eroe", "Eroe"), ("Nav_Zaino", "zaino", "Zaino"), ("Nav_Combatti", "combatti", "Combatti"),
        ("Nav_Citta", "citta", "Città"), ("Nav_Alleanza", "alleanza", "Alleanza"),
    ];

    static void CostruisciCasa(Node gioco)
    {
        var cassetto = gioco.Add<ZorvCassetto>();
        Fogli(gioco);
        Testata(Figlio(gioco, "Testata", Rett.Schermo), cassetto);
        BarraDiNavigazione(Figlio(gioco, "Barra", Rett.Schermo));
        Cassetto(gioco, cassetto);
    }

    static void Fogli(Node gioco)
    {
        var foglio = Rett.Schermo.Alto(CimaBarra);
        var sfoglia = Tinta(gioco, "Sfoglia", foglio, Color.Clear).Tocchi();
        var fogli = Figlio(sfoglia, "Fogli", foglio.Largo(2 * PassoFogli));
        sfoglia.Con(new ZorvSfoglia { contenuto = fogli, larghezza = PassoFogli });
        FoglioEroe(Figlio(fogli, "Foglio_Eroe", foglio));
        FoglioZaino(Figlio(fogli, "Foglio_Zaino", foglio.Destra(PassoFogli)));
    }

    static void BarraDiNavigazione(Node barra)
    {
        var area = Rett.Schermo with { Y0 = CimaBarra };
        Tinta(barra, "NavFondo", area, Lacca.WithAlpha(.94f)).Tocchi();
        Tinta(barra, "NavLinea", area.Alto(1), Ottone);
        foreach (var (i, (scheda, icona, nome)) in SchedeBarra.Index())
        {
            var posto = area.Dentro(6, 0).Colonna(i, SchedeBarra.Length);
            bool attiva = i == 0;
            var colore = attiva ? NavAccesa : NavSpenta;
            Figura(barra, scheda + "_AttivoFondo", SpriteDiScena("scheda_attiva"), posto.Dentro(1, 2, 1, 0)).Visibile(attiva);
            Tinta(barra, scheda + "_Attivo", posto.Dentro(12, 0).Alto(2), RossoBarra).Visibile(attiva);
            Figura(barra, scheda + "_Icona", IconaMenu(icona), Rett.Quadrato(posto.Cx, posto.Y0 + 26, 36)).Tinta(colore);
            Scritta(barra, scheda + "_Nome", nome, posto.Dentro(0, 43, 0, 4), 11, colore: colore).Cinzel();
            Zona(barra, scheda, posto);
        }
    }
}
