namespace Zorv.Client;

// The pieces of a log's cards and rows. A row's rectangles are those of a row at the card's top, moved down by its y.
public sealed partial class ZorvGioco
{
    static Rett AreaFrase(float cy) => Px(100, 2, 800, 66).Giu(cy);

    static Rett AreaDanno(float cy) => Px(760, 0, 1000, 68).Giu(cy);

    Node CartaTurno(Node turniC, int turno, float y, float altezza) =>
        Riquadro5(turniC, $"Turno{turno}", ColonnaRapporto.Giu(y).Alto(altezza), .86f);

    void TitoloTurno(Node carta, string titolo, float corpo, Color tinta, float finePx = 600) =>
        T5(carta, "T", titolo, Px(22, 6, finePx, 46), corpo, Align.MiddleLeft, tinta, titolo: true);

    /// <summary>An empty disc in a ring, green for the player's side.</summary>
    /// <returns>The disc, which masks the face drawn into it.</returns>
    Node DiscoAttore(Node carta, float cy, bool nostro)
    {
        var disco = Disco5(carta, "Volto", Px(52), cy + Px(34), Px(30), new(.137f, .11f, .094f)).Maschera();
        Anello5(carta, "Anello", Px(52), cy + Px(34), Px(31), nostro ? new(.47f, .69f, .37f) : TinteRapporto.Bronzo);
        return disco;
    }

    TestoUI FraseDelDiario(Node carta, string frase, Rett area, Color tinta) =>
        T5(carta, "Frase", frase, area, 9.8f, Align.MiddleLeft, tinta).ACapo().Adatta(7, 10);
}
