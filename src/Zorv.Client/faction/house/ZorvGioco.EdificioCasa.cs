namespace Zorv.Client;

// The window of one building of the house.
public sealed partial class ZorvGioco
{
    /// <param name="ca">The building site, if there is one.</param>
    /// <param name="targa">The plaque's anchor, as the tables of positions give it.</param>
    void EdificioCasa(object? e, object? ca, Vector2 targa)
    {
        var edificio = new EdificioDiCasa(e);
        var finestra = FinestraK1($"{e.S("nome")} · livello {edificio.Livello}", Px(90, 760, 990, 1540));
        if (mappaCasa.Exists())
        {
            var cornice = K(finestra, "Cornice", "pannello_9", Px(340, 104, 560, 304), new(.08f, .06f, .05f));
            Img(cornice, "Edificio", RitaglioCasa(mappaCasa, targa), cornice.Area.Dentro(Px(6)));
            Bordato(cornice, FiloCasa);
        }
        T5(finestra, "Ora", e.S("effetto"), Px(50, 306, 850, 380), 11).ACapo();
        T5(finestra, "Dopo", edificio.Dopo($"Al livello {edificio.Livello + 1}: "), Px(50, 380, 850, 470), 9.5f, c: VerdeCasa).ACapo();
        if (edificio.Blocco is { } blocco)
        {
            T5(finestra, "B", blocco, Px(50, 500, 850, 580), edificio.AlMassimo ? 12 : 11, c: edificio.AlMassimo ? VerdeCasa : RossoCasa);
            return;
        }

        bool basta = pg.L64("oro") >= edificio.Costo;
        string prezzo = $"{Num(edificio.Costo)} corone · {Durata(e.I("secondi"))}";
        T5(finestra, "Costo", prezzo, Px(50, 490, 850, 550), 10.5f, c: basta ? Osso : RossoCasa);
        Usabile(Rosso5(finestra, "Mig", ca is null ? "Migliora" : "C'è già un cantiere", Px(200, 580, 700, 670), 14, Migliora), basta && ca is null);

        void Migliora() => edificio.Migliora(casa =>
        {
            ChiudiFinestre();
            AggiornaStato();
            CasaPagina(casa);
        });
    }

    /// <summary>The square of the house's picture around a plaque, moved inwards where it would overhang.</summary>
    Sprite RitaglioCasa(Sprite mappa, Vector2 targa)
    {
        var lato = Vector2.Min(new(300 * scalaCasa), mappa.Rect.Size);
        var centro = new Vector2(mappa.Rect.X + targa.X * scalaCasa, mappa.Rect.YMax - (targa.Y - cropSu) * scalaCasa);
        var angolo = Vector2.Clamp(centro - lato / 2, mappa.Rect.Min, mappa.Rect.Max - lato);
        return new(mappa.Texture, Rect.Between(angolo, angolo + lato));
    }
}
