namespace Zorv.Client;

// The two duellists face to face. Each is shown by the best picture there is: a painted card, a portrait or a monster.
public sealed partial class ZorvGioco
{
    const string AvatarDiBase = "_base@m::0";

    /// <summary>A plain picture name gives way to the class's base avatar. A monster has no class, and keeps what it has.</summary>
    static string AvatarDuellante(string ritratto, string classe) =>
        ZorvAvatar.Nuovo(ritratto) || classe == "" ? ritratto : classe + AvatarDiBase;

    static Sprite? MostroDelDuello(Duello duello) => SpriteMostro(duello.Combattenti[1].S("immagine"));

    Sprite? RitrattoMioEroe() => SpriteRitratto(pg.S("ritratto")) ?? SpriteRitratto(pg.S("classe") + "_base");

    void CarteDuello(Node f, Duello duello)
    {
        foreach (var (lato, combattente) in duello.Combattenti.Index())
        {
            var (vita, massima) = (duello.VitaFinale(lato), VitaMassimaDi(combattente));
            var barra = ((float)vita / massima, $"{vita} / {massima}");
            CartaDuellante(f, lato, CimaCombattenti, combattente, barra, quadro => RitraiDuellante(quadro, duello, lato));
        }
        DiscoVs(f, CimaCombattenti + Px(290), TinteRapporto.Chiaro);
    }

    void RitraiDuellante(Node quadro, Duello duello, int lato)
    {
        var combattente = duello.Combattenti[lato];
        bool io = EIlMioEroe(combattente);
        if (io && CartaIn(quadro, CARTA_RAPPORTO))
            return;

        var figura = FiguraDuellante(combattente, lato);
        if (lato == 1 && figura is null && MostroDelDuello(duello) is { } mostro)
        {
            Img(quadro, "Img", mostro, quadro.Area.Alto(quadro.Width / mostro.Aspect));
            return;
        }

        if (ScenaDiClasse((lato == 0 ? pg : combattente).S("classe")) is { } scena)
            Img(quadro, "Scena", scena, quadro.Area.Alto(MathF.Max(quadro.Width / scena.Aspect, quadro.Height)));
        string avatar = AvatarDuellante(combattente.S("ritratto"), combattente.S("classe"));
        if (!io && ZorvAvatar.Nuovo(avatar))
            CartaDiAvatar(quadro, avatar);
        else if (figura is not null)
            Img(quadro, "Img", figura, Px(40, 20, 426, 494)).Proporzioni();

        // A card goes behind all else in its area, but here it belongs before the backdrop.
        quadro.Find("Scena")?.SendToBack();
    }

    Sprite? FiguraDuellante(object? combattente, int lato)
    {
        var (ritratto, classe) = (combattente.S("ritratto"), combattente.S("classe"));
        var figura = ritratto == "" ? null : SpriteRitratto(ritratto);
        if (classe != "" && (lato == 1 || ritratto != ""))
            figura ??= SpriteRitratto(classe + "_base");
        if (EIlMioEroe(combattente))
            return figura ?? RitrattoMioEroe();
        return lato == 0 ? figura ?? SpriteRitratto((classe == "" ? "pugnatore" : classe) + "_base") : figura;
    }
}
