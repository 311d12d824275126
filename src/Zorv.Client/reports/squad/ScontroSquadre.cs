namespace Zorv.Client;

/// <summary>The details of a dungeon room, a raid, a circus match or a siege. Names link events to members.</summary>
sealed record ScontroSquadre(object? Dettagli)
{
    public List<object?> Mia { get; } = Dettagli.Lista("squadre").ElementAtOrDefault(0).Lista();

    public List<object?> Loro { get; } = Dettagli.Lista("squadre").ElementAtOrDefault(1).Lista();

    public List<object?> Eventi { get; } = Dettagli.Lista("turni");

    public bool Assedio => Dettagli.B("assedio");

    public string DanniNostri => Duello.Danni(Dettagli, 0).Migliaia();

    public string DanniLoro => Duello.Danni(Dettagli, 1).Migliaia();

    /// <summary>A companion that guards or heals says so after its name.</summary>
    public static string NomeConTattica(object? membro) => membro.S("nome") + membro.S("tattica") switch
    {
        "difesa" => " · difesa",
        "cura" => " · cura",
        _ => "",
    };

    /// <summary>The events that a fighter has a part in; all of them without a name.</summary>
    public List<object?> EventiDi(string? nome) => nome is null ? Eventi : Eventi.FindAll(e => e.S("a") == nome || e.S("d") == nome);

    public string Perche(bool vinto)
    {
        var (d, avversario) = (Dettagli, Dettagli.S("avversario"));
        if (d.B("segreta"))
            return $"{avversario}{(vinto ? " sconfitto" : " resiste")} · stanza {d.I("stanza")} di {d.I("stanze")}";
        if (d.B("razzia") && d.B("difesa"))
            return vinto ? $"Le difese della tua casa hanno respinto {avversario}" : $"{avversario} ha razziato la tua casa";
        if (d.B("razzia"))
            return vinto ? $"Hai razziato la casa di {avversario}" : $"La casa di {avversario} ha resistito";
        if (Assedio)
            return d.S("perche");
        return d.B("ko") ? "Una squadra e' caduta" : $"Vince chi ha inflitto piu' danni ({DanniNostri} contro {DanniLoro})";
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
