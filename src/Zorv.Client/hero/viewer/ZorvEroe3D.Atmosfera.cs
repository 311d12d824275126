/*
 * Lights the viewer's stage and fills it with slowly rising specks. Luci makes a light for each
 * Faro of the set that Atmosfera picks, while Polvere creates the specks with random depth, place
 * and pace and records them in polvere. MuoviPolvere derives each position from the elapsed time
 * and those records rather than from the last position, so uneven frames cause no drift.
 */
namespace Zorv.Client;

// The viewer's lights and its dust.
public sealed partial class ZorvEroe3D
{
    const int Granelli = 46;

    /// <summary>How far a mote rises before it starts again.</summary>
    const float Salita = 2.4f;

    static readonly Illuminazione LuciNegromante = new(new(.16f, .2f, .19f),
    [
        new("Chiave", 72, 10, new(.78f, .95f, .85f), 1.5f, Ombra: .5f),
        new("Contro", 15, 155, new(.35f, 1, .55f), 1.5f),
        new("Contro2", 15, -155, new(.3f, .8f, .6f), .9f),
        new("Riempi", -15, 20, new(.5f, .6f, .7f), .3f),
    ]);

    static readonly Illuminazione LuciClassiche = new(new(.2f, .16f, .14f),
    [
        new("Chiave", 50, -38, new(1, .8f, .58f), 1.5f, Ombra: .7f),
        new("Contro", 15, 155, new(1, .55f, .25f), 1.5f),
        new("Contro2", 15, -155, new(1, .6f, .3f), .9f),
        new("Riempi", -15, 20, new(.55f, .5f, .6f), .3f),
    ]);

    static readonly Illuminazione LuciNuove = new(new(.15f, .15f, .24f),
    [
        new("Chiave", 50, -38, new(1, .92f, .88f), 1.45f, Ombra: .7f),
        new("Contro", 15, 155, new(.8f, .35f, 1), 1.9f),
        new("Contro2", 15, -155, new(1, .3f, .6f), .7f),
        new("Cerchio", -55, 0, new(1, .3f, .75f), .45f),
        new("Luna", 20, 180, new(.55f, .6f, 1), 1.1f),
        new("Riempi", -15, 20, new(.45f, .5f, .85f), .45f),
    ]);

    readonly List<(Body Granello, Vector3 Base, float Velocita, float Fase)> polvere = [];

    /// <summary>
    /// The necromancer's set wins in both looks; restyling decides only for the others.
    /// </summary>
    Illuminazione Atmosfera => DiNegromante ? LuciNegromante : ZorvGioco.restyling ? LuciNuove : LuciClassiche;

    void Luci()
    {
        foreach (var faro in Atmosfera.Fari)
        {
            _ = new Light("Luce" + faro.Nome, palco)
            {
                Rotation = Body.Turn(faro.Alzo, faro.Giro),
                Color = faro.Colore,
                Intensity = faro.Forza,
                ShadowStrength = faro.Ombra,
                ShadowBias = .02f,
                ShadowNormalBias = .04f,
            };
        }
    }

    void Polvere()
    {
        for (int i = 0; i < Granelli; i++)
        {
            // Size grows with depth z, so that distant specks do not shrink away in perspective.
            // Multiplying the origin by z widens their spread in the same way.
            float z = Chance.Range(3.3f, 15.6f), lato = z * Chance.Range(.02f, .06f) / ZEROE;
            var materiale = MaterialeDi("Zorv/CartaAlpha", ellisse);
            materiale?.Queue = 3200;
            materiale?.Set("_Color", ColorePolvere());
            var granello = new Body("Polvere", palco) { Mesh = Mesh.Quad, Materials = [materiale], Scale = new(lato, lato / 2, 1) };
            var origine = new Vector3(Chance.Range(-.62f, .62f) * tY, Chance.Range(-1, 1) * tY, 1) * z;
            polvere.Add((granello, origine, Chance.Range(.05f, .18f), Chance.Range(0, 10)));
        }
        // Gives the new specks their first position and rotation, which creation leaves unset.
        MuoviPolvere(0);
    }

    Color ColorePolvere() => DiNegromante ? new(.5f, 1, .6f, .7f) : Chance.Value < .5f ? new(.75f, .6f, 1, .75f) : new(1, .55f, .85f, .7f);

    void MuoviPolvere(float trascorso)
    {
        foreach (var (granello, origine, velocita, fase) in polvere)
        {
            // The height wraps within -1.2 to 1.2 around the origin. At speed .1, phase 1 and time
            // 20, 3 wraps to .6 and gives -.6.
            float alto = Maths.Repeat(velocita * trascorso + fase, Salita) - Salita / 2;
            granello.Position = origine + new Vector3(.08f * MathF.Sin(.6f * trascorso + fase), alto, 0);
            // Facing is worked out from the position just set, so it must come second.
            granello.Rotation = Body.Facing(granello.Position);
        }
    }

    /// <summary>
    /// Ombra defaults to 0, so a light casts no shadow unless its entry asks for one; in each set
    /// only "Chiave" does.
    /// </summary>
    sealed record Faro(string Nome, float Alzo, float Giro, Color Colore, float Forza, float Ombra = 0);

    sealed record Illuminazione(Color Ambiente, Faro[] Fari);
}
