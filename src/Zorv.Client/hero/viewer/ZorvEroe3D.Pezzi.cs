/*
 * Dresses the hero's model and decides which of its meshes show for the costume pieces now worn.
 * Costruisci calls PreparaModello, which gathers the meshes, may join the skin into one, gives out
 * materials and ends in ApplicaPezzi. From then on ApplicaPezzi keeps the model in step with the
 * static pezzi, which a tap changes, and does its work only when that value differs from the last
 * one applied. SiVede holds the rule for each mesh, while the joined skin's shader gets the same
 * choice through its _Su switches.
 */
namespace Zorv.Client;

// A model in pieces names its meshes "corpo_" for the body, "pezzo_" for the costume, and ends a lining's name in "_fodera".
public sealed partial class ZorvEroe3D
{
    internal const string Corpo = "corpo_", Costume = "pezzo_", Fodera = "_fodera";

    /// <summary>The pieces that hide skin.</summary>
    internal static readonly string[] PEZZI_PELLE = ["elmo", "corazza", "guanti", "gambali", "calzari"];

    /// <summary>
    /// A stage's index is also its place in NOMI_TAPPE and the number of its "pezzo_fase" mesh, so
    /// the three must change together. The closing null stands for the full costume.
    /// </summary>
    static readonly string?[] TAPPE = ["", "elmo", "elmo,corazza", "elmo,corazza,guanti", "elmo,corazza,guanti,gambali", null];

    static readonly string[] NOMI_TAPPE =
        ["Nudo", "+ Elmo", "+ Corazza", "+ Guanti (con katana)", "+ Gambali", "+ Calzari: costume completo"];

    static readonly (string, float)[] Finitura = [("_Glossiness", .35f), ("_Metallic", .1f)];

    /// <summary>The pieces to show, with commas between; absent for all of them.</summary>
    internal static string? pezzi;

    readonly List<Body> pezziMesh = [];
    /// <summary>
    /// The last value applied, with "*" for the null of a full costume. It starts as null, which
    /// equals neither, so the first call goes through.
    /// </summary>
    string? pezziFatti;
    Body? pelle;
    Material?[] pelleMat = [];
    int fatti;

    static Material? MaterialeBase => ZorvDati.Load<Material>("Eroi3D/pugnatore_mat");

    internal static bool Inizia(Body parte, string prefisso) => parte.Name.StartsWith(prefisso, StringComparison.Ordinal);

    internal static bool EFodera(Body parte) => parte.Name.EndsWith(Fodera, StringComparison.Ordinal);

    /// <summary>A mesh's name without its prefix and without the mark of a lining.</summary>
    internal static string Tipo(Body parte) => parte.Name[Corpo.Length..].Replace(Fodera, "");

    /// <summary>
    /// An empty string splits into one empty name that matches no piece, so "" means bare, while
    /// null means that everything is worn.
    /// </summary>
    static bool Indossa(string tipo) => pezzi?.Split(',').Contains(tipo) ?? true;

    void PreparaModello()
    {
        pezziMesh.AddRange(modello.Tree().Skip(1).Where(parte => Inizia(parte, Costume) || Inizia(parte, Corpo)));
        // The joined skin has to exist before the loop below, because Vesti recognises it by
        // comparing with pelle.
        if (pezziMesh.Exists(parte => parte.Name == "corpo_libero"))
            PreparaPelle();

        var unico = ZorvDati.Load<Material>($"Eroi3D/{nomeModello}_mat");
        foreach (var parte in modello.Meshed(includeInactive: true))
        {
            // A single material for the whole model wins over separate ones. pelleMat then stays
            // empty, and ApplicaPezzi only switches meshes on and off.
            if (unico is not null)
                parte.Wear(unico);
            else if (pezziMesh.Count > 0)
                Vesti(parte);
            parte.CastsShadows = !EFodera(parte);
        }
        ApplicaPezzi();
        if (pezziMesh.Count > 0)
            Log.Info($"[Zorv] costume a pezzi {nomeModello}: texture applicate {fatti}, base {(MaterialeBase is null ? "MANCA" : "ok")}");
    }

