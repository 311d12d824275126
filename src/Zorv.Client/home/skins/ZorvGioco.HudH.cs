/*
 * Dresses the header, navigation, chat, statistics and quick slots, mostly by switching off a
 * node's own picture and laying a skin picture in it as a child. HudH runs the steps once, when
 * the skin's sprites and the header chips are there. RitrattoH enlarges the portrait first,
 * because AnelloH and OrdinaTestata measure the enlarged mask. The level and the bars are then
 * skinned where OrdinaTestata has left them.
 */
namespace Zorv.Client;

// The "H" skin of the restyled home. It runs last at start-up, so its result stands wherever the other skins touch the same node.
public sealed partial class ZorvGioco
{
    const float CrescitaRitratto = 1.36f;

    // The shape of the ring's picture, and its opening as a share of its width.
    internal const float AspettoAnelloH = 420f / 409;
    internal const float ForoAnelloH = .654f;

    /// <summary>
    /// Chiave is also the stem of the node names Chip_, ChipIcona_ and _Et. HudAAA matches this
    /// list with PuntiAAA by position, so the order counts.
    /// </summary>
    static readonly (string Chiave, string Sprite, string Bottone)[] ChipDeiPunti =
    [
        ("PuntiSpedizione", "h_spedizione", "Testa_Spedizioni"),
        ("PuntiSegrete", "h_segreta", "Testa_Segrete"),
        ("Fama", "h_onore", "Testa_Arena"),
    ];

    bool hudHFatta;

    internal void HudH()
    {
        if (hudHFatta || !restyling || !KitH || Nodo("Chip_Corone") is null)
            return;
        // Set before the steps, because AnelloH, reached through RitrattoH, returns at once while
        // it is false.
        hudHFatta = true;
        ChipValutaH("Corone", "h_monete");
        ChipValutaH("Cristalli", "h_cristalli");
        foreach (var (chiave, sprite, bottone) in ChipDeiPunti)
            ChipPuntiH(chiave, sprite, bottone);
        RitrattoH();
        LivelloH();
        // The opposite shifts move the two bars apart: life goes up 2.5 and experience down 2.5,
        // which adds 5 between them.
        BarraH("HudVita", "h_vita", new(.86f, .17f, .13f), 2.5f);
        BarraH("HudEsp", "h_esp", new(.24f, .78f, .48f), -2.5f);
        VestiIcona("Btn_Menu_Fondo", SH("h_menu"))?.Tinta(Color.White);
        NascondiNodi("Btn_Menu_Riga0", "Btn_Menu_Riga1", "Btn_Menu_Riga2");
        ChatH();
        ValoriH();
        NavigazioneH();
        CaselleRapideH();
    }

    void ChipValutaH(string chiave, string sprite)
    {
        FiglioFisso("Chip_" + chiave, sprite, 1.02f, 0);
        SpegniImmagini("Chip_" + chiave, "ChipIcona_" + chiave, $"Compra_{chiave}_Fondo", $"Compra_{chiave}_Piu");
    }

    void ChipPuntiH(string chiave, string sprite, string bottone)
    {
        var (chip, icona, etichetta) = ("Chip_" + chiave, "ChipIcona_" + chiave, chiave + "_Et");
        // Y grows upward, so -4 lowers. Icon, texts and button move by the same amount as the chip
        // and keep their places relative to it.
        AlzaNodi(-4, chip, icona, chiave, etichetta, bottone);
        if (FiglioFisso(chip, sprite, .98f, 0) is { Node: var piastra })
            piastra.Y -= .04f * piastra.Height;
        SpegniImmagini(chip, icona);
        Testo(chiave, .88f, -1.5f);
        Testo(etichetta, .82f, 1.5f);

        void Testo(string nome, float scala, float dy)
        {
            // Only a text that starts too far left is moved. On a chip from 100 to 200, one
            // starting at 120 goes to 136 and one starting at 150 stays.
            SpostaSinistra(nome, chip, .36f);
            ScalaCorpo(nome, scala);
            AlzaNodi(dy, nome);
        }
    }

