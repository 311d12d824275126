/*
 * Draws the alliance's buildings as signs over a painting, as signs around a 3D model, or as rows
 * of a list; a tap on a sign or row opens that building through ApriEdificio. Each view turns the
 * reply's records into Edificio objects and returns whether it drew. The two citadel views share a
 * clipped box, the scaling that covers it with a picture, and the glass signs. They differ in
 * placing: the painting uses a fixed table of places, while the model falls back on anchors inside
 * its bounding box.
 */
namespace Zorv.Client;

// Three earlier views of the buildings, each drawn into a container: a painted citadel, a model of it, and a plain list.
public sealed partial class ZorvGioco
{
    /// <returns>False, with nothing drawn, when the picture is missing.</returns>
    internal bool CittadellaDipinta(Node f, object? r, bool necro)
    {
        string fazione = ChiaveFazione(necro);
        // Picture and table of places are both checked before the first node is made, so a false
        // result leaves the container untouched for another view.
        if (ZorvDati.Load<Sprite>("Alleanza/cittadella_v2_" + fazione) is not { } quadro
            || !TARGHE_DIPINTA.TryGetValue(fazione, out var posti))
            return false;

        var vista = VistaCittadella(f, "MappaDipinta", new(.02f, .04f, .1f));
        var area = CopriVistaCittadella(vista, quadro);
        var cittadella = Img(vista, "Cittadella", quadro, area);
        Run(Respiro(cittadella));
        // The halo is a child of the painting and so swells and drifts with it, while the signs
        // hang from the view and stay still.
        Img(cittadella, "AloneAlbero", Alone(), area.Locale.Parte(.15f, -.02f, .85f, .2f))
            .Tinta(necro ? new(.3f, 1, .6f, .35f) : new(1, .6f, .2f, .35f))
            .Con(new ZorvPulsa());

        // A building whose type has no place in the table gets no sign here, whereas the 3D view
        // finds a spot for it.
        foreach (var e in Edificio.Tutti(r).Where(e => posti.ContainsKey(e.Tipo)))
        {
            // The painting can be wider than the view, so a place on it may fall outside. The
            // limit of 54 is half the sign's width of 104 plus 2. For a picture from X0 = -80 and
            // 528 wide, a place at .1 gives -27.2 and is moved to 54.
            float x = Math.Clamp(area.X0 + area.W * posti[e.Tipo].X, 54, vista.Width - 54);
            TargaCittadellaDipinta(vista, e, Rett.Centrato(x, area.Y0 + area.H * posti[e.Tipo].Y, 104, 34));
        }
        return true;
    }

    /// <summary>A picture swells and drifts, barely, for as long as it exists.</summary>
    static IEnumerable<Wait> Respiro(Node rt)
    {
        // The starting position is read once, so each shift is measured from it and the drift
        // never adds up.
        var (partenza, passi) = (rt.Position, new RespiroAPassi(rt));
        while (rt.IsAlive)
        {
            float t = (float)Clock.Now;
            // The scale runs from 1.004 to 1.016. The three sines have different rates, so that
            // swell and drift do not move in step.
            passi.Porta(1.01f + .006f * MathF.Sin(.5f * t), partenza + new Vector2(2.5f * MathF.Sin(.21f * t), 2 * MathF.Sin(.17f * t)));
            yield return Wait.Frame;
        }
    }

    void TargaCittadellaDipinta(Node vista, Edificio e, Rett area)
    {
        var targa = TargaDiCristallo(vista, "Targa_" + e.Tipo, e, area, new(.06f, .1f, .25f, .78f));
        Img(targa, "AloneEmblema", Alone(), Rett.Cerchio(17, 17, 19)).Tinta(new(.55f, .75f, 1, .7f));
        Icona5(targa, EmblemaEdificio(e.Tipo), 17, 17, 24);
        // NomeSuTarga keeps the top size of 10 set here and lowers the smallest from 7 to 6.
        NomeSuTarga(T(targa, "Nome", e.Nome, new(31, 3, 100, 19), 10, bold: true).Adatta(7, 10)).Contorno(Color.Black);
        LivelloSuTarga(targa, e, new(31, 18, 100, 31), new(.7f, .88f, 1));
    }

