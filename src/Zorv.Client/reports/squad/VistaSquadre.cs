namespace Zorv.Client;

/// <summary>Which tab a squad report shows, and in a siege whose events. It lives as long as the page.</summary>
/// <param name="eroe">The player's own name, with whose events a siege opens.</param>
sealed class VistaSquadre(Node pagina, ScontroSquadre scontro, string eroe)
{
    readonly string mioEroe = eroe;

    /// <summary>The fighter chosen for a siege's first tab.</summary>
    string filtroVero = eroe;

    /// <summary>The fighter whose events are in the log now; none for all.</summary>
    string? filtro;

    SchedeRapporto schede = null!;
    Func<List<object?>, float> rifai = null!;
    float fineDiario;
    float fineTabella;

    public List<Button> Pulsanti { get; } = [];

    /// <summary>The y below the taller of the two views.</summary>
    public float Fondo => MathF.Max(fineDiario, fineTabella);

    /// <summary>Fills the log and opens the first tab.</summary>
    /// <param name="riempiTurni">Replaces the log by these events, and returns the y below it.</param>
    public void Apri(SchedeRapporto schedePronte, Func<List<object?>, float> riempiTurni, float sottoTabella)
    {
        (schede, rifai, fineTabella) = (schedePronte, riempiTurni, sottoTabella);
        Filtra(scontro.Assedio ? filtroVero : null);
        schede.Vista(SchedeRapporto.Turni, ZorvGioco.restyling);
    }

    public void CambiaFiltro(string nome)
    {
        filtroVero = nome;
        Vista(SchedeRapporto.Turni);
    }

    public void Vista(int v)
    {
        schede.Vista(v, ZorvGioco.restyling);
        if (!scontro.Assedio)
            return;

        string? voluto = v == SchedeRapporto.Tutti ? null : filtroVero;
        if (v != SchedeRapporto.Statistiche && voluto != filtro)
            Filtra(voluto);
        schede.Linguette[0].Etichetta.Text = filtroVero == mioEroe ? "Il tuo scontro" : "Scontro di " + filtroVero;
        Bottoni(v == SchedeRapporto.Statistiche ? fineTabella : fineDiario);
    }

    void Filtra(string? nome)
    {
        filtro = nome;
        fineDiario = rifai(scontro.EventiDi(nome));
    }

    /// <summary>A siege's log changes its length, so the buttons and the end of the page follow whatever is open.</summary>
    void Bottoni(float sotto)
    {
        foreach (var pulsante in Pulsanti)
            ZorvGioco.Sposta(pulsante, pagina, 0, sotto + SchedeRapporto.SopraIBottoni - ZorvGioco.Riquadro(pulsante, pagina).Y0);
        pagina.Height = 0;
        ZorvGioco.AllungaContenuto(pagina);
    }
}
