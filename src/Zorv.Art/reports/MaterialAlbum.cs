/*
 * Lists one small square picture for each raw material. The Families table pairs an icon shape and
 * a finish with the keys and colours of its members; Recipes flattens the table and Icon turns
 * each member into a picture whose painter draws the glyph later, when it is given a sheet. The
 * key ends up in the picture's path, so it must be unique across the whole table and not just
 * within its family. A new material needs only a new entry in the table.
 */
using static Zorv.Art.Material;
using static Zorv.Art.Palette;

namespace Zorv.Art;

/// <summary>The raw materials that a fight can turn up.</summary>
sealed class MaterialAlbum() : Album(Package.Reports)
{
    /// <summary>
    /// Both width and height of each picture. The glyph is drawn to the sheet's bounds, so it
    /// follows a change here.
    /// </summary>
    const int Size = 96;

    /// <summary>Materials of one family share a shape and a finish, and differ by colour.</summary>
    static readonly (string Icon, Func<SKColor, Material> Finish, (string Key, int Colour)[] Members)[] Families =
    [
        ("wool", Cloth, [("lana", 0xD9CDB4), ("seta", 0xE58FA8)]),
        ("cotton-flower", Cloth, [("cotone", 0xEFE9DC)]),
        ("rope-coil", Cloth, [("canapa", 0xA98B50)]),
        ("bandage-roll", Cloth, [("garza", 0xE8E2D2), ("lino", 0xC9B98E)]),
        ("rolled-cloth", Cloth, [("velluto", 0x8A1F45), ("iuta", 0x94733F)]),
        ("animal-hide", Hide, [("pelliccia", 0x9A8A76), ("cuoio", 0x884A2A), ("pelo_cerbero", 0x5A2A26), ("cuoio_tifone", 0x3F6A72)]),
        ("broken-bone", Hide, [("scheggia_osso", 0xDDCBA4)]),
        ("fangs", Hide, [("zanna", 0xEADFC4)]),
        ("ivory-tusks", Hide, [("zanna_cinghiale", 0xD2B682)]),
        ("bull-horns", Hide, [("corno_toro", 0xB79A6A)]),
        ("claws", Hide, [("artiglio", 0x8C8478)]),
        ("dorsal-scales", Gem, [("scaglia_drago", 0xC5372A), ("scaglia", 0x6E8F7A), ("scaglia_idra", 0x2FA36A)]),
        ("poison-gas", Gem, [("ghiandola", 0x7FBF35)]),
        ("feather", Hide, [("piuma_corvo", 0x434A68), ("piuma_sfinge", 0xDDAF4A)]),
        ("log", Hide, [("legno", 0x96622F), ("corteccia", 0x5E4128)]),
        ("drop", Gem, [("resina", 0xC98A2A), ("ambra", 0xF09A1E)]),
        ("powder", Cloth, [("zolfo", 0xE2CF3A)]),
        ("metal-bar", Metal, [("bronzo", 0x977040), ("platino", 0xD5DEE6), ("argento", 0xA9B0BD), ("rame", 0xB9643A), ("ferro", 0x6F7784)]),
        ("ore", Metal, [("oro_grezzo", 0xD49A32), ("piombo", 0x555C6E), ("stagno", 0x9FA39A), ("cuprite", 0xA5402E)]),
        ("crystal-growth", Gem, [("cristallo", 0x9FD8F0), ("ametista", 0x9548DE), ("quarzo", 0xE8D5DA), ("sugilite", 0xB0459E)]),
        ("emerald", Gem, [("smeraldo", 0x22B45A), ("zaffiro", 0x2F6FE0), ("granato", 0xB02A3C), ("acquamarina", 0x56CFCB)]),
        ("cut-diamond", Gem, [("diamante", 0xD5ECF8), ("granato_sangue", 0x8E0F1A), ("almandino", 0x9A2F5A)]),
        ("rock", Gem, [("ossidiana", 0x3E3450), ("lapislazzuli", 0x2A46A8), ("diaspro", 0xB5532E), ("giaietto", 0x38383C)]),
        ("flint-spark", Metal, [("pietra_focaia", 0x9A8A78), ("pietra_infernale", 0xE0481C)]),
        ("poison-bottle", Gem, [("veleno_scorpione", 0x8CC02A), ("acque_oblio", 0x6A5AB0)]),
        ("round-potion", Gem, [("antidoto", 0x3FBF7F), ("pozione_perc", 0x3FA9E0), ("pozione_druido", 0x6F9A2E)]),
        ("standing-potion", Gem, [("tintura_vigore", 0xD8382F), ("tintura_saggezza", 0x4A66D8), ("fiala_carisma", 0xE86AA8)]),
        ("vial", Gem, [("essenza_riflessi", 0xE8D23A), ("adrenalina", 0xF0702A), ("essenza_anima", 0x6BF0B4)]),
        ("beer-horn", Hide, [("idromele", 0xD9A441)]),
        ("rune-stone", Metal, [("runa_tempesta", 0x5A8FD8), ("runa_ombra", 0x5F4488), ("runa_luna", 0xC2CCE0)]),
        ("bordered-shield", Metal, [("runa_protezione", 0xC9A04A)]),
        ("stone-tablet", Hide, [("segno_terra", 0x96703F), ("glifo_bosco", 0x4C8C44)]),
        ("totem-head", Hide, [("totem_cura", 0x5FA878)]),
        ("gem-pendant", Metal, [("talismano_forza", 0xC84A32), ("sigillo_acqua", 0x3F9AD0)]),
        ("clover", Gem, [("pietra_fortuna", 0x43B552)]),
    ];

    /// <summary>
    /// Goes through the table in its written order. For lana, 0xD9CDB4 becomes a colour, Cloth
    /// turns that into a material, and the wool shape is drawn with it under the name mat_lana. The
    /// query is lazy, so each pass over the result applies the finishes again and builds new
    /// pictures.
    /// </summary>
    public override IEnumerable<Recipe> Recipes() =>
        from family in Families
        from member in family.Members
        select Icon(member.Key, family.Icon, family.Finish(Rgb(member.Colour)));

    /// <summary>
    /// Adds the folder and the mat_ prefix, so the keys in the table are written without them. The
    /// material is already made when this runs, and the painter only keeps hold of it until it
    /// draws.
    /// </summary>
    static Picture Icon(string key, string icon, Material material) =>
        new("Provvisorie/Oggetti/mat_" + key, Size, Size, sheet => sheet.Glyph(icon, sheet.Bounds, material));
}
