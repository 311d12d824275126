namespace Zorv.Client;

// The rows of a settings list, and the controls that sit in them.
public sealed partial class ZorvGioco
{
    const string FrecciaVoce = "›";

    static readonly Color VoceAccesa = new(.59f, .137f, .11f);

    /// <summary>The kanji look darkens the parchment, but would leave the paler ink as it is.</summary>
    Color TenueVoce => kanjiPagina ? Tenue : Ink2;

    /// <summary>Adds a row of <paramref name="h"/> mock-up pixels, enlarged by <see cref="voceScala"/>.</summary>
    /// <param name="destra">What stands before the chevron: "›" for the chevron alone, null for neither.</param>
    /// <returns>The y of the next row.</returns>
    internal float Voce5(
        Node f, float y, string icona, string tit, string? sub, Action? tocca, string? destra, bool rosso = false, float h = 96)
    {
        float s = voceScala;
        var foglio = Pergamena5(f, "Voce", new(Xc(30), y, Xc(1050), y + Px(s * h)));
        if (tocca is not null)
            foglio.AlTocco(tocca);

        var (riga, meta) = (foglio.Node, foglio.Area.Cy);
        Icona5(riga, D5("Icone/" + icona) ?? SpriteMenu(icona), Px(s * 62), meta, Px(s * 72));
        var titolo = new Rett(Px(s * 130), meta - s * 10, Px(860), meta + s * 10).GiuPx(sub is null ? 0 : -s * 16);
        T5(riga, "T", tit, titolo, s * 12, Align.MiddleLeft, rosso ? new(.59f, .16f, .12f) : Inchiostro, ombra: false);
        if (sub is not null)
        {
            var sotto = new Rett(titolo.X0, meta - s * 9, Px(820), meta + s * 9).GiuPx(s * 22);
            T5(riga, "S", sub, sotto, s * 9, Align.MiddleLeft, TenueVoce, ombra: false).Carattere(font);
        }
        if (destra is not (null or FrecciaVoce))
            T5(riga, "D", destra, Px(660, 0, 950, s * h), s * 9.5f, Align.MiddleRight, TenueVoce, ombra: false);
        if (destra is not null)
            T5(riga, "F", FrecciaVoce, Px(950, 0, 1010, s * h), s * 21, Align.MiddleCenter, TenueVoce, ombra: false);
        return y + Px(s * h + 8);
    }

    /// <summary>An on/off switch. It does not redraw itself: <paramref name="cambia"/> rebuilds the page.</summary>
    internal Image Interruttore5(Node p, float cx, float cy, bool on, Action<bool> cambia)
    {
        var colore = on ? VoceAccesa : new(.47f, .39f, .31f);
        var pista = K(p, "Interruttore", "pannello_tondo_9", Rett.Centrato(cx, cy, Px(100), Px(52)), colore).AlTocco(() => cambia(!on));
        Img(pista, "Pomo", K5("cerchio"), Px(2, 4, 46, 48).DestraPx(on ? 52 : 0)).Tinta(new(.96f, .91f, .82f));
        T5(pista, "T", on ? "SÌ" : "NO", Px(4, 0, 52, 52).DestraPx(on ? 0 : 46), 8, Align.MiddleCenter, new(.98f, .92f, .86f));
        return pista;
    }

    /// <summary>A switch at the right end of the row that was added last.</summary>
    void InterruttoreVoce(Node f, bool on, Action<bool> cambia)
    {
        var riga = f.Child(f.ChildCount - 1);
        Interruttore5(riga, Px(940), riga.Height / 2, on, cambia);
    }

    /// <summary>A choice between two, from <paramref name="x0Px"/> to <paramref name="x1Px"/> of the row that was added last.</summary>
    /// <param name="scegli">It is told whether the second option was tapped.</param>
    void Seg(Node f, string nome, float x0Px, float x1Px, string[] opz, bool seconda, Action<bool> scegli)
    {
        var riga = f.Child(f.ChildCount - 1);
        var area = Px(x0Px, -24, x1Px, 24).Giu(riga.Height / 2);
        foreach (var (k, opzione) in opz.Index())
        {
            bool scelta = seconda == (k == 1);
            string piastra = scelta ? "pannello_9" : "ferro_9";
            var tasto = Scuro5(riga, nome + opzione, opzione, area.Colonna(k, 2), 11, () => scegli(k == 1), piastra);
            if (scelta)
                tasto.Piastra.Tinta(VoceAccesa);
        }
    }
}
