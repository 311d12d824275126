/*
 * Holds fixed colours, grouped by use: text, then rewards and notes, then events of the fight,
 * then frames and marks. Changing one recolours whatever reads it, in the older squad report as
 * well as in the shared cards, tabs and banners.
 */
namespace Zorv.Client;

/// <summary>The colours that the reports share.</summary>
static class TinteRapporto
{
    public static readonly Color Chiaro = new(.98f, .957f, .91f);
    public static readonly Color Tenue = new(.8f, .76f, .67f);
    public static readonly Color Dettaglio = new(.86f, .84f, .8f);
    public static readonly Color SchedaSpenta = new(.75f, .7f, .62f);

    public static readonly Color Traguardo = new(1, .8f, .47f);
    public static readonly Color Livello = new(.45f, .9f, .4f);
    public static readonly Color Allarme = new(1, .6f, .45f);
    public static readonly Color Perdita = new(1, .55f, .45f);
    public static readonly Color SenzaPremio = new(.94f, .78f, .73f);

    public static readonly Color Cura = new(.55f, .9f, .55f);
    public static readonly Color Veleno = new(.6f, .9f, .35f);
    public static readonly Color Barriera = new(.6f, .8f, 1);

    public static readonly Color BordoCarta = new(.47f, .4f, .31f);
    public static readonly Color Cornice = new(.35f, .28f, .2f);
    public static readonly Color Bronzo = new(.65f, .57f, .45f);
    /// <summary>
    /// Also fills the mark under a selected tab, where it has nothing to do with the outcome.
    /// </summary>
    public static readonly Color Sconfitta = new(.78f, .216f, .176f);
}
