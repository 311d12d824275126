/*
 * Holds a theme as read-only values, all filled when the object is made. Each field looks for a
 * key equal to its own name and brings its own default. Testo and Colore choose between the two,
 * so a theme made without data is a complete human one.
 */
namespace Zorv.Client;

/// <summary>The art and the colours of a faction. What a theme's file leaves out has the humans' value.</summary>
public sealed class TemaFazione(string nome, object? dati = null)
{
    /// <summary>
    /// Renaming a field also renames the key looked for in the theme's file, and a file with the
    /// old key then falls back to the default without a word.
    /// </summary>
    public readonly string classe = Testo(dati, nameof(classe), "pugnatore");
    public readonly string nomeFazione = Testo(dati, nameof(nomeFazione), "Umano");
    public readonly string fondoHome = Testo(dati, nameof(fondoHome), "Sfondi/eroe_pugnatore");
    public readonly string fondoHomeVetro = Testo(dati, nameof(fondoHomeVetro), "Sfondi/eroe_pugnatore_vetro");
    public readonly string fondoCasa = Testo(dati, nameof(fondoCasa), "V5/Casa/interno_pugnatore");
    public readonly string fondoCasaChiusa = Testo(dati, nameof(fondoCasaChiusa), "V5/Fondi/fondo_cantiere");
    public readonly string scenaGiocatore = Testo(dati, nameof(scenaGiocatore), "scena_zorv");
    public readonly Color accento = Colore(dati, nameof(accento), new(.78f, .24f, .18f));
    public readonly Color fuoco = Colore(dati, nameof(fuoco), new(1, .6f, .2f));
    public readonly Color luceCalda = Colore(dati, nameof(luceCalda), new(.94f, .67f, .4f));
    public readonly Color testoChiaro = Colore(dati, nameof(testoChiaro), new(.97f, .94f, .88f));

    /// <summary>The colour of embers and sparks.</summary>
    public readonly Color particella = Colore(dati, nameof(particella), new(1, .7f, .3f));

    public string Nome => nome;

    static string Testo(object? dati, string campo, string altrimenti) => dati.Ha(campo) ? dati.S(campo) : altrimenti;

    /// <summary>
    /// Exactly four numbers are needed, alpha included, and they are used unscaled: [1, 0.5, 0.2,
    /// 1] is taken, while [1, 0.5, 0.2] gives the default.
    /// </summary>
    static Color Colore(object? dati, string campo, Color altrimenti) =>
        dati.L(campo)?.ConvertAll(canale => (float)canale.ComeNumero()) is [var r, var g, var b, var a] ? new(r, g, b, a) : altrimenti;
}