    void PreparaPelle()
    {
        pelle = PelleUnica.Unisci(modello, pezziMesh);
        if (pelle is not null)
            pezziMesh.Add(pelle);
    }

    void Vesti(Body parte)
    {
        string? shader = parte == pelle ? "Zorv/Pelle" : Inizia(parte, Costume) && !EFodera(parte) ? "Zorv/Pezzo" : null;
        parte.Materials = [.. parte.Materials.OfType<Material>().Select(proprio => ConShader(ConTessuto(proprio, parte), shader))];
        if (parte == pelle)
            pelleMat = parte.Materials;
    }

    Texture? Tessuto(string nome) => ZorvDati.Load<Texture>($"Eroi3D/{nomeModello}_tex/{nome}");

    /// <summary>
    /// The material's own name leads to its texture, so "elmo (Instance)" looks for "elmo". When
    /// there is none, the mesh keeps the material it came with and fatti does not count it.
    /// </summary>
    Material ConTessuto(Material proprio, Body parte)
    {
        string nome = proprio.Name.Replace(" (Instance)", "");
        if (Tessuto(nome) is not { } tessuto)
        {
            Log.Warning($"[Zorv] pezzi senza texture: {nome} su {parte.Name}");
            return proprio;
        }
        // The settings go on a copy, since the same base serves the other materials too.
        var materiale = (MaterialeBase ?? proprio).Copy();
        materiale.Name = nome;
        materiale.Set("_MainTex", tessuto);
        materiale.Set("_Color", Color.White);
        materiale.Set("_EmissionColor", Color.Clear);
        foreach (string mappa in (string[])["_BumpMap", "_MetallicGlossMap", "_EmissionMap"])
            materiale.Set(mappa, null);
        foreach (var (valore, quanto) in Finitura)
            materiale.Set(valore, quanto);
        fatti++;
        return materiale;
    }

    Material ConShader(Material materiale, string? shader)
    {
        if (shader is null || MaterialeDi(shader, materiale.GetTexture("_MainTex"), [.. Finitura, ("_BumpScale", 1)]) is not { } nuovo)
            return materiale;
        // The name is read from the old material because the new one is not given it. For "elmo"
        // the normal map is "elmo_n".
        nuovo.Set("_BumpMap", Tessuto(materiale.Name + "_n"));
        return nuovo;
    }

    void ApplicaPezzi()
    {
        if ((pezzi ?? "*") == pezziFatti)
            return;
        pezziFatti = pezzi ?? "*";
        foreach (var parte in pezziMesh)
            parte.Active = SiVede(parte);
        // The position in PEZZI_PELLE picks the switch: for "elmo,corazza", _Su0 and _Su1 become 1
        // and _Su2 to _Su4 become 0.
        foreach (var materiale in pelleMat)
            foreach (var (i, tipo) in PEZZI_PELLE.Index())
                materiale?.Set("_Su" + i, Indossa(tipo) ? 1 : 0);
    }

    bool SiVede(Body parte)
    {
        // Just one stage number matches: "elmo,corazza" is at index 2 and shows "pezzo_fase2". A
        // combination that is not in TAPPE falls back to the last stage.
        if (Inizia(parte, "pezzo_fase"))
            return Tipo(parte) == "fase" + (Array.IndexOf(TAPPE, pezzi) is >= 0 and var fase ? fase : TAPPE.Length - 1);
        bool bracciaCoperte = Indossa("corazza") && Indossa("guanti");
        // Order matters: the named types are settled before the rule that hides linings under a
        // joined skin. Without that skin, a body mesh gives way to the piece of its own type, so
        // "elmo" hides "corpo_elmo" and leaves "corpo_guanti" showing.
        return Tipo(parte) switch
        {
            "manica" => bracciaCoperte,
            "omeri" => !bracciaCoperte,
            "collo" => true,
            "katananuda" => !Indossa("guanti"),
            _ when pelle is not null && EFodera(parte) => false,
            var tipo when Inizia(parte, Costume) => Indossa(tipo == "spada" ? "guanti" : tipo),
            var tipo when pelle is not null => tipo is "arma" or "pelle",
            var tipo => tipo is "arma" or "scarto" or "libero" || !Indossa(tipo),
        };
    }
}
