namespace Zorv.Client;

// What happens when the scene starts, and on every frame.
public sealed partial class ZorvGioco
{
    const float PeriodoStato = 60;
    const float PeriodoEventi = 20;

    /// <summary>Every button of the scene has been given its press feedback.</summary>
    bool premiScena;

    /// <summary>How far a pointer moves before it drags, in pixels: about two millimetres.</summary>
    internal static int SogliaTrascinamento(float dpi) => Math.Max(10, Maths.Round((dpi > 0 ? dpi : 160) * 0.08f));

    protected override void OnStart()
    {
        restyling = Stage.Host.Environment("ZORV_RESTYLING") != "0";
        TestoUI.ConvertiScena(Node.Root);
        ApplicaGrafica();
        Run(ControllaAggiornamenti());
        Run(ChatViva());
        UsaSpriteRecenti();
        if (!ZorvApi.Io.Exists())
            Node.Add<ZorvApi>();
        Stage.Current.Input.DragThreshold = SogliaTrascinamento(Stage.Host.Dpi);
        Stage.Current.Input.Back = Indietro;
        ZorvApi.Predefinito = Errore;

        foreach (var nodo in Node.Tree())
            nomi.TryAdd(nodo.Name, nodo);
        ZorvLingua.ImmaginiMenu(Node.Root);
        testi = ZorvJson.ParseTollerante(ZorvDati.Load<TextAsset>("testi_it")?.Text) as OggettoJson ?? testi;
        CreaStrati();

        Collega();
        Moderno();
        Avvio();
        Repeat(AggiornaStato, PeriodoStato, PeriodoStato);
        Repeat(ControllaEventi, PeriodoEventi, PeriodoEventi);
    }

    protected override void OnFrame()
    {
        AvvicinaBarraHud(barraVita, mVita);
        AvvicinaBarraHud(barraEsp, mEsp);
        AnimaTimer();
        CartaOppureSfondo();
        if (premiScena)
            return;

        premiScena = true;
        foreach (var bottone in Node.Root.GetAllInChildren<Button>(includeInactive: true))
            ZorvPremiExt.Premi(bottone);
    }

    void UsaSpriteRecenti()
    {
        spRiquadro = spPannelloV3 ?? spRiquadro;
        spCornice = spPannelloV3 ?? spCornice;
        spTarga = spTargaV3 ?? spTarga;
    }

    /// <summary>Pages lie under the drawer and the navigation bar; windows lie over everything.</summary>
    void CreaStrati()
    {
        strato = Strato("Oggetti", Nodo("Cassetto_Velo")?.Index ?? Node.ChildCount);
        pagine = Strato("Pagine", strato.Index + 1);
        finestre = Strato("Finestre", Node.ChildCount);
        if (Nodo("Barra") is not { } barra)
            return;

        // Out of the way first: taking it from below the pages would shift the index that it is given.
        barra.BringToFront();
        barra.Index = pagine.Index + 1;
    }

    Node Strato(string nome, int indice) =>
        new(nome, Node) { Anchor = Node.TopLeft, Pivot = Node.TopLeft, Size = ZorvScena.Pagina, Index = indice };

    static void AvvicinaBarraHud(Node? riempimento, float meta)
    {
        const float Rapidita = 6;
        const float Tolleranza = 0.2f;
        if (riempimento.Exists() && MathF.Abs(meta - riempimento.Width) > Tolleranza)
            riempimento.Width = Maths.Lerp(riempimento.Width, meta, 1 - MathF.Exp(-Rapidita * Clock.Delta));
    }
}
