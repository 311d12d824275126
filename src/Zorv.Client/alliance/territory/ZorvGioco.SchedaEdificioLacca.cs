/*
 * Builds the lacquer sheet from top to bottom: heading and picture, notches, the two cards, the
 * cost and the way in. From the notches down, each block starts from the y that the one above
 * ended at. The window's height is set before any of them is laid out, so it has to be kept in
 * step with their offsets. The picture, the upgrade and the entry go through FiguraEdificio,
 * MiglioraEdificio and EntraInEdificio, as on the classic sheet.
 */
namespace Zorv.Client;

// A building's sheet in lacquer and brush lettering.
public sealed partial class ZorvGioco
{
    static readonly Color RossoLaccaEdificio = new(.72f, .14f, .1f);

    void SchedaEdificioLacca(Edificio e)
    {
        Velo(.55f);
        // These heights leave 10 under the content when the notches are at their full step of 16:
        // the cards then end at 400 and the cost block starts at 414. Its button ends at 520, or
        // its note at 536, which gives 530 and 546; without the block, 414 gives 424.
        float h = (!e.Aperto ? 424 : e.Gestito ? 530 : 546) + (e.Entra ? 48 : 0);
        var finestra = Lacca(finestre, "Finestra", Rett.Centrato(LarghezzaPagina / 2, 470, 361, h), new(.85f, .2f, .15f), .97f)
            .Tinta(new(.1f, .085f, .08f, .97f)).Tocchi();
        TestataEdificioLacca(finestra, e);

        float y = TaccheEdificioLacca(finestra, e) + 12;
        var carte = Rett.Da(12, y, 337, 92);
        CartaEdificioLacca(finestra, "Ora", e.Ora, carte.Colonna(0, 2, spazio: 36));
        CartaEdificioLacca(finestra, "Dopo", e.Dopo, carte.Colonna(1, 2, spazio: 36));
        Img(finestra, "Freccia", K5("freccia"), carte.AlCentro(24)).Tinta(RossoLaccaEdificio).Ruota(180);

        y = carte.Y1 + 14;
        if (e.Aperto)
            y = CostoEdificioLacca(finestra, e, y);
        if (e.Entra)
        {
            var entra = Img(finestra, "EntraFondo", KK("barra_pennello") ?? K5("pannello_9"), new(60, y + 4, 301, y + 40));
            Bordato(entra, RossoLaccaEdificio);
            ScrittaLacca(entra.AlTocco(() => EntraInEdificio(e.Tipo)), "T", "ENTRA NELL'EDIFICIO ›", entra.Area, 12);
        }
        Pop(finestra);
    }

    /// <summary>
    /// A null colour means CremaAlleanza, which lets callers pass a colour only for the exceptional
    /// case.
    /// </summary>
    TestoUI ScrittaLacca(Node p, string n, string testo, Rett area, float size, Align a = Align.MiddleCenter, Color? c = null) =>
        T5(p, n, testo, area, size, a, c ?? CremaAlleanza).Pennello();

    void TestataEdificioLacca(Node finestra, Edificio e)
    {
        if (KK("barra_pennello") is { } fascia)
            Img(finestra, "TitoloFondo", fascia, new(50, 10, 311, 52));
        ScrittaLacca(finestra, "Titolo", e.Nome, new(58, 8, 303, 54), 19).Adatta(11, 19);

        var chiudi = Disco5(finestra, "Chiudi", 335, 28, 14, new(.12f, .08f, .07f)).AlTocco(ChiudiFinestre);
        Anello5(chiudi, "Anello", 14, 14, 14, RossoLaccaEdificio);
        T5(chiudi, "X", "×", chiudi.Area, 14, c: CremaAlleanza);

        // With the watercolour sprite the picture takes its painted outline, while the sprite
        // itself stays invisible; without it a plain, slightly smaller rectangle clips the
        // picture. FiguraEdificio measures the node it is given, so both work.
        var maschera = D5("Forgia/acquerello") is { } acquerello
            ? Img(finestra, "Maschera", acquerello, new(4, 50, 357, 230)).Maschera(visibile: false).Node
            : Figlio(finestra, "Maschera", new(14, 58, 347, 222)).Ritaglia();
        FiguraEdificio(maschera, e.Tipo);

        Img(finestra, "Sigillo", KK("sigillo_livello"), Rett.Quadrato(180.5f, 212, 68));
        ScrittaLacca(finestra, "LivN", $"{e.Livello}", Rett.Centrato(180.5f, 211, 60, 54), 21);
        // Translated first and put in capitals after, so that the lookup gets the text as the
        // building gave it.
        ScrittaLacca(finestra, "LivT", ZorvLingua.Tr(e.Grado).ToUpperInvariant(), new(10, 252, 351, 274), 11.5f);
    }