    /// <returns>False, with nothing drawn, when the model is missing.</returns>
    internal bool Cittadella3D(Node f, object? r, bool necro)
    {
        string fazione = ChiaveFazione(necro);
        if (ZorvDati.Load<Model>($"Alleanza3D/{fazione}_cittadella") is not { } modello)
            return false;

        Color fondo = necro ? new(.04f, .07f, .08f) : new(.12f, .1f, .16f);
        var vista = VistaCittadella(f, "Mappa3D", fondo);
        // The sky is optional: without it the view's plain colour stays behind the model. The
        // scene is made transparent, and after the sky, so that the sky shows through.
        if (ZorvDati.Load<Sprite>($"Alleanza3D/{fazione}_cielo") is { } cielo)
            Run(BossRespira(Img(vista, "Cielo", cielo, CopriVistaCittadella(vista, cielo))));

        var scena = ZorvScena3D.Crea(Figlio(vista, "Palco", vista.Area), fondo, trasparente: true);
        var cittadella = scena.Metti(modello, 6, default, 180);
        Materiale(cittadella, fazione + "_cittadella");
        scena.Luci(necro ? new(.85f, .85f, 1) : new(1, .88f, .75f), new(.7f, .7f, 1), necro ? new(.4f, 1, .65f) : new(1, .6f, .5f), .45f);
        (scena.Ondeggia, scena.Fermo, scena.Giro, scena.Alzo, scena.Altezza) = (false, true, 0, -12, 3.4f);
        // Trigonometry sets the camera back until 3.3 units fill half the field of view: at 60
        // degrees that is 3.3 / .577, about 5.7. A narrower field moves the camera farther away.
        scena.Distanza = 3.3f / MathF.Tan(float.DegreesToRadians(scena.Cam.FieldOfView / 2));

        // Without bounds the box is empty, and every anchor falls on the same point.
        var scatola = cittadella.BoundsIn(scena.Perno) ?? default;
        foreach (var (i, e) in Edificio.Tutti(r).Index())
        {
            var targa = TargaCittadella3D(vista, e);
            // A fixed place wins over an anchor on the model. It is a share of the view, measured
            // downwards, hence the minus; 48 is half the sign's 92 plus 2. Otherwise the anchor's
            // shares from 0 to 1 are stretched over the model's box. The index counts all
            // buildings, those with fixed places too, so a spiral place depends on the order of
            // the reply.
            if (TARGHE_FERME.TryGetValue(fazione, out var ferme) && ferme.TryGetValue(e.Tipo, out var posto))
                targa.Position = new(Math.Clamp(vista.Width * posto.X, 48, vista.Width - 48), -vista.Height * posto.Y);
            else
                scena.Segna(targa, scatola.Min + scatola.Size * AncoraCittadella(fazione, e.Tipo, i));
        }
        return true;
    }

    /// <summary>A building that the table does not know takes the next place on a spiral around the model.</summary>
    static Vector3 AncoraCittadella(string fazione, string tipo, int i) => Vector3.Clamp(
        TARGHE3D[fazione].GetValueOrDefault(tipo, new(.5f + .35f * MathF.Cos(.6f * i), .35f + .04f * i, .5f + .35f * MathF.Sin(.6f * i))),
        Vector3.Zero,
        Vector3.One);

    const float MinimoSuTarga = 6;

    Node TargaCittadella3D(Node vista, Edificio e)
    {
        // A level below 0 means no level line, and the sign shrinks from 31 to 22; level 0 keeps
        // the line and reads as still to be built.
        var targa = TargaDiCristallo(vista, "Targa3D_" + e.Tipo, e, new(0, 0, 92, e.Livello < 0 ? 22 : 31), new(.02f, .03f, .08f, .6f));
        // X marks the sign's middle, which the side limits of the fixed places rely on.
        targa.Pivot = new(.5f, 0);
        NomeSuTarga(T(targa, "Nome", e.Nome, new(5, 3, 87, 18), 9, bold: true).Adatta(7, 9));
        if (e.Livello >= 0)
            LivelloSuTarga(targa, e, new(5, 16, 87, 28), VerdeEffetto);
        return targa;
    }

    /// <summary>
    /// Clipping is needed because a picture that covers the view usually sticks out of it on two
    /// sides.
    /// </summary>
    Node VistaCittadella(Node f, string n, Color fondo) => Box(f, n, new(0, 66, 369, f.Height - 6), fondo).Node.Ritaglia();

