/*
 * Puts the hero's portrait and faces on the home, then builds the surroundings for the current
 * look. MettiRitratto loads the sprites and, if no page is open, goes on to HomeCarta or
 * CasaClassica. Missing sprites leave the earlier image in place.
 */
namespace Zorv.Client;

// The hero's faces, and the classic home: a painted figure before a full-screen background, among embers and glows.
public sealed partial class ZorvGioco
{
    internal void MettiRitratto()
    {
        if (pg is null || ImmagineDiScena("Ritratto") is not { } ritratto)
            return;
        var figura = SpriteDellEroe("Ritratti/");
        (ritratto.Sprite, ritratto.KeepAspect) = (figura ?? ritratto.Sprite, true);
        var volto = SpriteDellEroe("Volti/");
        MettiVolto("TestaRitratto", volto);
        MettiVolto("Menu_Volto", volto);
        // With a page open only the portrait and the faces are refreshed; the home behind it is
        // not rebuilt.
        if (paginaAperta)
            return;

        if (restyling)
            HomeCarta(ritratto);
        else
            CasaClassica(ritratto, figura);
    }

    /// <summary>
    /// Tries the hero's own portrait, then the base one of the class: for "negromante" in "Volti/"
    /// that is "Volti/negromante_base".
    /// </summary>
    Sprite? SpriteDellEroe(string cartella) =>
        ZorvDati.Load<Sprite>(cartella + pg.S("ritratto")) ?? ZorvDati.Load<Sprite>($"{cartella}{pg.S("classe")}_base");

    /// <summary>
    /// CorniceSuAnello also calls this, to replace the face with the one that belongs to a fancy
    /// frame.
    /// </summary>
    void MettiVolto(string nome, Sprite? volto)
    {
        if (volto is not null && ImmagineDiScena(nome) is { } immagine)
            (immagine.Sprite, immagine.KeepAspect) = (volto, false);
    }

    void CasaClassica(Image ritratto, Sprite? figura)
    {
        var (classe, chiave) = (pg.S("classe"), pg.S("ritratto"));
        bool negromante = classe == "negromante";
        var sala = ZorvDati.Load<Sprite>("Sfondi/eroe_pugnatore");
        ZorvVetro.sfocato = ZorvDati.Load<Sprite>("Sfondi/eroe_pugnatore_vetro");
        var sfondo = Stage.Find("Sfondo");
        // The background is changed only when both the hall picture and its node exist; the figure
        // and the lights below are set up in any case.
        if (sala is not null && sfondo?.Get<Image>() is { } fondale)
        {
            sfondo.Get<AspectCover>()?.Enabled = false;
            MisuraFondo(fondale.ConSprite(sala).Tinta(new(.72f, .72f, .7f)));
            sfondo.Y += SALA_SU;
            Stage.Find("Fondale")?.Graphic?.Color = negromante ? new(.03f, .07f, .06f) : new(.07f, .04f, .03f);
        }

        // No portrait, or the base one, means the model of the class: "negromante_base" gives
        // "negromante". Any other key names its own model.
        string modello = chiave == "" || chiave == classe + "_base" ? classe : chiave;
        // When the 3D hero is shown the painted one becomes transparent, otherwise the two would
        // overlap; if it cannot be shown the painting stays visible.
        ritratto.Color = Color.White.WithAlpha(ZorvEroe3D.Mostra(ritratto, classe, modello, sfondo, sala) ? 0 : 1);
        SpegniImmagini("SfondoEroe", "SfondoEquip", "Cornice");
        if (Nodo("Braci")?.Get<ZorvBraci>() is { } braci)
            (braci.punto, braci.colore) = (Alone(), negromante ? new Color(.35f, 1, .5f) : new(1, .55f, .15f));
        if (ImmagineDiScena("RitrattoEquip") is { } nelloZaino)
            (nelloZaino.Sprite, nelloZaino.KeepAspect) = (figura ?? nelloZaino.Sprite, true);

        Color luce = negromante ? new(.35f, 1, .45f) : new(1, .42f, .12f);
        ImmagineDiScena("LuceEquip")?.ConSprite(Alone()).Tinta(luce.WithAlpha(negromante ? .55f : .7f));
        ImmagineDiScena("LuceEroe")?.ConSprite(Alone()).Tinta(luce.WithAlpha(negromante ? .7f : .85f));
    }

    void SpegniImmagini(params ReadOnlySpan<string> nodi)
    {
        foreach (string nome in nodi)
            ImmagineDiScena(nome)?.Enabled = false;
    }
}
