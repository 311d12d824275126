using System.Diagnostics;
using static Zorv.Client.ZorvEroe3D;

namespace Zorv.Client;

/// <summary>
/// Merges the body parts of a model into one skin, with a morph for each costume piece that sinks the skin where that piece
/// covers it, so that no flesh shows through armour.
/// </summary>
static class PelleUnica
{
    const int SCHEGGIA_MIN = 40;
    const float SCHEGGIA_FRAZ = .004f;

    // Lengths are in metres of a body that is taken to be this tall.
    const float Statura = 1.8f;
    const float Saldatura = .0004f, Portata = .12f, Affondo = .012f, SCHEGGIA_DIST = .035f;

    /// <summary>The tangent of the 20 degrees by which the outer rays of a fan lean.</summary>
    const float Ventaglio = .36f;

    /// <summary>Adds the skin under the model, and clears the costume of splinters. Absent when there is no body part.</summary>
    public static Body? Unisci(Body modello, List<Body> parti)
    {
        long inizio = Stopwatch.GetTimestamp();
        var piene = parti.FindAll(parte => parte.Mesh is not null && !EFodera(parte));
        var corpo = piene.FindAll(parte => Inizia(parte, Corpo) && Tipo(parte) is not ("arma" or "katananuda"));
        var costume = piene.FindAll(parte => Inizia(parte, Costume));
        if (corpo.Count == 0)
            return null;

        var mesh = Fondi(corpo, modello);
        float metro = (Bounds.Around(mesh.Positions)?.Size.Y ?? 0) / Statura;
        var coperture = Array.ConvertAll(PEZZI_PELLE, tipo => new Collider(costume.Where(parte => Tipo(parte) == tipo), modello));
        var affondi = Affondi(mesh, coperture, metro);
        var pelle = new Body("corpo_pelle", modello)
        {
            Mesh = mesh with { Morphs = affondi },
            Materials = [.. corpo.SelectMany(MaterialiDi)],
        };

        var superficie = new Collider([pelle], modello);
        foreach (var pezzo in costume)
        {
            var posa = pezzo.LocalTo(modello);
            pezzo.Mesh = SenzaSchegge(pezzo.Mesh!, pezzo.Name, p => !superficie.IsNear(Vector3.Transform(p, posa), SCHEGGIA_DIST * metro));
        }
        int coperti = Enumerable.Range(0, mesh.Positions.Length).Count(i => affondi.Any(affondo => affondo[i] != default));
        Log.Info($"[Zorv] pelle unica: vertici {mesh.Positions.Length}, sotto i pezzi {coperti},"
            + $" {Stopwatch.GetElapsedTime(inizio).TotalMilliseconds:0} ms");
        return pelle;
    }

    /// <summary>The mesh without its small islands of triangles whose every vertex is <paramref name="lontano"/>.</summary>
    internal static Mesh SenzaSchegge(Mesh m, string nome, Predicate<Vector3> lontano)
    {
        var misura = Bounds.Around(m.Positions)?.Size ?? default;
        int[] capi = new int[m.Positions.Length];
        foreach (var gruppo in Salda(m.Positions, MathF.Max(misura.X, MathF.Max(misura.Y, misura.Z)) / 5000))
            foreach (int vertice in gruppo)
                capi[vertice] = gruppo.First();
        var triangoli = m.Parts.SelectMany(parte => parte.Chunk(3)).ToList();
        foreach (int[] triangolo in triangoli)
            capi[Capo(triangolo[1])] = capi[Capo(triangolo[2])] = Capo(triangolo[0]);

        int soglia = Math.Max(SCHEGGIA_MIN, Maths.Round(SCHEGGIA_FRAZ * triangoli.Count));
        var isole = triangoli.ToLookup(triangolo => Capo(triangolo[0]));
        var tolte = isole.Where(isola => isola.Count() < soglia && isola.SelectMany(t => t).All(v => lontano(m.Positions[v])))
            .ToDictionary(isola => isola.Key, isola => isola.Count());
        if (tolte.Count == 0)
            return m;
        Log.Info($"[Zorv] schegge {nome}: isole {isole.Count}, tolte {tolte.Count}"
            + $" ({tolte.Values.Sum()}/{triangoli.Count} triangoli, soglia {soglia})");
        return m with { Parts = Array.ConvertAll(m.Parts, parte => Array.FindAll(parte, vertice => !tolte.ContainsKey(Capo(vertice)))) };

        int Capo(int vertice)
        {
            while (capi[vertice] != vertice)
                vertice = capi[vertice] = capi[capi[vertice]];
            return vertice;
        }
    }

