namespace Zorv.Client;

// Where things stand on the pictures of the alliance's territory, citadel and siege.
public sealed partial class ZorvGioco
{
    // The size of the painted territory, in pixels.
    internal const float DALV_W = 1536;
    internal const float DALV_H = 1152;

    /// <summary>Each building's painted piece, from the back to the front.</summary>
    internal static readonly OrderedDictionary<string, (int X0, int Y0, int X1, int Y1)> RETT_DALV = new()
    {
        ["prigione"] = (1070, 0, 1510, 355), ["biblioteca"] = (60, 0, 570, 415),
        ["banca"] = (755, 45, 1125, 405), ["foro"] = (330, 60, 1000, 700),
        ["tempio"] = (1175, 130, 1515, 525), ["terme"] = (0, 230, 385, 635),
        ["guerra"] = (875, 265, 1375, 695), ["magazzino"] = (695, 475, 1085, 855),
        ["villa"] = (1135, 400, 1536, 855), ["mercato"] = (145, 470, 675, 985),
        ["campo"] = (405, 775, 1035, 1152),
    };

    /// <summary>Each building's plot, which takes the taps.</summary>
    internal static readonly OrderedDictionary<string, (int X0, int Y0, int X1, int Y1)> LOTTI_DALV = new()
    {
        ["prigione"] = (1140, 0, 1440, 285), ["biblioteca"] = (130, 40, 500, 345),
        ["banca"] = (825, 115, 1055, 335), ["foro"] = (420, 140, 905, 605),
        ["tempio"] = (1245, 200, 1445, 455), ["terme"] = (0, 300, 315, 565),
        ["guerra"] = (945, 335, 1305, 625), ["magazzino"] = (765, 545, 1015, 785),
        ["villa"] = (1205, 470, 1536, 785), ["mercato"] = (215, 540, 605, 915),
        ["campo"] = (475, 845, 965, 1140),
    };

    /// <summary>The radius of the round sign that carries a building's emblem on the painted territory, in its pixels.</summary>
    internal const float RaggioSegnoDalv = 33;

    /// <summary>Where a building stands on its plot, in pixels of the painted territory.</summary>
    internal static Vector2 PiedeDalv(string tipo)
    {
        var (x0, y0, x1, y1) = LOTTI_DALV[tipo];
        return new((x0 + x1) / 2f, y1 - .17f * (y1 - y0));
    }

    /// <summary>
    /// The centre of a building's round sign, in pixels of the painted territory: on a post above an empty plot, below the
    /// building once it stands, and never so low that its piece would cut it.
    /// </summary>
    internal static Vector2 SegnoDalv(string tipo, int aspetto)
    {
        var piede = PiedeDalv(tipo);
        var (x0, _, x1, _) = LOTTI_DALV[tipo];
        float w = x1 - x0;
        float y = aspetto == 0 ? piede.Y - .2f * w : piede.Y + .05f * w + 14;
        return piede with { Y = MathF.Min(y, RETT_DALV[tipo].Y1 - RaggioSegnoDalv - 3) };
    }

    /// <summary>Plates of the painted citadel by faction, in fractions of the picture.</summary>
    internal static readonly Dictionary<string, OrderedDictionary<string, Vector2>> TARGHE_DIPINTA = new()
    {
        ["pugnatore"] = new()
        {
            ["foro"] = new(0.52f, 0.19f), ["guerra"] = new(0.27f, 0.28f), ["tempio"] = new(0.63f, 0.37f),
            ["terme"] = new(0.78f, 0.47f), ["villa"] = new(0.28f, 0.58f), ["biblioteca"] = new(0.8f, 0.6f),
            ["banca"] = new(0.24f, 0.72f), ["prigione"] = new(0.77f, 0.75f), ["magazzino"] = new(0.16f, 0.84f),
            ["mercato"] = new(0.55f, 0.83f), ["campo"] = new(0.58f, 0.93f),
        },
        ["negromante"] = new()
        {
            ["foro"] = new(0.52f, 0.23f), ["guerra"] = new(0.27f, 0.3f), ["tempio"] = new(0.44f, 0.38f),
            ["terme"] = new(0.7f, 0.43f), ["biblioteca"] = new(0.55f, 0.52f), ["prigione"] = new(0.24f, 0.6f),
            ["villa"] = new(0.8f, 0.6f), ["banca"] = new(0.66f, 0.68f), ["magazzino"] = new(0.26f, 0.77f),
            ["mercato"] = new(0.44f, 0.87f), ["campo"] = new(0.76f, 0.93f),
        },
    };

