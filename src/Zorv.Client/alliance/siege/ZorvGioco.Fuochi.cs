namespace Zorv.Client;

// Fire and smoke, for besieged fortresses and for the banners of beaten alliances. Missing frames leave the effect out.
public sealed partial class ZorvGioco
{
    internal const int FotogrammiFx = 24;

    Sprite[]? fxFumo;
    Sprite[]? fxFuoco;

    /// <summary>The pieces for a <see cref="ZorvIncendio"/>, once <see cref="CaricaFuoco"/> has run.</summary>
    internal Sprite[]? fiamme;

    /// <inheritdoc cref="fiamme"/>
    internal Sprite? fumo;

    /// <summary>A fire that stands on a point of the mock-up, with flames <paramref name="h"/> pixels high.</summary>
    /// <param name="ritardo">The frame to start from, so that neighbouring fires are out of step.</param>
    internal void RogoAssedio(Node f, float x, float y, float h, int ritardo)
    {
        fxFuoco ??= SequenzaFx("fuoco");
        if (fxFuoco is not [var fuoco, ..])
            return;
        float w = .6f * h;
        if (FumoAssedio() is [var nuvola, ..] nuvole)
        {
            Img(f, "Fumo", nuvola, Pc(x - .65f * w, y - 1.75f * h, x + .65f * w, y - .05f * h))
                .Opacita(.8f)
                .Con(new ZorvSequenza { fotogrammi = nuvole, inizio = ritardo });
        }
        Img(f, "Fuoco", fuoco, Pc(x - w / 2, y - h, x + w / 2, y))
            .Additivo()
            .Con(new ZorvSequenza { fotogrammi = fxFuoco, inizio = ritardo, braci = true });
    }

    internal void CaricaFuoco()
    {
        if (fiamme is not null)
            return;
        fiamme = [.. Enumerable.Range(0, 4).Select(i => KK("fiamma_" + i)).OfType<Sprite>()];
        fumo = KK("fumo_0");
    }

    Sprite[] FumoAssedio() => fxFumo ??= SequenzaFx("fumo");

    static Sprite[] SequenzaFx(string nome) => [.. Enumerable.Range(0, FotogrammiFx).Select(i => K5($"fx/{nome}_{i:00}")).OfType<Sprite>()];

    /// <param name="seme">Gives each burning thing a ragged edge of its own.</param>
    static Material? MaterialeBruciato(float seme)
    {
        var materiale = Shader.Find("Zorv/UIBrucia") is { } shader ? new Material(shader) : null;
        materiale?.Set("_Seme", seme);
        return materiale;
    }
}
