/*
 * Draws the classic page from top to bottom: name, life bar, podium, the player's row, prizes,
 * keys and attack button. One flag, kit, runs through the parts and chooses between the old art
 * and the kit's. Most parts are built the old way first and then re-skinned, so a change to the
 * base shows in both looks. The bar and the button fill the shared boss fields that the playback
 * changes.
 */
namespace Zorv.Client;

// The boss's page in its classic layout, on the old art or re-skinned with the kit's.
public sealed partial class ZorvGioco
{
    /// <summary>
    /// Caps the row of key icons, even if the server allows more keys.
    /// </summary>
    const int ChiaviMostrateBoss = 3;

    void BossClassico(object? r, object? rb, bool kit)
    {
        var boss = rb.D("boss");
        // The old art has one background for each faction, chosen by the boss's class and not by
        // the player's.
        var f = PaginaBoss(kit ? "n_boss" : "fondo_boss_" + ChiaveFazione(DeiNegromanti(boss)));
        Cinzel5(f, "BossNome", boss.S("nome"), Pc(40, 484, 1040, 556), 18.5f, c: AvorioBoss);
        T5(f, "BossLiv", LivelloEChiaviBoss(rb, "nuova chiave tra "), Pc(40, 552, 1040, 592), 10.5f, c: new(.94f, .86f, .765f));
        BarraBossClassico(f, VitaBoss.Di(boss), kit);
        Nastro5(f, "DannoNastro", "Danno al boss", Xc(30), Yc(1300), 8.8f);
        PodioBossClassico(f, kit ? K5("pk/bo_podio") : D5("Pers/podio2"), rb.Lista("classifica"), r.Lista("membri"));
        TuaRigaBossClassico(f, rb, kit);
        PremiBossClassico(f, rb, kit);
        ChiaviBossClassico(f, rb);
        TastoBossClassico(f, rb, kit);
        // Comes last, because pieces added later would lie over the scene.
        bossScena?.BringToFront();
    }

    void BarraBossClassico(Node f, VitaBoss vita, bool kit)
    {
        var fondo = K(f, "BossBarraFondo", "pannello_9", Pc(90, 600, 990, 638), new(.17f, .11f, .07f, .95f), ScalaBarraBoss);
        // The kit's bar needs no drawn border, so this one is hidden there.
        K(fondo, "Bordo", "bordo_9", fondo.Area, new(.47f, .33f, .2f), ScalaBarraBoss).Visibile(!kit);
        var dentro = fondo.Area.Dentro(1);
        // The inner width, without the border, is what a full life fills. The playback scales from
        // the same number.
        bossBarraW = dentro.W;
        var piena = dentro.Largo(MathF.Max(bossBarraW * vita.Quota, BarraBossMinima));
        bossBarra = K(fondo, "Vita", "pannello_9", piena, new(.69f, .16f, .12f), ScalaBarraBoss);
        bossVitaT = T5(fondo, "T", TestoVitaBoss(vita), fondo.Area, 8.5f, c: new(1, .95f, .9f));
        if (!kit)
            return;
        KitSu(fondo, "bo_barra", .9f);
        KitSu(bossBarra, "bo_barra_piena", .9f);
    }

    void TuaRigaBossClassico(Node f, object? rb, bool kit)
    {
        var riga = K(f, "TuaRiga", "nastro_9", Pc(40, 1840, 1040, 1904));
        // The face comes from the player's own record, so it shows even when the ranking has no
        // entry for them.
        Volto(riga, "Volto", pg.S("ritratto"), pg.S("classe"), pg.S("cornice"), Px(54), Px(6), Px(52));
        T5(riga, "T", TuoPostoBoss(rb), Px(130, 0, 970, 64), 10.5f, c: new(.99f, .94f, .87f));
        if (kit)
            Rivesti(riga, K5("pk/bo_info"), 9.16f);
    }

    // The kit's panel has its chest painted in, and leaves room at its right for the drum.
    void PremiBossClassico(Node f, object? rb, bool kit)
    {
        // Right edge, text indent and text end. The kit's panel is 760 mock-up pixels wide instead
        // of 1020, and its text starts at 320 to clear the painted chest.
        var (destra, rientro, fineTesto) = kit ? (790, 320, 740) : (1050, 170, 990);
        var premi = PergamenaChiara(f, "Premi", Pc(30, 1918, destra, 2046)).AlTocco(() => PremiBoss(rb));
        Icona5(premi, D5("Icone/ic_b_forziere"), Px(90), Px(64), Px(108)).Visibile(!kit);
        Cinzel5(premi, "T", "Premi", Px(rientro, 12, 600, 56), 10.5f, Align.MiddleLeft, Inchiostro).SenzaOmbra();
        // The parchment is dark on a kanji page, so the ink turns light there.
        var inchiostro = kanjiPagina ? OssoTenue : Ink2;
        T5(premi, "Oro", TestoPremiBoss(rb), Px(rientro, 58, fineTesto, 110), 9.5f, Align.MiddleLeft, inchiostro, ombra: false)
            .ACapo()
            .Adatta(7, 9.5f);
        // Hidden with the kit, where its area, ending at 994, would run past the narrower panel.
        // The panel still opens the prizes when tapped.
        T5(premi, "Vedi", "vedi tutti ›", Px(700, 12, 994, 56), 9, Align.MiddleRight, RossoSuPergamena, ombra: false).Visibile(!kit);
        if (kit)
            Rivesti(premi, K5("pk/bo_premi"), 3.664f);
    }

    /// <summary>
    /// Shows held keys in full colour and missing ones in grey: two keys of three give two bright
    /// icons and one grey. Without the icon's picture the row is left out.
    /// </summary>
    void ChiaviBossClassico(Node f, object? rb)
    {
        if (D5("Icone/ic_b_chiave") is not { } chiave)
            return;
        for (int i = 0; i < Math.Min(ChiaviMassimeBoss(rb), ChiaviMostrateBoss); i++)
            Icona5(f, chiave, Xc(102 + 78 * i), Yc(2108), Px(62)).Tinta(i < rb.I("chiavi") ? Color.White : Color.Grey(.3f, .9f));
    }

    void TastoBossClassico(Node f, object? rb, bool kit)
    {
        bossBtn = TastoRossoBoss(f, kit ? Pc(810, 1912, 1050, 2162) : Pc(330, 2070, 1040, 2152), kit ? 13 : 15, () => AttaccaBoss(rb));
        // The tint alone marks the lack of keys. The button stays active, and AttaccaBoss answers
        // the tap with a notice.
        var piastra = bossBtn.Piastra.Tinta(rb.I("chiavi") < 1 ? SpentoBoss : Color.White);
        if (!kit)
            return;
        piastra.ConSprite(K5("pk/bo_tamburo")).Proporzioni().Mode = ImageMode.Simple;
        // The drum's box is 240 by 250 mock-up pixels, and the label moves to a band near its
        // foot.
        Metti(bossBtn.Etichetta, bossBtn, Px(0, 205, 240, 249));
    }
}