    static Rett CopriVistaCittadella(Node vista, Sprite quadro)
    {
        // The larger ratio covers the view without distortion. For a view of 369 by 528 and a
        // picture of 1000 by 1000 the ratios are .369 and .528; .528 wins, and 159 of the width is
        // cut, half on each side.
        float scala = MathF.Max(vista.Width / quadro.Width, vista.Height / quadro.Height);
        return Rett.Centrato(vista.Width / 2, vista.Height / 2, quadro.Width * scala, quadro.Height * scala);
    }

    /// <summary>
    /// A building's name on a sign. A long one, as the war building's, may take two lines where the sign leaves room for them,
    /// or a size below the sign's smallest, rather than run past it.
    /// </summary>
    TestoUI NomeSuTarga(TestoUI nome) => nome.Carattere(fontTitolo).ACapo().Adatta(MinimoSuTarga, nome.MaxSize);

    Node TargaDiCristallo(Node vista, string n, Edificio e, Rett area, Color fondo)
    {
        var targa = Figlio(vista, n, area);
        Box(targa, "Fondo", area.Locale.Dentro(2), fondo);
        // The frame spans the whole sign and takes the tap; the plain sprite stands in when the
        // crystal one is not loaded.
        Sl(targa, "Cristallo", spCristallo ?? spRiquadro, area.Locale, 3.2f)
            .Tinta(e.Costruito ? Color.White : new(.8f, .8f, .85f, .8f))
            .AlTocco(() => ApriEdificio(e.Tipo));
        return targa;
    }

    void LivelloSuTarga(Node targa, Edificio e, Rett area, Color colore) =>
        T(targa, "Liv", e.Costruito ? $"livello {e.Livello}" : "da costruire", area, 8, c: e.Costruito ? colore : Tenue);

    internal bool EdificiLista(Node f, object? r, bool capo, long banca)
    {
        const int Passo = 76;
        var edifici = r.Lista("edifici");
        var lista = Lista(f, 68, Passo * edifici.Count);
        foreach (var (i, e) in edifici.Index())
        {
            // The raw cost is tested because Edificio.Costo is raised to at least 1 and would hide
            // a cost of zero.
            bool pronto = capo && e.I("costo") > 0 && banca >= e.I("costo");
            RigaListaEdifici(lista, new Edificio(e, r.D("alleanza")), Rett.Da(0, Passo * i, lista.Width, 72), pronto);
        }
        return true;
    }

    void RigaListaEdifici(Node lista, Edificio e, Rett area, bool pronto)
    {
        float w = area.W;
        var riga = Sl(lista, "E_" + e.Tipo, spRiquadro, area).AlTocco(() => ApriEdificio(e.Tipo));
        if (spIncavo is not null)
            Sl(riga, "Incavo", spIncavo, new(6, 6, 64, 64));
        if (EmblemaEdificio(e.Tipo) is { } emblema)
            Img(riga, "Emblema", emblema, new(10, 10, 60, 60)).Tinta(e.Costruito ? Color.White : Color.Grey(.4f));

        Adatta(T(riga, "Nome", e.Nome, new(72, 5, w - 70, 25), 13, Align.MiddleLeft, c: e.Costruito ? Testo : Tenue).Carattere(fontTitolo));
        string livello = e.Costruito ? $"Lv {e.Livello}/{e.Max}" : "da costruire";
        T(riga, "Liv", livello, new(w - 72, 5, w - 8, 25), 11, Align.MiddleRight, bold: true, e.Costruito ? VerdeEffetto : Tenue);
        BarraLivelloEdificio(riga, e, new(72, 28, w - 8, 34), Color.Black.WithAlpha(.5f), new(.75f, .5f, .25f));
        T(riga, "Effetto", e.Effetto, new(72, 37, w - 8, 68), 10, Align.UpperLeft, c: Tenue).ACapo();
        // Only the mark of a building that can be paid for now is left to draw.
        if (!pronto)
            return;
        var segno = Img(riga, "Puo", spCerchio, new(w - 22, 40, w - 6, 56)).Tinta(new(.4f, .8f, .35f));
        T(segno, "Freccia", "↑", segno.Area, 11, bold: true, c: Color.White);
    }
}
