/*
 * Draws the restyled page, with header, podium, the player's own row, prizes and drum, from
 * positions measured on a mock-up. BossBozza builds the pieces on the page node, then pins the
 * page and, if the background art loads, lets ScenaPienaBoss spread it over the whole screen. The
 * header's nodes are returned by TestataBossBozza because that last step has to move them. Bar,
 * label, button and background are kept in the shared boss fields for the playback.
 */
namespace Zorv.Client;

// The restyled boss page: a fixed scene over the whole screen, with the ranking on three banners and a drum to attack with.
public sealed partial class ZorvGioco
{
    /// <summary>The banners of the first three places, in shares of the podium's picture.</summary>
    internal static readonly (Rett Telo, Vector2 Medaglia, string Metallo)[] StendardiPodioBoss =
    [
        (new(.36f, 0, .63f, .85f), new(.493f, .4f), "oro"),
        (new(.08f, .24f, .3f, .85f), new(.19f, .535f), "argento"),
        (new(.69f, .24f, .9f, .85f), new(.79f, .535f), "bronzo"),
    ];

    static readonly Color OroTitoloBoss = new(.94f, .86f, .72f);

    void BossBozza(object? r, object? rb)
    {
        // The newer background is preferred. The name is kept because the same picture is loaded
        // again below for the full screen.
        string fondo = D5("Fondi/n_boss2") is null ? "n_boss" : "n_boss2";
        var f = PaginaBoss(fondo);
        TitoloBozza("bo2_titolo", OroTitoloBoss);
        var testata = TestataBossBozza(f, rb);
        Img(f, "DannoStendardo", K5("pk/bo2_stendardo"), Pc(40, 640, 300, 960)).Proporzioni();
        CB(f, "DannoT", "Danno\nal boss", Pc(60, 730, 290, 870), 15, c: new(.93f, .72f, .42f)).Righe(.85f);
        PodioBossBozza(f, rb.Lista("classifica"), r.Lista("membri"));

        var riga = Img(f, "TuaRiga", K5("pk/bo2_nastro"), Pc(100, 1592, 1030, 1678));
        FettaAlta(riga, 86);
        TB(riga, "T", TuoPostoBoss(rb), Px(90, 0, 840, 86), 13.5f, c: AvorioBoss).Adatta(9, 14);
        PremiBossBozza(f, rb);
        TamburoBoss(f, rb);
        // PaginaBoss made this node before the other pieces, so they would otherwise cover it.
        bossScena?.BringToFront();

        // The cut lies below everything, so nothing scrolls.
        var fisso = FermaSopra(f, 99999).Node.Parent!;
        // Without the art the header stays where it was built, under the page's ordinary title.
        if (D5("Fondi/" + fondo) is { } arte)
            ScenaPienaBoss(fisso, arte, testata);
    }

    /// <summary>
    /// Takes a piece from the newer kit and falls back to the older one, so a piece missing from
    /// the newer set can still be drawn.
    /// </summary>
    static Sprite? PezzoBoss(string nome) => K5("pk/bo2_" + nome) ?? K5("pk/bo_" + nome);

    Node[] TestataBossBozza(Node f, object? rb)
    {
        var vita = VitaBoss.Di(rb.D("boss"));
        string chiavi = LivelloEChiaviBoss(rb, $"{rb.I("chiavi")}/{ChiaviMassimeBoss(rb)} chiavi · nuova tra ");
        var nome = CB(f, "BossNome", rb.D("boss").S("nome"), Pc(40, 462, 1040, 540), 22, c: AvorioBoss);
        var livello = TB(f, "BossLiv", chiavi, Pc(40, 538, 1040, 582), 13, c: AvorioBoss);
        var barra = Img(f, "BossBarraFondo", PezzoBoss("barra"), Pc(92, 598, 1002, 646));
        // Set before the fill is sized, which uses it on the next line. The playback multiplies it
        // by the remaining share after each hit.
        bossBarraW = barra.Area.W;
        var piena = barra.Area.Largo(MathF.Max(bossBarraW * vita.Quota, BarraBossMinima));
        bossBarra = Box(barra, "Vita", piena, Color.White).ConSprite(PezzoBoss("barra_piena"));
        bossVitaT = TB(barra, "T", TestoVitaBoss(vita), barra.Area, 12.5f, c: AvorioBoss);
        // The fill and the life text are children of the bar and move with it, so they are not
        // listed.
        return [nome, livello, barra];
    }

    /// <summary>
    /// Draws three banners whatever the length of the ranking: a place without an entry arrives as
    /// null. The line inviting a first blow appears only when the ranking is empty.
    /// </summary>
    void PodioBossBozza(Node f, List<object?> classifica, List<object?> membri)
    {
        var sprite = K5("pk/bo2_podio");
        // The foot stays at 1618 and the width at 780, while the top follows from the picture's
        // proportions: an aspect of 1.3 gives a height of 600 and a top of 1018. Without a picture
        // the height is 570.
        var podio = Pc(150, 1618 - (sprite is null ? 570 : 780 / sprite.Aspect), 930, 1618);
        Img(f, "Podio", sprite, podio);
        for (int posto = 0; posto < StendardiPodioBoss.Length; posto++)
            PostoBossBozza(f, podio, posto, classifica.ElementAtOrDefault(posto), membri);
        if (classifica.Count > 0)
            return;
        TB(f, "Nessuno", "Nessuno ha ancora colpito il boss: sii il primo!", Pc(120, 1150, 960, 1195), 10.5f, c: AvorioBoss)
            .Contorno(ContornoSulPodio, 1.2f);
    }

