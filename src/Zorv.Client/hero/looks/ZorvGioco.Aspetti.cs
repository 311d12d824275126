namespace Zorv.Client;

// The costumes page: its requests, and what its two looks share.
public sealed partial class ZorvGioco
{
    /// <summary>The costume last looked at; -1 until the page has been opened.</summary>
    int costumeScelto = -1;

    internal void ApriAspetti() => ZorvApi.Io.Get("aspetti", risposta =>
    {
        var costumi = risposta.Lista("costumi");
        if (costumi.Count == 0)
            return;

        if (costumeScelto < 0)
            costumeScelto = Math.Max(0, costumi.FindIndex(costume => costume.B("indossato")));
        costumeScelto %= costumi.Count;
        var guardaroba = new Guardaroba(risposta, costumi, costumeScelto);
        if (restyling && K5("pk/cos_rotolo") is not null)
            CostumiByobu(guardaroba);
        else
            CostumiSulPalco(guardaroba);
    });

    /// <summary>Stands a figure on a foot line, over its two shadows.</summary>
    internal void FiguraSprite5(Node p, Sprite sp, float cx, float piedi, float alto, bool specchio, Action? tocco)
    {
        float scala = alto / Px(740);
        Ombra("Ombra", new(-110, -24, 110, 22), new(.03f, .015f, .01f, .85f));
        Ombra("OmbraPiedi", new(-62, -13, 62, 9), new(.02f, .01f, .005f, .95f));
        var figura = Img(p, "Figura", sp, FiguraInPiedi(cx, piedi, sp.Aspect * alto, alto)).Proporzioni().Specchia(specchio);
        if (tocco is not null)
            figura.AlTocco(tocco);

        void Ombra(string nome, Rett r, Color c) => Img(p, nome, K5("ombra_tonda"), (r * scala).Sposta(cx, piedi)).Tinta(c);
    }

    // A portrait has a little empty space under its feet.
    static Rett FiguraInPiedi(float cx, float piedi, float largo, float alto) =>
        Rett.Da(cx - largo / 2, piedi - alto + alto * 29 / 1600, largo, alto);

    Image OmbraTonda(Node p, string n, Rett r, float alfa) => Img(p, n, K5("alone_tondo"), r).Tinta(Color.Black.WithAlpha(alfa));

    void SfogliaCostumi(Guardaroba guardaroba, int verso)
    {
        costumeScelto = guardaroba.IndiceVicino(verso);
        ApriAspetti();
    }

    // Without a picture the stage shows the costume's model, or else the class's in the costume's colour.
    void PalcoCostume(Node pagina, Rett area, Guardaroba guardaroba, Sprite? figura)
    {
        var palco = Box(pagina, "Palco", area, Color.Clear).Tocchi();
        if (figura is not null)
        {
            Img(palco, "Figura", figura, area.Locale).Proporzioni();
            return;
        }

        string proprio = $"Eroi3D/{ClasseEroe}_{guardaroba.Costume.S("id")}";
        var (modello, tinta) = ZorvDati.Load<Model>(proprio) is null
            ? ("Eroi3D/" + ClasseEroe, Color.Lerp(Color.White, guardaroba.Tinta, .6f))
            : (proprio, Color.White);
        ZorvPalco3D.Mostra(palco, ZorvDati.Load<Model>(modello), ZorvDati.Load<Material>(modello + "_mat"), tinta, guardaroba.Tinta);
    }

    /// <summary>Piece <paramref name="i"/> shows that band of the figure, from the head down.</summary>
    Image FettaCostume(Node p, Rett ritaglio, Rett misura, Sprite figura, int i, int totale)
    {
        float alta = .9f * misura.H * totale;
        float larga = alta * figura.Aspect;
        var area = Rett.Da((misura.W - larga) / 2, -.95f * alta * i / totale, larga, alta);
        return Img(Figlio(p, "Ritaglio", ritaglio).Ritaglia(), "Fig", figura, area).Proporzioni();
    }

    Button TastoCostume(Node p, Rett area, Guardaroba guardaroba)
    {
        var tasto = Rosso5(p, "Indossa", guardaroba.TestoScelta, area, 15, () => ScegliAspetto(guardaroba.Costume.S("id")));
        tasto.Etichetta.Cinzel();
        return Usabile(tasto, guardaroba.Sceglibile);
    }

    // The same request puts a costume on and takes it off.
    void ScegliAspetto(string id) => ZorvApi.Io.Post("scegli_aspetto", new { id }, _ => ZorvApi.Io.Get("stato", stato =>
    {
        pg = stato.D("personaggio") ?? pg;
        Riempi();
        AggiornaCarta();
        ApriAspetti();
    }));
}
