namespace Zorv.Client;

// The frames of the slots and backpack cells, which in the restyled look tell the rarity of what lies in them.
public sealed partial class ZorvGioco
{
    /// <summary>The child of an equipment slot that hints at what belongs there.</summary>
    internal const string Impronta = "Impronta";

    /// <summary>The quick slots of the hero leaf, from the left.</summary>
    internal static readonly string[] POSTI_RAPIDI = ["Elmo", "Armatura", "Arma", "Scudo", "Anello1", "Amuleto"];

    static bool ECasellaDiScena(string nome) => NomeInizia(nome, "Rapido_", "Equip_", "Zaino_");

    /// <summary>Only a slot that shows one of the kit's frames takes part; the painted backpack's own are left alone.</summary>
    static Image? CorniceDiCasella(Node? casella) =>
        restyling && casella.Exists() && casella.Get<Image>() is { } cornice && SpriteCheInizia(cornice, "slot_") ? cornice : null;

    /// <summary>Gives every slot its empty look, before the items are drawn again.</summary>
    internal void SlotVuoti()
    {
        foreach (var (nome, casella) in nomi.Where(voce => ECasellaDiScena(voce.Key)))
        {
            casella.Find(Impronta)?.Active = true;
            if (CorniceDiCasella(casella) is not { } cornice)
                continue;
            var dipinta = NomeInizia(nome, "Equip_") ? K5("pk/zai_equip") : NomeInizia(nome, "Zaino_") ? K5("pk/zai_cella") : null;
            cornice.ConSprite(dipinta ?? DHK("slot_0")).Tinta(Color.White);
            if (dipinta is not null)
                cornice.Mode = ImageMode.Simple;
            Riflesso(casella, 0);
            Bagliore(casella, 0);
        }
    }

    internal void SlotRarita(Node? t, int rar)
    {
        t?.Find(Impronta)?.Active = false;
        if (CorniceDiCasella(t) is not { } cornice)
            return;
        if ((rar <= 0 ? KK("slot_bianco") ?? DHK("slot_1") : DHK($"slot_{IndiceRarita(rar)}")) is { } sprite)
            cornice.ConSprite(sprite).Tinta(Color.White);
        Riflesso(cornice, rar);
        Bagliore(cornice, rar);
    }

    void LinguetteKanji()
    {
        for (int pagina = 0; restyling && pagina < PAGINE; pagina++)
        {
            var sprite = pagina == paginaZaino ? K5("pk/zai_tab_on") ?? KK("tab_on") : K5("pk/zai_tab") ?? KK("tab_off");
            VestiAFette($"Zaino_Scheda{pagina + 1}", sprite);
        }
    }
}
