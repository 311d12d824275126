namespace Zorv.Client;

// Crafting materials.
public sealed partial class ZorvGioco
{
    /// <summary>The icon of each material, by the name that the server gives it in rewards.</summary>
    internal static readonly OrderedDictionary<string, string> MATERIALE_ICONA = new()
    {
        ["Lana"] = "lana", ["Cotone"] = "cotone", ["Canapa"] = "canapa", ["Garza"] = "garza", ["Filo di seta"] = "seta",
        ["Velluto"] = "velluto", ["Pelliccia"] = "pelliccia", ["Scheggia d'osso"] = "scheggia_osso", ["Zanna"] = "zanna",
        ["Scaglia di drago"] = "scaglia_drago", ["Corno di toro"] = "corno_toro", ["Ghiandola velenosa"] = "ghiandola",
        ["Cristallo"] = "cristallo", ["Bronzo"] = "bronzo", ["Zolfo"] = "zolfo", ["Platino"] = "platino",
        ["Ossidiana"] = "ossidiana", ["Argento"] = "argento", ["Ametista"] = "ametista", ["Ambra"] = "ambra",
        ["Smeraldo"] = "smeraldo", ["Zaffiro"] = "zaffiro", ["Veleno di scorpione"] = "veleno_scorpione",
        ["Runa della tempesta"] = "runa_tempesta", ["Legno"] = "legno", ["Rame"] = "rame", ["Cuoio"] = "cuoio", ["Ferro"] = "ferro",
        ["Toppa di iuta"] = "iuta", ["Striscia di lino"] = "lino", ["Corteccia"] = "corteccia", ["Resina"] = "resina",
        ["Artiglio"] = "artiglio", ["Scaglia"] = "scaglia", ["Zanna di cinghiale"] = "zanna_cinghiale",
        ["Piuma di corvo"] = "piuma_corvo", ["Quarzo"] = "quarzo", ["Oro grezzo"] = "oro_grezzo", ["Piombo grezzo"] = "piombo",
        ["Stagno grezzo"] = "stagno", ["Granato"] = "granato", ["Acquamarina"] = "acquamarina", ["Diamante"] = "diamante",
        ["Lapislazzuli"] = "lapislazzuli", ["Diaspro"] = "diaspro", ["Giaietto"] = "giaietto",
        ["Granato di sangue"] = "granato_sangue", ["Sugilite"] = "sugilite", ["Antidoto"] = "antidoto",
        ["Tintura di vigore"] = "tintura_vigore", ["Tintura di saggezza"] = "tintura_saggezza",
        ["Pozione di percezione"] = "pozione_perc", ["Essenza dei riflessi"] = "essenza_riflessi",
        ["Fiala del carisma"] = "fiala_carisma", ["Adrenalina"] = "adrenalina", ["Essenza d'anima"] = "essenza_anima",
        ["Acque dell'oblio"] = "acque_oblio", ["Idromele"] = "idromele", ["Pozione del druido"] = "pozione_druido",
        ["Segno della terra"] = "segno_terra", ["Pietra focaia"] = "pietra_focaia", ["Runa di protezione"] = "runa_protezione",
        ["Totem della cura"] = "totem_cura", ["Talismano della forza"] = "talismano_forza",
        ["Sigillo dell'acqua"] = "sigillo_acqua", ["Pietra della fortuna"] = "pietra_fortuna", ["Runa dell'ombra"] = "runa_ombra",
        ["Glifo del bosco"] = "glifo_bosco", ["Runa della luna"] = "runa_luna", ["Almandino"] = "almandino",
        ["Cuprite"] = "cuprite", ["Pietra infernale"] = "pietra_infernale", ["Pelo di Cerbero"] = "pelo_cerbero",
        ["Scaglia dell'idra"] = "scaglia_idra", ["Piuma della sfinge"] = "piuma_sfinge", ["Cuoio di Tifone"] = "cuoio_tifone",
    };
}