    void RitrattoH()
    {
        // The centre is read once, before the loop, because the mask is itself one of the nodes
        // that grow and move.
        if (Nodo("TestaMaschera")?.WorldRect.Center is { } centro)
        {
            foreach (var nodo in ((string[])["HudAnello", "TestaMaschera", "Btn_Ritratto"]).Select(Nodo).OfType<Node>())
            {
                nodo.Size *= CrescitaRitratto;
                // Distances from the centre grow with the sizes, so the three parts stay aligned:
                // 10 to the right becomes 13.6. The fixed shift that follows is the same for all
                // three.
                nodo.WorldPosition = centro + (nodo.WorldPosition - centro) * CrescitaRitratto;
                nodo.Position += new Vector2(5, -6);
            }
        }
        AnelloH();
        OrdinaTestata();
    }

    /// <summary>The skin's own ring, which shows while no frame is worn.</summary>
    void AnelloH()
    {
        if (!hudHFatta || Nodo("HudAnello") is not { Parent: { } padre } anello || Nodo("TestaMaschera") is not { } maschera)
            return;
        // The old ring goes before the frame is checked. A call after a frame is put on thus
        // removes it, and a repeated call replaces it instead of adding a second.
        padre.Find("H_Anello")?.Destroy();
        if (pg.S("cornice") != "")
            return;
        anello.Graphic?.Enabled = false;
        // The ring is sized so that its opening fits the mask: a mask 100 wide gives a ring about
        // 152.9 wide and 148.9 high.
        float largo = maschera.Width / ForoAnelloH;
        var pelle = Effetti.Immagine("H_Anello", padre, maschera.Anchor, SH("h_anello"), new(largo, largo / AspettoAnelloH)).Node;
        (pelle.Position, pelle.Index) = (Effetti.Centro(maschera), maschera.Index + 1);
    }

    /// <summary>Puts the level at the foot of the larger portrait, and the texts and bars clear of its ring.</summary>
    void OrdinaTestata()
    {
        if (Nodo("TestaMaschera")?.WorldRect is not { } volto || Nodo("HudAnello")?.WorldRect is not { } anello)
            return;
        // This is .8 of the radius below the centre: for a face 100 wide, 40 down.
        var piede = volto.Center - new Vector2(0, .8f * volto.Width / 2);
        // Moving by the difference between the centres puts each node's middle on that point,
        // wherever its own position is anchored.
        foreach (var nodo in ((string[])["HudLivelloFondo", "Livello"]).Select(Nodo).OfType<Node>())
            nodo.WorldPosition += piede - nodo.WorldRect.Center;

        if (Nodo("TestaNome") is not { } nome)
            return;
        // How far the ring's right edge, plus a gap of .06 of its width, reaches past the name's
        // left edge. With the edge at 120, a width of 100 and the name at 110, it is 16.
        float eccesso = anello.XMax + .06f * anello.Width - nome.WorldRect.X;
        string[] accanto = ["TestaNome", "TestaClasse", "HudVitaF", "HudVita", "HudVitaTesto", "HudEspF", "HudEsp", "HudEspTesto"];
        // All get the same push, so they keep their alignment. Only left edges move, which narrows
        // the bars, and a push of zero or less does nothing.
        foreach (var nodo in accanto.Select(Nodo).OfType<Node>())
            SpingiLatoSinistro(nodo, eccesso);
    }

    void LivelloH()
    {
        Spegni("HudLivelloFondo");
        if (Figlio("HudLivelloFondo", "h_livello", .36f, .3f, .36f, .3f, sliced: false) is { Node.Parent: { } fondo })
        {
            // The dark disc is added to the same parent as the skin and sent behind it, so it
            // shows through as the skin's backing.
            var scuro = fondo.Area.Fuori(.12f * fondo.Height, .06f * fondo.Height);
            Img(fondo, "H_LivelloScuro", K5("cerchio"), scuro).Tinta(new(.08f, .05f, .06f, .95f)).Dietro();
        }
        ScalaCorpo("Livello", 1.15f);
        TestoDiScena("Livello")?.ACapo(false).Align = Align.MiddleCenter;
    }

