namespace Zorv.Client;

// The pictures behind a page: one on the home screen's backdrop, and a copy that covers the home screen below the header.
public sealed partial class ZorvGioco
{
    /// <summary>Where the header ends and a page's cover starts.</summary>
    const float CimaCopri = 158;

    static readonly Dictionary<string, Material> matVivi = [];

    /// <summary>The home screen's own backdrop, remembered when a page first replaces it.</summary>
    internal Sprite? fondoCasa;

    /// <summary>How far the home screen's backdrop is raised.</summary>
    internal static float SALA_SU => restyling ? 78 : 48;

    /// <summary>The open page's cover, on which a page may lay lights and veils. There is none without the background art.</summary>
    internal Node? CopriPagina => pagine.Find("Copri");

    static Graphic? Scena3DDiCasa => Stage.Find("Scena3D")?.Graphic;

    /// <summary>Puts a page picture on the backdrop, or without a name the home screen's own.</summary>
    internal void FondoPagina(string? nome)
    {
        if (GraficaDiScena("Sfondo") is not Image sfondo)
            return;
        sfondo.Material = null;
        if (nome is not null)
        {
            CambiaSfondo(sfondo, ZorvDati.Load<Sprite>("Sfondi/pagina_" + nome));
            return;
        }

        if (fondoCasa is not null && fondoCasa != sfondo.Sprite)
        {
            MisuraFondo(sfondo.ConSprite(fondoCasa));
            sfondo.Node.Y += SALA_SU;
        }
        if (Scena3DDiCasa is { } scena)
            (scena.Enabled, sfondo.Enabled) = (true, false);
    }

    internal void FondoV5(string nome)
    {
        if (GraficaDiScena("Sfondo") is Image sfondo && CambiaSfondo(sfondo, SpriteDiFondo(nome)))
            Vivo(sfondo, nome);
    }

    internal void CopriCasa5(string nome)
    {
        if (SpriteDiFondo(nome) is not { } sprite)
            return;
        var copri = Box(pagine, "Copri", Rett.Schermo with { Y0 = CimaCopri }, Color.Clear).Tocchi().Dietro().Node.Ritaglia();
        Vivo(Img(copri, "Fondo", sprite, AreaDiFondo(sprite).Giu(-CimaCopri)), nome);
        PolvereVivo(copri, nome);
    }

    /// <summary>Darkens the page's background from a line of the mock-up down.</summary>
    internal void ScuroSotto(float yPx, float alfa)
    {
        const float Sfumatura = 60;
        var area = new Rett(-10, Px(yPx) - CimaCopri - Sfumatura, 403, 900);
        if (CopriPagina is { } copri)
            Box(copri, "ScuroSotto", area, BuioKit.WithAlpha(alfa)).ConSprite(K5("gradiente"));
    }

    /// <summary>Makes a picture cover the screen, standing on its lower edge.</summary>
    internal static void MisuraFondo(Image im)
    {
        if (im.Sprite is not { } sprite)
            return;
        var area = AreaDiFondo(sprite);
        im.Node.Anchor = Node.Middle;
        im.Node.Pivot = new(.5f, 0);
        im.Node.Position = new(0, -AltezzaPagina / 2);
        im.Node.Size = new(area.W, area.H);
    }

    /// <summary>The background of that name in the look in use.</summary>
    internal static Sprite? SpriteDiFondo(string nome) => FondoDH(nome) ?? D5("Fondi/" + nome);

    internal static Sprite? FondoDH(string? nome) => !restyling ? null : nome switch
    {
        "fondo_arena_duello" => DH("fondo_arena"),
        "fondo_circus" => DH("fondo_circus"),
        not null when nome == "fondo_segrete" || nome.StartsWith("fondo_sped", StringComparison.Ordinal) => DH("fondo_pagina"),
        _ => null,
    };

    /// <summary>The name of a background's wind map.</summary>
    internal static string? VentoDH(string? nome) => !restyling ? null : nome switch
    {
        "fondo_arena_duello" => "vento_arena",
        "fondo_circus" => "vento_circus",
        _ => null,
    };

    /// <summary>Lets the wind move a background that has a wind map.</summary>
    internal static void Vivo(Image? im, string? nome) => im?.Material = VentoDH(nome) is { } vento ? MaterialeDelVento(vento) : null;

    /// <summary>Floats dust over a windy background.</summary>
    internal static void PolvereVivo(Node? nodo, string? nome)
    {
        if (VentoDH(nome) is not null && nodo.Exists())
            new Node("PolvereLuce", nodo).Stretch().Add(new ZorvPolvereUI { punto = Alone() });
    }

    bool CambiaSfondo(Image sfondo, Sprite? sprite)
    {
        if (sprite is null)
            return false;
        fondoCasa ??= sfondo.Sprite;
        MisuraFondo(sfondo.ConSprite(sprite).Tinta(Color.White));
        sfondo.Enabled = true;
        Scena3DDiCasa?.Enabled = false;
        return true;
    }

    static Rett AreaDiFondo(Sprite sprite)
    {
        float h = MathF.Max(AltezzaPagina, LarghezzaPagina / sprite.Aspect);
        return Rett.Centrato(LarghezzaPagina / 2, AltezzaPagina - h / 2, sprite.Aspect * h, h);
    }

    static Material? MaterialeDelVento(string vento)
    {
        if (matVivi.TryGetValue(vento, out var pronto))
            return pronto;
        if (Shader.Find("Zorv/UIVento") is not { } shader || DH_TEX(vento) is not { } mappa)
            return null;
        var materiale = new Material(shader) { Name = "Vivo_" + vento };
        materiale.Set("_Vento", mappa);
        return matVivi[vento] = materiale;
    }
}
