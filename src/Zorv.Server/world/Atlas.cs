/*
 * Holds the fixed tables of regions, places and dungeons, and the checked lookup from an id to its
 * row. WithId takes the row at index id - 1 and does not look at the id written in it, so each
 * table must stay in id order without gaps. Ids from 1 to the table's count are accepted, and
 * others are refused, which lets a request pass its number straight in, as the start of a journey
 * does. Region cuts its own places out of Places, and Whereabouts finds a hero's continent in
 * Regions.
 */
namespace Zorv.Server;

/// <summary>The map of the world. Ids count from 1 in each table, and a place shares its id with its dungeon and its pictures.</summary>
static class Atlas
{
    /// <summary>
    /// The ranges include both ends, follow each other without gap or overlap, and finish at 33,
    /// the last place. Region.Places turns them into a slice: for region 2 it takes 8..16, which
    /// skips eight rows and yields ids 9 to 16. The first place also gives the region its level,
    /// and from that come the fare and the level needed to travel there, so moving FirstPlace
    /// changes all of these. Heroes store the region's id, and 1 is where they start. Removing a
    /// row would leave some on a continent that BrokenRule reports as missing.
    /// </summary>
    public static IReadOnlyList<Region> Regions { get; } =
    [
        new(1, "Valli di Brumaverde", FirstPlace: 1, LastPlace: 8),
        new(2, "Mare di Sabbia", FirstPlace: 9, LastPlace: 16),
        new(3, "Picchi di Ferrogelo", FirstPlace: 17, LastPlace: 24),
        new(4, "Isole della Nebbia", FirstPlace: 25, LastPlace: 33),
    ];

    /// <summary>
    /// The blank lines mark the regions, with 8, 8, 8 and 9 places. A row inserted in the middle
    /// would push the later ones away from their ids: one placed before Dune Rosse would be what
    /// WithId(9) returns. A new place therefore goes at the end with the next id, and the LastPlace
    /// of the last region must grow with it. Dungeons needs a row with the same id, as both tables
    /// now run from 1 to 33. The first place of a region sets its lowest level, and the last place
    /// supplies the highest one shown in the travel list.
    /// </summary>
    public static IReadOnlyList<Place> Places { get; } =
    [
        new(1, "Bosco dei Sussurri", "Brigante dei boschi", "Cinghiale furioso", "Predone lupo", "Lupo mannaro"),
        new(2, "Canneto dei Rospi", "Rospo gigante", "Serpe d'acqua", "Kappa del fiume", "Strega del canneto"),
        new(3, "Foresta di Bambù", "Vespa regale", "Mantide di giada", "Ninja verde", "Guerriero tigre"),
        new(4, "Campi Abbandonati", "Corvo nero", "Spaventapasseri", "Disertore", "Ronin senza nome"),
        new(5, "Santuario della Volpe", "Volpe fatua", "Monaco rinnegato", "Tanuki guerriero", "Dama kitsune"),
        new(6, "Grotte del Ragno", "Pipistrello vampiro", "Ragno teschio", "Goblin delle grotte", "Tessitrice"),
        new(7, "Cimitero dei Salici", "Scheletro errante", "Fuoco fatuo", "Spettro piangente", "Samurai caduto"),
        new(8, "Castello in Rovina", "Arciere delle mura", "Gargolla di pietra", "Scrigno vorace", "Daimyo traditore"),

        new(9, "Dune Rosse", "Predone delle dune", "Crotalo", "Avvoltoio", "Uomo iena"),
        new(10, "Oasi Perduta", "Ladra di carovane", "Geco di fuoco", "Guerriero rettile", "Genio dell'oasi"),
        new(11, "Valle delle Tombe", "Scarabeo d'oro", "Mummia", "Imbalsamatore", "Guardia sciacallo"),
        new(12, "Gola del Vento", "Arpia", "Arciera del vento", "Sacerdote falco", "Grifone"),
        new(13, "Città Sepolta", "Formica guerriera", "Mercante maledetto", "Assassino di seta", "Golem d'arenaria"),
        new(14, "Miniere di Sale", "Minatore folle", "Granchio di sale", "Scheletro di sale", "Minotauro"),
        new(15, "Tempio del Sole", "Zelota del sole", "Leone di bronzo", "Tigre di fuoco", "Gran sacerdotessa"),
        new(16, "Cratere di Cenere", "Diavoletto", "Spirito di brace", "Oni di cenere", "Ifrit del cratere"),

        new(17, "Passo dei Lupi", "Cacciatore di pelli", "Gufo delle nevi", "Guerriero lupo", "Orso bianco"),
        new(18, "Pineta Gelata", "Cervo spettrale", "Taglialegna gelato", "Scimmia delle nevi", "Sciamano cervo"),
        new(19, "Lago di Vetro", "Pesce lanterna", "Guerriero tricheco", "Sirena di ghiaccio", "Donna delle nevi"),
        new(20, "Miniere di Ferro", "Scarabeo di ferro", "Fabbro dannato", "Troll di miniera", "Golem di ferro"),
        new(21, "Monastero delle Vette", "Monaco guerriero", "Gru d'argento", "Tengu corvo", "Abate immortale"),
        new(22, "Ghiacciaio Urlante", "Yeti dei crepacci", "Mammut", "Zanna lunga", "Oni azzurro"),
        new(23, "Fortezza di Brina", "Lanciere di brina", "Arciera polare", "Guerriero orso", "Generale d'inverno"),
        new(24, "Trono dell'Aurora", "Spirito dell'aurora", "Cavallo alato", "Lama di ghiaccio", "Regina del gelo"),

        new(25, "Costa dei Relitti", "Pirata annegato", "Granchio dei relitti", "Medusa luminosa", "Capitano fantasma"),
        new(26, "Palude dei Lumi", "Portatore di lanterna", "Rospo velenoso", "Morto errante", "Megera"),
        new(27, "Bosco dei Morti", "Ragno della nebbia", "Gatto stregato", "Arciere d'ossa", "Dama dei corvi"),
        new(28, "Villaggio Vuoto", "Ombra affamata", "Maschera hannya", "Ronin spettrale", "Marionettista"),
        new(29, "Torre Nera", "Adepto della torre", "Occhio del vuoto", "Gargolla nera", "Arcimago dei morti"),
        new(30, "Tempio Sommerso", "Uomo pesce", "Piovra gigante", "Gorgone", "Sacerdote abissale"),
        new(31, "Campo delle Spade", "Fante d'ossa", "Avvoltoio spettrale", "Cavaliere in fiamme", "Shogun caduto"),
        new(32, "Porta degli Inferi", "Demone alato", "Oni nero", "Demone cornuto", "Giudice dei morti"),
        new(33, "Trono dell'Eclissi", "Guardia dell'eclissi", "Viverna d'ombra", "Araldo del vuoto", "Imperatrice oscura"),
    ];

