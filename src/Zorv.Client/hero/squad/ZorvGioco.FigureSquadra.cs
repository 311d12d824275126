namespace Zorv.Client;

// The picture of any member of a squad (hero, mercenary, monster or dragon), as a figure, a face or a medallion.
public sealed partial class ZorvGioco
{
    static readonly Color FiguraSpenta = new(.32f, .28f, .27f);

    internal Sprite? FiguraSquadra(object? m, bool volto)
    {
        var (tipo, ritratto) = (m.S("tipo"), m.S("ritratto"));
        if (tipo == "nemico" || (ritratto == "" && m.S("immagine") != ""))
            return SpriteMostro(m.S("immagine"));
        if (tipo == "eroe")
            return FiguraAvatar(AvatarDelMembro(m), volto);
        if (tipo == "drago")
            return ZorvDati.Load<Sprite>("Alleanza/emblema_tempio");

        string genere = tipo switch
        {
            "guerriero" or "pugnatore" => "ronin",
            "scheletro" or "zombie" => "shinobi",
            "difensore" => "scudo",
            "curatore" or "sacerdote" => "guaritore",
            _ => tipo,
        };
        return SpriteMercenario(ritratto, genere) ?? ZorvDati.Load<Sprite>("Mercenari/ronin_0");
    }

    /// <summary>Fills a clipped box with a picture.</summary>
    /// <param name="busto">Frames the upper body in place of the middle.</param>
    internal void FiguraIn(Node p, Sprite? sp, Rett r, bool spento, bool busto)
    {
        var riquadro = Figlio(p, "Riq", r).Ritaglia();
        if (sp is null)
            return;

        float larga = busto && sp.Aspect < .85f ? 1.15f * r.W : MathF.Max(r.W, r.H * sp.Aspect);
        float alta = larga / sp.Aspect;
        var area = Rett.Da((r.W - larga) / 2, busto ? -.02f * alta : (r.H - alta) / 2, larga, alta);
        Img(riquadro, "Fig", sp, area).Tinta(spento ? FiguraSpenta : Color.White);
    }

    /// <summary>A face in a square at the parent's origin: a mercenary's by its crop, any other as a bust.</summary>
    internal void VoltoIn(Node p, Sprite? sp, string? chiave, float D, bool spento)
    {
        if (sp is null)
            return;
        var quadro = new Rett(0, 0, D, D);
        if (!VOLTI_MERC.TryGetValue(chiave ?? "", out var viso) && !VOLTI_MERC.TryGetValue(sp.Name, out viso))
        {
            FiguraIn(p, sp, quadro, spento, busto: true);
            return;
        }

        float alta = D / viso.Z;
        float larga = alta * sp.Aspect;
        Img(Figlio(p, "Riq", quadro).Ritaglia(), "Volto", sp, Rett.Da(D / 2 - viso.X * larga, -viso.Y * alta, larga, alta))
            .Tinta(spento ? FiguraSpenta : Color.White);
    }

    internal void Medaglione5(Node p, float cx, float cy, float D, Sprite? sp, string? chiave, bool spento, Color filo)
    {
        float raggio = D / 2;
        Disco5(p, "Medaglione", cx, cy, raggio + 3, new(.08f, .07f, .06f));
        VoltoIn(Disco5(p, "Dentro", cx, cy, raggio, new(.2f, .16f, .13f)).Maschera(), sp, chiave, D, spento);
        Anello5(p, "Anello", cx, cy, raggio + 4, new(.62f, .6f, .57f));
        Anello5(p, "Filo", cx, cy, raggio + 1.5f, filo);
    }

    static Sprite? SpriteMercenario(string ritratto, string tipo) =>
        (ritratto == "" ? null : ZorvDati.Load<Sprite>("Mercenari/" + ritratto)) ?? ZorvDati.Load<Sprite>($"Mercenari/{tipo}_0");

    // The player's own hero always shows its present look; a plain picture name gives way to the class's base avatar.
    string AvatarDelMembro(object? m)
    {
        string ritratto = pg is not null && m.S("nome") == pg.S("nome") ? pg.S("ritratto") : m.S("ritratto");
        if (ZorvAvatar.Nuovo(ritratto))
            return ritratto;

        bool negromante = ritratto == "" ? m.S("nome").Contains("Scheletro") : ritratto.StartsWith("negromante", StringComparison.Ordinal);
        string classe = m.S("classe") != "" ? m.S("classe") : negromante ? "negromante" : "pugnatore";
        return classe + "_base@m::0";
    }

    static Sprite? FiguraAvatar(string avatar, bool volto) =>
        (volto ? ZorvAvatar.Volto(avatar) : ZorvAvatar.Figura(avatar))
        ?? SpriteRitratto(avatar)
        ?? (volto ? SpriteVolto(avatar) : null)
        ?? SpriteRitratto("pugnatore_base");
}
