namespace Zorv.Client;

// Making a hero: the choices that both windows share. Every choice rebuilds the window, so they live here and not in it.
public sealed partial class ZorvGioco
{
    const int LettereNomeEroe = 16;

    internal string classeScelta = "pugnatore";
    string sessoScelto = "m";
    string nomeBozza = "";

    bool UmaniScelti => classeScelta != "negromante";

    internal void MostraCreazione()
    {
        // Whatever else was left in the choice is shown, and sent, as the humans.
        if (classeScelta != "negromante")
            classeScelta = "pugnatore";
        if (Resources.Load<Texture>("Crea/crea_sfondo") is not { } dipinto)
        {
            CreazioneClassica();
            return;
        }

        // The painting carries its own words.
        var tradotto = ZorvLingua.Lingua == "it" ? null : Resources.Load<Texture>("Crea/crea_sfondo_" + ZorvLingua.Lingua);
        MostraCreazione6(tradotto ?? dipinto);
    }

    static string NomeACaso() => NomiCasuali[Chance.Between(0, NomiCasuali.Length)];

    // The window has no way out but a hero, so it covers the screen and stops every tap.
    Node FondoCreazione(Color colore)
    {
        ChiudiFinestre();
        return Box(finestre, "Crea", Rett.Schermo, colore).Tocchi();
    }

    void ScegliClasse(string classe)
    {
        classeScelta = classe;
        MostraCreazione();
    }

    void ScegliSesso(string sesso)
    {
        sessoScelto = sesso;
        MostraCreazione();
    }

    void LegaNomeBozza(TextField campo)
    {
        if (nomeBozza == "")
            nomeBozza = NomeACaso();
        campo.MaxLength = LettereNomeEroe;
        campo.Text = nomeBozza;
        campo.Changed += testo => nomeBozza = testo;
    }

    void CreaPersonaggio() => Azione("personaggio", new { nome = nomeBozza.Trim(), classe = classeScelta, sesso = sessoScelto });
}
