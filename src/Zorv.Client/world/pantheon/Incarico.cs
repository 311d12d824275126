namespace Zorv.Client;

/// <summary>One task of the pantheon's board, as the server sent it.</summary>
readonly record struct Incarico(object? Dati)
{
    public int Id => Dati.I("id");

    public bool Offerto => Dati.S("stato") == "offerta";

    public bool Compiuto => Dati.S("stato") == "fatto";

    public bool Fallito => Dati.S("stato") == "fallito";

    /// <summary>Under way or completed.</summary>
    public bool Accettato => !Offerto && !Fallito;

    /// <summary>What its tag says; empty when it has none.</summary>
    public string Cartellino => (Dati.I("minuti"), Dati.I("scade_sec")) switch
    {
        _ when Fallito => "fallito: riprova",
        ( > 0 and var minuti, _) when Offerto => "entro " + ZorvGioco.Durata(int.CreateSaturating(minuti * 60L)),
        ( > 0, > 0 and var secondi) => "restano " + ZorvGioco.Durata(secondi),
        _ => "",
    };
}
