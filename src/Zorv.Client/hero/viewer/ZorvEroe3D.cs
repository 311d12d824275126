namespace Zorv.Client;

/// <summary>
/// A lit model of the hero standing in a relief of the home's background, in place of the painted portrait; a tap goes
/// through the stages of its costume. The game does not use it at present: <see cref="Mostra"/> always declines.
/// </summary>
/// <param name="nomeModello">The model's name under "Eroi3D/", by which its materials and textures are found.</param>
public sealed partial class ZorvEroe3D(Node ritratto, string classe, string nomeModello) : Component, IClickHandler, IDragHandler
{
    const float SCALA_ZAINO = .82f, SU_ZAINO = 150;
    const float PeriodoRespiro = 3.6f, DurataScritta = 2.5f;

    internal static ZorvEroe3D? attivo;

    /// <summary>The home is showing its backpack leaf.</summary>
    internal static bool zaino;

    float avvio, kZaino;
    int tappa = TAPPE.Length - 1;
    Node? scritta;

    bool DiNegromante => classe == "negromante";

    /// <summary>Whether a model now stands in for the portrait. None ever does, so the caller keeps its picture.</summary>
    public static bool Mostra(Node? ritratto, string classe, string chiave, Node? sfondo, Sprite? quadro)
    {
        Togli();
        return false;
    }

    public static void Togli()
    {
        if (attivo.Exists())
            attivo.Node.Destroy();
        attivo = null;
    }

    public void OnClick(Pointer pointer)
    {
        if (pointer.IsDragging || pezziMesh.Count == 0)
            return;
        tappa = (tappa + 1) % TAPPE.Length;
        pezzi = TAPPE[tappa];
        ApplicaPezzi();
        Scrivi(NOMI_TAPPE[tappa]);
    }

    public void OnDrag(Pointer pointer) { }

    protected override void OnFrame()
    {
        if (!modello.Exists())
            return;
        ApplicaPezzi();

        kZaino = Maths.MoveTowards(kZaino, zaino ? 1 : 0, 4 * Clock.Delta);
        scenaUI.SetScale(Maths.Lerp(1, SCALA_ZAINO, Maths.Smooth(kZaino)));
        scenaUI.Position = posScena0 + new Vector2(0, SU_ZAINO * Maths.Smooth(kZaino));
        bool inVista = ritratto.ActiveInTree && ritratto.WorldPosition.X / Stage.Current.ScreenSize.X is > .15f and < .85f;
        perno.Active = macchiaGo.Active = zaino || inVista;

        float trascorso = Clock.Now - avvio;
        if (!ZorvGioco.RiduciMovimento)
            perno.Scale = Vector3.One + new Vector3(.006f, .012f, .006f) * (.5f - .5f * MathF.Cos(MathF.Tau * trascorso / PeriodoRespiro));
        MuoviPolvere(trascorso);
    }

    protected override void OnDestroy()
    {
        if (sfondoImg.Exists())
            sfondoImg.Enabled = true;
        scenaUI?.Destroy();
        palco.Destroy();
        if (attivo == this)
            attivo = null;
    }

    void Scrivi(string testo)
    {
        scritta?.Destroy();
        scritta = new("ScrittaPezzi", Node)
        {
            AnchorMin = new(0, 0),
            AnchorMax = new(1, 0),
            Pivot = new(.5f, 1),
            Size = new(0, 30),
            Position = new(0, -6),
        };
        scritta.Add(new Outline { Color = Color.Black.WithAlpha(.8f) });
        var riga = scritta.Add(new Label
        {
            Text = ZorvLingua.Tr(testo),
            Font = ZorvDati.Load<Font>("V5/BarlowBold"),
            FontSize = 18,
            Align = Align.MiddleCenter,
            Color = new(1, .85f, 1),
            CatchesTaps = false,
        });
        riga.After(DurataScritta, scritta.Destroy);
    }
}