    void BarraH(string nome, string sprite, Color colore, float dy)
    {
        Figlio(nome + "F", sprite, .3f, .28f, .3f, .28f, sliced: true);
        Spegni(nome + "F");
        if (ImmagineDiScena(nome)?.Tinta(colore).Node is { } piena)
        {
            // The margin is worked out before the offsets change the height. A fill 20 high loses
            // 7 at each end and 3.6 above and below, so it sits inside the trough's frame.
            var margine = new Vector2(.35f, .18f) * piena.Height;
            (piena.OffsetMin, piena.OffsetMax) = (piena.OffsetMin + margine, piena.OffsetMax - margine);
        }
        AlzaNodi(dy, nome + "F", nome, nome + "Testo");
    }

    void ChatH()
    {
        // The negative bottom margin makes the skin stop short of the node's foot by .04 of its
        // height, instead of hanging over it.
        Figlio("ChatLive", "h_chat", .03f, .06f, .03f, -.04f, sliced: true)?.BorderScale *= 2.2f;
        Spegni("ChatLive");
        Trova("ChatLive")?.Y += 7;
    }

    void ValoriH()
    {
        // Laid before the loop, because PelleH adds the new child to nomi, and a collection must
        // not gain entries while it is being walked.
        Figlio("Stat_Fondo", "h_stat", .05f, -.02f, .05f, .08f, sliced: true)?.BorderScale *= 3;
        foreach (var (nome, nodo) in nomi)
        {
            if (nome == "Stat_Linea" || NomeInizia(nome, "Icona_Stat_", "Stat_Sep"))
                nodo.Active = false;
            else if (NomeInizia(nome, "Barra_"))
                nodo.Get<Image>()?.Color = new(.18f, .12f, .12f, .95f);
            else if (NomeInizia(nome, "Riemp_"))
                nodo.Get<Image>()?.Color = new(.84f, .2f, .16f);
        }
        foreach (string nome in STAT_NOME)
            ScalaCorpo("Val_" + nome, .86f);
    }

    void NavigazioneH()
    {
        FiglioFisso("NavFondo", "nav_barra", 1.01f, 5.6f)?.Tinta(new(.5f, .47f, .47f));
        foreach (string scheda in SCHEDE_NAV)
        {
            if (VestiIcona(scheda + "_Icona", SH(scheda.ToLowerInvariant()))?.Tinta(Color.White).Node is { } icona)
            {
                // The icon becomes a square on its old centre, then rises by a share of its new
                // height: 40 high gives 42 square, raised 1.68.
                RidimensionaSulCentro(icona, new(1.05f * icona.Height));
                icona.Y += .04f * icona.Height;
            }
            VestiIcona(scheda + "_AttivoFondo", SH("nav_attivo"), inProporzione: false)?.Tinta(Color.White.WithAlpha(.85f));
            Spegni(scheda + "_Attivo");
            if (TestoDiScena(scheda + "_Nome") is not { } nome)
                continue;
            // The old shadows go first, or the new ones would be added on top of them.
            nome.Node.GetAll<Shadow>().ForEach(effetto => effetto.Destroy());
            nome.Contorno(Color.Black.WithAlpha(.95f), 3).Con(new Shadow { Color = Color.Black.WithAlpha(.8f), Offset = new(0, -3) });
        }
    }

    void CaselleRapideH()
    {
        foreach (var (i, posto) in POSTI_RAPIDI.Index())
        {
            // The two frames alternate along the row: Elmo, Arma and Anello1 take the first, the
            // others the second.
            string pelle = i % 2 == 0 ? "h_slot1" : "h_slot2";
            Figlio("Rapido_" + posto, pelle, .06f, .06f, .06f, .06f, sliced: false)?.Tinta(new(.62f, .56f, .56f));
            Spegni("Rapido_" + posto);
        }
        // These are the two ends of POSTI_RAPIDI. If the row begins or ends with another slot, the
        // names here must change too.
        if (Nodo("Rapido_Elmo") is not { } prima || Nodo("Rapido_Amuleto") is not { } ultima || SH("h_castello") is not { } mura)
            return;
        // The last slot is measured in the first one's space, since the strip becomes a child of
        // the first. For slots 60 high it overhangs by 18 at the ends and 8.4 above and below.
        var fila = prima.Area with { X1 = Riquadro(ultima, prima).X1 };
        Img(prima, "H_Striscia", mura, fila.Fuori(.3f * fila.H, .14f * fila.H)).Tinta(new(.36f, .33f, .33f, .92f)).Dietro();
    }
}
