namespace Zorv.Client;

/// <summary>The details of a dungeon room, a raid, a circus match or a siege. Names link events to members.</summary>
sealed record ScontroSquadre(object? Dettagli)
{
    /// <summary>Both sides' members by name; of two namesakes, the first.</summary>
    readonly Dictionary<string, object?> membri =
        Dettagli.Lista("squadre").Take(2).SelectMany(lato => lato.Lista()).DistinctBy(m => m.S("nome")).ToDictionary(m => m.S("nome"));

    public List<object?> Mia { get; } = Dettagli.Lista("squadre").ElementAtOrDefault(0).Lista();

    public List<object?> Loro { get; } = Dettagli.Lista("squadre").ElementAtOrDefault(1).Lista();

    public List<object?> Eventi { get; } = Dettagli.Lista("turni");

    public bool Assedio => Dettagli.B("assedio");

    public string DanniNostri => Duello.Danni(Dettagli, 0).Migliaia();

    public string DanniLoro => Duello.Danni(Dettagli, 1).Migliaia();

    /// <summary>A companion that guards or heals says so after its name. Translated, for <see cref="TestoUI.Testuale"/>.</summary>
    public static string NomeConTattica(object? membro) => membro.S("tattica") switch
    {
        "difesa" => ZorvLingua.TrCon("{n} · difesa", NomeMostrato(membro)),
        "cura" => ZorvLingua.TrCon("{n} · cura", NomeMostrato(membro)),
        _ => NomeMostrato(membro),
    };

    /// <summary>
    /// A fighter's name as every part of a report shows it, in the player's language. The game's own creatures are named in
    /// words of the game, which are translated; a hero, a companion and a dragon that its player christened keep their names.
    /// </summary>
    public static string NomeMostrato(object? membro) => membro.S("tipo") switch
    {
        "nemico" or "difensore" => ZorvLingua.Tr(membro.S("nome")),
        "drago" => ZorvGioco.NomeDiDrago(membro.S("nome")),
        _ => membro.S("nome"),
    };

    /// <summary>The name of the member called <paramref name="nome"/> in the events, as <see cref="NomeMostrato"/> gives it.</summary>
    public string Mostrato(string nome) => membri.TryGetValue(nome, out var membro) ? NomeMostrato(membro) : nome;


    /// <summary>The events that a fighter has a part in; all of them without a name.</summary>
    public List<object?> EventiDi(string? nome) => nome is null ? Eventi : Eventi.FindAll(e => e.S("a") == nome || e.S("d") == nome);

    /// <summary>Why the fight ended as it did, in Italian.</summary>
    public string Perche(bool vinto)
    {
        var (modello, nomi) = Motivo(vinto, nome => nome);
        return EventoNarrato.Riempi(modello, nomi);
    }

    /// <summary>Why the fight ended as it did, in the player's language.</summary>
    public string PercheTradotto(bool vinto)
    {
        var (modello, nomi) = Motivo(vinto, ZorvLingua.Tr);
        return ZorvLingua.TrCon(modello, nomi);
    }

    /// <summary>The reason with a hole "{n}" for each name.</summary>
    /// <param name="mostro">Names the monster of a dungeon, whose name is the game's; the opponent of a raid is a player.</param>
    (string Modello, string[] Nomi) Motivo(bool vinto, Func<string, string> mostro)
    {
        var (d, avversario) = (Dettagli, Dettagli.S("avversario"));
        if (d.B("segreta"))
            return ($"{{n}}{(vinto ? " sconfitto" : " resiste")} · stanza {d.I("stanza")} di {d.I("stanze")}", [mostro(avversario)]);
        if (d.B("razzia") && d.B("difesa"))
            return (vinto ? "Le difese della tua casa hanno respinto {n}" : "{n} ha razziato la tua casa", [avversario]);
        if (d.B("razzia"))
            return (vinto ? "Hai razziato la casa di {n}" : "La casa di {n} ha resistito", [avversario]);
        if (Assedio)
            return (d.S("perche"), []);
        return (d.B("ko") ? "Una squadra e' caduta" : $"Vince chi ha inflitto piu' danni ({DanniNostri} contro {DanniLoro})", []);
    }

    /// <summary>What each fighter did and suffered over the whole fight, by name.</summary>
    public Dictionary<string, Bilancio> Bilanci()
    {
        Dictionary<string, Bilancio> bilanci = [];
        foreach (var evento in Eventi)
        {
            var (attore, bersaglio) = (S(evento.S("a")), S(evento.S("d")));
            switch (evento.S("tipo"))
            {
                case "cura":
                    attore.Cure += evento.I("cura");
                    break;
                case "potere" or "stordito":
                    break;
                case not null when evento.S("esito") == "mancato":
                    attore.Mancati++;
                    break;
                default:
                    // A fall, a call for help and a dose of poison are hits of whoever acts in them, like a blow.
                    attore.Colpi++;
                    attore.Inflitti += evento.I("danno");
                    bersaglio.Subiti += evento.I("danno");
                    break;
            }
        }
        return bilanci;

        Bilancio S(string nome) => nome == "" ? new() : bilanci.GetValueOrDefault(nome) ?? (bilanci[nome] = new());
    }

    public sealed class Bilancio
    {
        public static readonly string[] Voci = ["Inflitti", "Colpi", "Mancati", "Subiti", "Cure"];

        public long Inflitti { get; set; }
        public long Colpi { get; set; }
        public long Mancati { get; set; }
        public long Subiti { get; set; }
        public long Cure { get; set; }

        /// <summary>In the order of <see cref="Voci"/>.</summary>
        public long[] Valori => [Inflitti, Colpi, Mancati, Subiti, Cure];
    }
}