    /// <summary>The numbers of the points, grouped by the cell of a grid that they fall in.</summary>
    static IEnumerable<IGrouping<Vector3, int>> Salda(Vector3[] punti, float cella) =>
        Enumerable.Range(0, punti.Length).GroupBy(i => Vector3.Round(punti[i] / cella));

    static IEnumerable<Material?> MaterialiDi(Body parte) =>
        parte.Mesh!.Parts.Select((_, i) => parte.Materials.ElementAtOrDefault(i) ?? parte.Materials.LastOrDefault());

    static Mesh Fondi(List<Body> corpo, Body modello)
    {
        List<Vector3> punti = [], normali = [];
        List<Vector2> uv = [];
        List<int[]> parti = [];
        foreach (var parte in corpo)
        {
            var (mesh, posa, primo) = (parte.Mesh!, parte.LocalTo(modello), punti.Count);
            int quanti = mesh.Positions.Length;
            punti.AddRange(mesh.Positions.Select(punto => Vector3.Transform(punto, posa)));
            normali.AddRange((mesh.Normals ?? new Vector3[quanti]).Select(n => Versore(Vector3.TransformNormal(n, posa), default)));
            uv.AddRange(mesh.Uvs.Length == quanti ? mesh.Uvs : new Vector2[quanti]);
            parti.AddRange(mesh.Parts.Select(triangoli => Array.ConvertAll(triangoli, vertice => primo + vertice)));
        }
        return new([.. punti], [.. uv], [.. parti]) { Normals = [.. normali] };
    }

    /// <summary>Vertices that share a place sink together, along their common normal, so that the seams stay closed.</summary>
    static Vector3[][] Affondi(Mesh pelle, Collider[] coperture, float metro)
    {
        var affondi = Array.ConvertAll(coperture, _ => new Vector3[pelle.Positions.Length]);
        foreach (var gruppo in Salda(pelle.Positions, Saldatura * metro))
        {
            var normale = Versore(gruppo.Aggregate(Vector3.Zero, (somma, i) => somma + pelle.Normals![i]), Vector3.UnitY);
            foreach (var (pezzo, affondo) in coperture.Zip(affondi))
            {
                float profondita = Profondita(pezzo, pelle.Positions[gruppo.First()], normale, metro);
                foreach (int i in gruppo)
                    affondo[i] = -normale * profondita;
            }
        }
        return affondi;
    }

    /// <summary>How far the skin must sink: beneath a piece that it pokes through, or a little under one that roofs it.</summary>
    static float Profondita(Collider pezzo, Vector3 punto, Vector3 normale, float metro)
    {
        if (pezzo.Bounds.DistanceTo(punto) > Portata * metro)
            return 0;
        if (pezzo.Cast(punto + normale * .002f * metro, -normale, .06f * metro) is { } urto && Vector3.Dot(urto.Normal, normale) > .2f)
            return urto.Distance + Affondo * metro;

        var lato = Versore(Vector3.Cross(normale, Vector3.UnitY), Vector3.UnitX) * Ventaglio;
        Vector3[] scarti = [default, lato, -lato, Vector3.Cross(normale, lato), Vector3.Cross(lato, normale)];
        var fuori = punto + normale * .001f * metro;
        bool coperto = scarti.All(scarto => pezzo.Cast(fuori, Vector3.Normalize(normale + scarto), Portata * metro) is not null);
        return coperto ? Affondo * metro : 0;
    }

    static Vector3 Versore(Vector3 v, Vector3 ripiego) => v.LengthSquared() > 1e-8f ? Vector3.Normalize(v) : ripiego;
}