    /// <returns>The y under the row of notches.</returns>
    float TaccheEdificioLacca(Node finestra, Edificio e)
    {
        const float Cima = 280;
        // Many notches share 325 of width, few stop at 16 each. With 20 the step is 16 and the row
        // 320 wide; its squares are 13 wide, the first at x 22. With 30 the step falls to about
        // 10.8.
        float passo = MathF.Min(325f / e.Tacche, 16);
        var prima = Rett.Da((finestra.Width - passo * e.Tacche) / 2 + 1.5f, Cima, passo - 3, passo - 3);
        for (int i = 0; i < e.Tacche; i++)
        {
            var tacca = Box(finestra, "Tacca" + i, prima.Destra(passo * i), i < e.Livello ? RossoLaccaEdificio : new(.06f, .05f, .05f));
            // The next level to buy is marked by a brighter border, not by its fill as on the
            // classic sheet.
            Sl(tacca, "B", K5("bordo_9"), tacca.Area).Tinta(i == e.Livello && e.Aperto ? new(.85f, .25f, .18f) : new(.3f, .12f, .1f));
        }
        return Cima + passo;
    }

    void CartaEdificioLacca(Node finestra, string n, (string Titolo, string Testo) carta, Rett area)
    {
        var pannello = Lacca(finestra, n, area, new(.6f, .18f, .13f), .9f).Tinta(new(.13f, .11f, .1f, .92f));
        ScrittaLacca(pannello, "T", carta.Titolo, new(0, 8, area.W, 30), 11.5f);
        Box(pannello, "Riga", new(14, 32, area.W - 14, 33.5f), new(.6f, .14f, .1f, .9f));
        T5(pannello, "E", carta.Testo, area.Locale.Dentro(8, 36, 8, 4), 10.5f, c: CremaAlleanza, ombra: false).ACapo().Adatta(7, 11);
    }

    /// <returns>The y under the block.</returns>
    float CostoEdificioLacca(Node finestra, Edificio e, float y)
    {
        var riga = new Rett(14, y, 347, y + 20);
        ScrittaLacca(finestra, "BancaT", "BANCA DELL'ALLEANZA", riga, 10, Align.MiddleLeft);
        ScrittaLacca(finestra, "CostoT", "COSTO " + Num(e.Costo), riga, 10, Align.MiddleRight, e.Banca < e.Costo ? CostoTroppoAlto : null);

        var barra = Box(finestra, "Barra", riga.Giu(24).Alto(22), new(.05f, .04f, .04f, .95f));
        // Never narrower than 8, so an empty bank still shows a sliver; at a quota of one half the
        // 333 wide bar is filled to 166.5.
        var vita = Box(barra, "Vita", new(0, 2, MathF.Max(8, riga.W * QuotaBanca(e.Banca, e.Costo)), 20), new(.62f, .12f, .09f));
        Box(vita, "Luce", vita.Area.Alto(6), new(.9f, .3f, .22f, .45f));
        T5(barra, "T", $"{Num(e.Banca)} / {Num(e.Costo)}", barra.Area, 10.5f, c: CremaAlleanza);

        var area = new Rett(40, y + 52, 321, y + 106);
        var tasto = BottonePennello(finestra, "Migliora", "", area, () => MiglioraEdificio(e));
        tasto.DisabledTint = new(.55f, .5f, .5f);
        float x = .6f * area.W;
        ScrittaLacca(tasto, "Azione", e.Azione.ToUpperInvariant(), new(0, 0, x, area.H), 17, Align.MiddleRight);
        Icona5(tasto, EmblemaBanca, x + 18, area.H / 2, 26);
        T5(tasto, "Costo", Corto(e.Costo), area.Locale with { X0 = x + 34 }, 15, Align.MiddleLeft, CremaAlleanza);
        Usabile(tasto, e.Migliorabile);
        // The y returned must include the note when there is one, because the way in is placed
        // right under it.
        if (e.Gestito)
            return area.Y1;
        T5(finestra, "Solo", SoloCapoEVice, area.Giu(area.H).Alto(16), 8.5f, c: new(.86f, .8f, .72f));
        return area.Y1 + 16;
    }
}
