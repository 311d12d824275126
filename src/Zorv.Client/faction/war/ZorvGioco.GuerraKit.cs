/*
 * Restyles a war page that has already been built. GuerraKit waits one frame and then takes one of
 * two paths: RivestiGuerra swaps sprites, hides pieces and lays a fuse over the bar, while the
 * other path runs GuerraBozza, clears inactive children and adds the drawer and the banners.
 * RivestiGuerra finds the pieces by node name, so those names tie it to the code that builds the
 * page.
 */
namespace Zorv.Client;

// The second pass over the war's page: the rope's scene takes it over or, without that art, it is re-skinned around a fuse.
public sealed partial class ZorvGioco
{
    IEnumerable<Wait> GuerraKit(Node f, int g, int n)
    {
        yield return Wait.Frame;
        // The page may have been closed during the frame just waited.
        if (!f.IsAlive)
            yield break;
        if (!GuerraHaCorda)
        {
            RivestiGuerra(f, SettimanaDiGuerra.Quota(g, n));
            yield break;
        }

        const float SottoATutto = 99999;
        GuerraBozza(f);
        // ToList takes a snapshot first, since destroying children while walking them would
        // disturb the walk. Running after GuerraBozza, it also removes whatever is inactive by
        // then.
        foreach (var spento in f.Children.Where(figlio => !figlio.Active).ToList())
            spento.Destroy();
        FermaSopra(f, SottoATutto);
        GuerraCassetto(guerraDati);
        GuerraBandiere();
    }

    static void SpegniPezziGuerra(Node padre, params string[] nomi)
    {
        foreach (var figlio in padre.Children.Where(figlio => nomi.Contains(figlio.Name)))
            figlio.Active = false;
    }

    void RivestiGuerra(Node f, float quotaUmani)
    {
        SpegniPezziGuerra(f, "Viola", "Rosso", "Segno", "VS");
        Img(f, "Emblema", K5("pk/gu_vs"), Pc(300, 1020, 780, 1420)).Proporzioni();
        if (f.Find("Barra")?.Get<Image>() is { } barra)
            MicciaGuerra(f, barra, quotaUmani);

        Sl9("Contributo", "gu_contributo", 26);
        Sl9("Valori", "gu_contributo", 26);
        Sl9("Bonus", "gu_contributo", 22);
        f.Find("Fine")?.Get<Image>()?.ConSprite(K5("pk/gu_nastro")).Tinta(Color.White).Mode = ImageMode.Simple;
        if (f.Find("Valori") is not { } valori)
            return;

        SpegniPezziGuerra(valori, "Icona");
        // Half of what is left beside a 500 px group, so that the icons stay centred in the row
        // whatever its width.
        float sbordo = (valori.Width - Px(500)) / 2;
        foreach (var (i, (chiave, _)) in new SettimanaDiGuerra(guerraDati).Valori.Index())
            Icona5(valori, K5("pk/gu_ic_" + chiave), sbordo + XValoreGuerra(i), Px(96), Px(64));

        void Sl9(string nome, string sp, float bordo)
        {
            // Without the sprite the piece keeps its earlier look.
            if (K5("pk/" + sp) is { } pezzo)
                FettaBordo(f.Find(nome)?.Get<Image>()?.ConSprite(pezzo).Tinta(Color.White), bordo);
        }
    }

    void MicciaGuerra(Node f, Image barra, float quotaUmani)
    {
        barra.ConSprite(K5("pannello_9")).Fette(ScalaKit).Tinta(Color.Black.WithAlpha(.55f));
        var area = Riquadro(barra, f).Dentro(Px(30), 0).GiuPx(52).Alto(Px(46));
        // The empty fuse goes one place after the bar and the full one two places after, so the
        // full one draws on top.
        Img(f, "Miccia", K5("pk/gu_miccia"), area).Node.Index = barra.Node.Index + 1;
        // The fill is the humans' share: at .25 a quarter of the full fuse shows and the empty one
        // remains visible beyond it.
        var piena = Img(f, "MicciaPiena", K5("pk/gu_miccia_piena"), area);
        (piena.Mode, piena.Fill, piena.Node.Index) = (ImageMode.FilledHorizontal, quotaUmani, barra.Node.Index + 2);
    }
}