    /// <summary>
    /// Positions come from StendardiPodioBoss as shares of the podium, so they follow it when it is
    /// moved or resized. First place shows a name and damage on its banner. The other two show a
    /// face, or a silhouette when the place is empty or its holder is not among the members.
    /// </summary>
    void PostoBossBozza(Node f, Rett podio, int posto, object? voce, List<object?> membri)
    {
        var (telo, centro, metallo) = StendardiPodioBoss[posto];
        // An invisible box over the banner that takes the tap. It does nothing on a place nobody
        // holds.
        var stendardo = Box(f, "Stendardo" + posto, podio.Parte(telo.X0, telo.Y0, telo.X1, telo.Y1), Color.Clear);
        if (voce is not null)
            stendardo.AlTocco(() => Avviso($"{voce.S("nome")}: {Num(voce.L64("danno"))} danni"));

        // The face and the medal share this centre line, which keeps them one above the other.
        float x = podio.X0 + podio.W * centro.X;
        var volto = Rett.Cerchio(x, podio.Y0 + podio.H * .355f, Px(52));
        if (posto == 0)
            PrimoBossBozza(f, podio.Parte(.38f, .04f, .61f, .25f), voce);
        else if (voce is not null && Membro(membri, voce.I("id")) is { } membro)
            Volto(f, "Volto" + posto, membro.S("ritratto"), membro.S("classe"), membro.S("cornice"), volto.X0, volto.Y0, volto.W);
        else
            Img(f, "Sagoma" + posto, K5("pk/bo2_sagoma"), volto).Proporzioni();

        // The first medal is larger, with a radius of 48 against 40, and its numeral grows with
        // it.
        var (raggio, corpo) = posto == 0 ? (48, 24) : (40, 20);
        var tondo = Rett.Cerchio(x, podio.Y0 + podio.H * centro.Y, Px(raggio));
        var medaglia = Img(f, "Medaglia" + posto, K5("pk/bo2_med_" + metallo), tondo).Proporzioni();
        TB(medaglia, "N", $"{posto + 1}", medaglia.Area, corpo, c: new(.16f, .09f, .05f), ombra: false).Grassetto();
    }

    /// <summary>
    /// The name takes the upper half and the damage the lower. Each reaches 4 mock-up pixels over
    /// the middle, so the two lines sit closer together. An empty place shows a dash and no damage.
    /// </summary>
    void PrimoBossBozza(Node f, Rett area, object? voce)
    {
        var inchiostro = new Color(.36f, .09f, .06f);
        string nome = voce is null ? "—" : voce.S("nome");
        CB(f, "PrimoNome", "", area with { Y1 = area.Cy + Px(4) }, 16, c: inchiostro).SenzaOmbra().Adatta(8, 16).Testuale(nome);
        string danno = voce is null ? "" : Num(voce.L64("danno"));
        TB(f, "PrimoDanno", danno, area with { Y0 = area.Cy - Px(4) }, 16, c: inchiostro, ombra: false);
    }

    void PremiBossBozza(Node f, object? rb)
    {
        var premi = Img(f, "Premi", PezzoBoss("premi"), Pc(28, 1680, 1052, 1800)).AlTocco(() => PremiBoss(rb));
        // The second argument matches the height of the strip in mock-up pixels: 1800 less 1680.
        FettaAlta(premi, 120);
        CB(premi, "T", "Premi", Px(210, 10, 600, 62), 14.5f, Align.MiddleLeft, Inchiostro).SenzaOmbra();
        TB(premi, "Oro", TestoPremiBoss(rb), Px(210, 58, 1000, 112), 11.5f, Align.MiddleLeft, Ink2, ombra: false).Adatta(9, 12);
        TB(premi, "Vedi", "vedi tutti ›", Px(700, 10, 990, 62), 12, Align.MiddleRight, new(.62f, .12f, .08f), ombra: false);
    }

    /// <summary>
    /// The drum picture is itself the attack button.
    /// </summary>
    void TamburoBoss(Node f, object? rb)
    {
        var tamburo = Img(f, "Attacca", PezzoBoss("tamburo"), Pc(200, 1795, 880, 2225)).Proporzioni();
        // With no keys the drum looks spent but still takes taps, so that AttaccaBoss can explain
        // why nothing happens.
        bossBtn = tamburo.Tinta(rb.I("chiavi") < 1 ? SpentoBoss : Color.White).Bottone(() => AttaccaBoss(rb));
        bossBtn.PressedTint = new(.85f, .8f, .75f);
        bossBtn.DisabledTint = SpentoBoss;
        CB(tamburo, "Testo", "ATTACCA", Px(30, 240, 650, 312), 19.5f, c: new(.42f, .07f, .05f)).SenzaOmbra();
    }

    /// <summary>The picture covers the home's header too, so the page brings its own title and back button.</summary>
    void ScenaPienaBoss(Node fisso, Sprite arte, Node[] testata)
    {
        // The shake is pointed at this picture, since it now covers the background that PaginaBoss
        // had found.
        bossTrema = Img(fisso, "SfondoPieno", arte, AreaDiFondo(arte)).Tocchi().Dietro();
        // The header has to leave the page for the pinned layer, or the full picture would hide
        // it. It also moves up by 272 mock-up pixels.
        foreach (var pezzo in testata)
            Sposta(pezzo, fisso, 0, -Px(272));
        Scuro5(fisso, "IndietroB", "‹", new(8, 22, 48, 62), 16, ApriAlleanza, "ferro_9").Etichetta.Tinta(AvorioBoss);
        var titolo = Img(fisso, "TitoloPieno", K5("pk/bo2_titolo"), new(56, 20, 385, 64));
        // The area is in page units, while FettaAlta is given mock-up pixels elsewhere on this
        // page, hence the factor PX.
        FettaAlta(titolo, titolo.Area.H * PX);
        CB(titolo, "T", TitoloBoss, titolo.Area, 14, c: OroTitoloBoss);
    }
}