    /// <summary>Each has as many rooms as its painted map has spots.</summary>
    public static IReadOnlyList<Dungeon> Dungeons { get; } =
    [
        new(1, "Tana dei Briganti", Rooms: 5, "Oni rosso"),
        new(2, "Pozzo Sommerso", Rooms: 6, "Melma antica"),
        new(3, "Covo dei Ninja", Rooms: 7, "Maestro ombra"),
        new(4, "Granaio Maledetto", Rooms: 5, "Mietitore"),
        new(5, "Cripta dei Torii", Rooms: 6, "Volpe a nove code"),
        new(6, "Nido di Seta", Rooms: 7, "Ragno regina"),
        new(7, "Ossario Antico", Rooms: 5, "Re delle ossa"),
        new(8, "Celle del Daimyo", Rooms: 6, "Drago di giada"),

        new(9, "Tana Rovente", Rooms: 5, "Scorpione imperatore"),
        new(10, "Cisterna Verde", Rooms: 6, "Idra della cisterna"),
        new(11, "Tomba del Re", Rooms: 7, "Re dimenticato"),
        new(12, "Nido delle Arpie", Rooms: 5, "Signore dei tengu"),
        new(13, "Bazar Muto", Rooms: 6, "Sfinge"),
        new(14, "Pozzi Bianchi", Rooms: 7, "Verme delle sabbie"),
        new(15, "Sala d'Oro", Rooms: 6, "Avatar del sole"),
        new(16, "Forgia Ardente", Rooms: 8, "Viverna di fuoco"),

        new(17, "Tana Bianca", Rooms: 6, "Lupo d'inverno"),
        new(18, "Radici di Brina", Rooms: 7, "Albero antico"),
        new(19, "Abisso Gelido", Rooms: 8, "Serpe del lago"),
        new(20, "Pozzo Nero", Rooms: 7, "Colosso di roccia"),
        new(21, "Celle del Silenzio", Rooms: 8, "Signore del tuono"),
        new(22, "Grotta Azzurra", Rooms: 6, "Golem di ghiaccio"),
        new(23, "Prigioni Gelate", Rooms: 7, "Gran carceriere"),
        new(24, "Cuore del Gelo", Rooms: 8, "Drago bianco"),

        new(25, "Stiva Fantasma", Rooms: 6, "Kraken degli abissi"),
        new(26, "Fossa dei Lumi", Rooms: 7, "Orrore di fango"),
        new(27, "Cava dei Rovi", Rooms: 9, "Albero dei lamenti"),
        new(28, "Teatro delle Ombre", Rooms: 7, "Volto senza nome"),
        new(29, "Archivio Proibito", Rooms: 8, "Divoratore di menti"),
        new(30, "Sala delle Maree", Rooms: 9, "Drago delle maree"),
        new(31, "Tumulo degli Eroi", Rooms: 7, "Scheletro gigante"),
        new(32, "Scala Infinita", Rooms: 8, "Idra infernale"),
        new(33, "Cuore della Notte", Rooms: 9, "Drago dell'eclissi"),
    ];

    /// <summary>Refuses the request when the table has no such id.</summary>
    public static T WithId<T>(this IReadOnlyList<T> table, int id) =>
        id >= 1 && id <= table.Count ? table[id - 1] : throw new Refusal("err_non_trovato");
}