    /// <summary>Plates of the 3D citadel, in fractions of the model's bounds.</summary>
    internal static readonly Dictionary<string, OrderedDictionary<string, Vector3>> TARGHE3D = new()
    {
        ["pugnatore"] = new()
        {
            ["foro"] = new(0.5f, 0.82f, 0.55f), ["guerra"] = new(0.68f, 0.72f, 0.62f), ["banca"] = new(0.64f, 0.58f, 0.55f),
            ["magazzino"] = new(0.36f, 0.64f, 0.58f), ["biblioteca"] = new(0.18f, 0.53f, 0.62f), ["terme"] = new(0.3f, 0.47f, 0.5f),
            ["villa"] = new(0.78f, 0.5f, 0.32f), ["tempio"] = new(0.48f, 0.43f, 0.33f), ["mercato"] = new(0.44f, 0.35f, 0.28f),
            ["prigione"] = new(0.14f, 0.3f, 0.22f), ["campo"] = new(0.52f, 0.3f, 0.1f),
        },
        ["negromante"] = new()
        {
            ["foro"] = new(0.5f, 0.8f, 0.55f), ["guerra"] = new(0.66f, 0.7f, 0.6f), ["banca"] = new(0.6f, 0.6f, 0.45f),
            ["magazzino"] = new(0.28f, 0.64f, 0.6f), ["biblioteca"] = new(0.36f, 0.55f, 0.5f), ["terme"] = new(0.7f, 0.51f, 0.5f),
            ["villa"] = new(0.86f, 0.44f, 0.4f), ["tempio"] = new(0.4f, 0.41f, 0.3f), ["mercato"] = new(0.7f, 0.37f, 0.25f),
            ["prigione"] = new(0.1f, 0.45f, 0.45f), ["campo"] = new(0.5f, 0.32f, 0.12f),
        },
    };

    /// <summary>Plates laid flat on the 3D view, in fractions of it; they win over <see cref="TARGHE3D"/>.</summary>
    internal static readonly Dictionary<string, OrderedDictionary<string, Vector2>> TARGHE_FERME = new()
    {
        ["pugnatore"] = new()
        {
            ["foro"] = new(0.5f, 0.27f), ["guerra"] = new(0.72f, 0.36f), ["magazzino"] = new(0.33f, 0.42f),
            ["banca"] = new(0.62f, 0.47f), ["biblioteca"] = new(0.17f, 0.53f), ["villa"] = new(0.84f, 0.54f),
            ["terme"] = new(0.32f, 0.61f), ["tempio"] = new(0.58f, 0.61f), ["mercato"] = new(0.8f, 0.67f),
            ["prigione"] = new(0.15f, 0.71f), ["campo"] = new(0.5f, 0.74f),
        },
    };

    /// <summary>The points of a siege, in pixels of its picture.</summary>
    internal static readonly OrderedDictionary<string, Vector3> PUNTI_C = new()
    {
        ["mastio"] = new(649, 631, 76), ["torre_ovest"] = new(220, 924, 69), ["torre_est"] = new(1082, 920, 72),
        ["mura"] = new(658, 1075, 76), ["porta_ovest"] = new(252, 1361, 68), ["porta_est"] = new(1096, 1369, 67),
    };
}
