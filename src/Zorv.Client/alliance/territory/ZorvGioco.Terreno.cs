namespace Zorv.Client;

// The alliance's territory: a map to drag, painted building by building or else marked with plaques.
public sealed partial class ZorvGioco
{
    const float AltezzaMappaAlleanza = 700;

    /// <summary>The last "alleanza" reply that showed buildings; the building sheet is drawn from it.</summary>
    object? alleanzaStato;

    string edificioScelto = "tempio";

    // The last map's picture and its buildings' places, from which the sheet cuts its own picture.
    Sprite? mappaAll;
    Dictionary<string, Vector2> mappaPos = [];

    /// <summary>Where the player left the painted map.</summary>
    Vector2? posMappaDalv;

    internal void ApriTerreno() => ConGliEdifici((r, a) =>
    {
        var ed = r.Lista("edifici");
        if (provaLivDalv is not null)
            ProvaLivelli(ed);

        string fondo = "alleanza_mappa_" + ChiaveFazione(DeiNegromanti(r));
        Pagina5("Edifici", fondo, ApriAlleanza);
        if (CopriPagina is not { } copri)
            return;

        var dipinta = SfondoDalv();
        mappaAll = dipinta ?? D5("Fondi/" + fondo);
        var mappa = MappaDaTrascinare(copri, dipinta is not null);
        if (dipinta is null)
            MappaATarghe(mappa, r);
        else
            MappaDalv(mappa, ed);
        TargaBancaAlleanza(pagine, new(12, 166, 160, 192), a.L64("banca"));
    });

    /// <summary>Like <see cref="ConLAlleanza"/>, for the pages from which a building's sheet can open.</summary>
    void ConGliEdifici(Action<object?, OggettoJson> disegna) => ConLAlleanza((r, a) =>
    {
        alleanzaStato = r;
        disegna(r, a);
    });

    /// <summary>
    /// The map lies between the header and the navigation bar, and ends where the bar begins, so that every building and its sign
    /// can be brought into view.
    /// </summary>
    Node MappaDaTrascinare(Node copri, bool dipinta)
    {
        float larga = mappaAll is null ? LarghezzaPagina : mappaAll.Aspect * AltezzaMappaAlleanza;
        copri.DestroyChildren();
        copri.Height = ZorvScena.CimaBarra - CimaCopri;
        var mappa = Figlio(copri, "Mappa", new(0, 0, larga, AltezzaMappaAlleanza));
        if (mappaAll is not null)
            Img(mappa, "Citta", mappaAll, mappa.Area);
        copri.Add(new ScrollView { Content = mappa, Horizontal = true, Vertical = dipinta, Elastic = !dipinta });
        VistaPagina?.Node.Graphic?.CatchesTaps = false;

        mappa.X = LarghezzaPagina / 2 - larga * (dipinta ? MAPPA_DALV["foro"].X : .5f);
        if (dipinta)
        {
            mappa.Position = posMappaDalv ?? mappa.Position;
            Run(RicordaPosizioneMappa(mappa));
        }
        return mappa;
    }

    IEnumerable<Wait> RicordaPosizioneMappa(Node mappa)
    {
        while (mappa.IsAlive)
        {
            posMappaDalv = mappa.Position;
            yield return Wait.Frame;
        }
    }

    void TargaBancaAlleanza(Node p, Rett area, long banca)
    {
        var targa = Riquadro5(p, "Banca", area, .85f);
        Icona5(targa, EmblemaBanca, 15, 13, 20);
        T5(targa, "T", Num(banca), new(30, 0, 146, 26), 11, Align.MiddleLeft);
    }

    void MappaATarghe(Node mappa, object? r)
    {
        bool necro = DeiNegromanti(r);
        mappaPos = necro ? MAPPA_NEGRO : MAPPA_ZORV;
        pezzoDalv.Clear();
        if (mappaAll is not null)
            TorceMappa(mappa, mappa.Width, mappa.Height, necro ? TORCE_AL_NEGRO : TORCE_AL_ZORV, LuceTorce(necro));
        foreach (var edificio in Edificio.Tutti(r))
        {
            if (mappaPos.TryGetValue(edificio.Tipo, out var posto))
                TargaEdificio(mappa, edificio, posto * mappa.Size);
        }
    }

    void TargaEdificio(Node mappa, Edificio e, Vector2 centro)
    {
        var misura = T5(mappa, "m", e.Nome, default, 12);
        float w = MathF.Max(misura.PreferredWidth, 60) + 26;
        misura.Node.Destroy();

        var area = Rett.Centrato(centro.X, centro.Y, w, 40);
        var ombra = Ombra5(mappa, area.Giu(2));
        var targa = K(mappa, "Targa_" + e.Tipo, "pannello_9", area, new(.086f, .075f, .067f, .92f), 3.5f)
            .AlTocco(() => ScegliEdificio(e.Tipo));
        ZorvTargheInVista.Tieni(targa, ombra);
        Bordato(targa, e.Migliorabile ? new(.95f, .45f, .35f) : new(.8f, .76f, .69f, .8f), mult: 3.5f);
        T5(targa, "Nome", e.Nome, new(4, 2, w - 4, 22), 11.5f, c: CremaAlleanza);
        string livello = !e.Costruito ? "da costruire" : $"Liv. {e.Livello}{(e.Livello >= e.Max ? " (max)" : "")}";
        T5(targa, "Liv", livello, new(4, 20, w - 4, 38), 9, c: e.Costruito ? new(.85f, .82f, .75f) : new(.95f, .6f, .5f));
        if (e.Migliorabile)
            Disco5(targa, "Puo", w - 2, 2, 7, new(.85f, .18f, .14f));
    }

    void ScegliEdificio(string tipo)
    {
        edificioScelto = tipo;
        SchedaEdificio();
    }
}
