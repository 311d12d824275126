/*
 * Draws up to three leading bosses' challengers on the podium, each with glow, portrait, medal and
 * a name slip. PodioBossClassico works out the picture's rectangle first, since the steps are
 * stored as shares of it, then hangs each place's drawings from one centre and radius. Cartiglio5
 * sizes its slip from the text, for which MisuraCartiglio measures a temporary label.
 */
namespace Zorv.Client;

// The podium of the classic boss page. Lengths are mock-up pixels.
public sealed partial class ZorvGioco
{
    /// <summary>Where each place stands, in shares of the podium's picture; the winner comes last, to be drawn on top.</summary>
    internal static readonly (int Posto, float X, float Y)[] GradiniPodioBoss = [(1, .17f, .273f), (2, .835f, .478f), (0, .5f, 0)];

    void PodioBossClassico(Node f, Sprite? podio, List<object?> classifica, List<object?> membri)
    {
        const float Largo = 720;
        // The foot stays at 1820 and the width at 720, so the top follows from the picture's
        // aspect; without a picture the height is taken as 354.
        var area = new Rett(180, 1820 - (podio is null ? 354 : Largo / podio.Aspect), 180 + Largo, 1820);
        Box(f, "OmbraPodio", Pc(144, 1800, 936, 1850), Color.Black.WithAlpha(.6f)).ConSprite(K5("alone_tondo"));
        if (podio is not null)
            Img(f, "Podio", podio, Pc(area.X0, area.Y0, area.X1, area.Y1));
        if (classifica.Count == 0)
        {
            T5(f, "Nessuno", "Nessuno ha ancora colpito il boss:\nsii il primo!", Pc(200, 120, 880, 230).GiuPx(area.Y0), 11).ACapo()
                .Contorno(ContornoSulPodio, 1.2f);
        }

        // Places that the ranking does not fill are skipped: with two entries, Posto 1 is drawn
        // and then Posto 0.
        foreach (var (posto, x, y) in GradiniPodioBoss.Where(gradino => gradino.Posto < classifica.Count))
        {
            var voce = classifica[posto];
            var membro = Membro(membri, voce.I("id"));
            var (raggio, medaglia, cartiglio) = posto == 0 ? (66, 24, 290) : (54, 20, 250);
            // The centre is raised by the radius, so the portrait's lower edge falls 6 pixels
            // below the step's top whatever its size.
            var (cx, cy) = (area.X0 + area.W * x, area.Y0 + area.H * y + 6 - raggio);
            Alone5(f, Xc(cx), Yc(cy), Px(raggio + 40), Medaglie[posto], .55f);
            Volto(f, "Volto" + posto, membro.S("ritratto"), "", membro.S("cornice"), Xc(cx - raggio), Yc(cy - raggio), Px(2 * raggio));
            Medaglia5(f, Xc(cx + .85f * raggio), Yc(cy + .75f * raggio), posto, Px(medaglia));
            Cartiglio5(f, cx, cy - raggio - 14, cartiglio, voce.S("nome"), Num(voce.L64("danno")));
        }
    }

    /// <summary>A slip of parchment as wide as its name, which first shrinks and then wraps to fit <paramref name="maxw"/>.</summary>
    void Cartiglio5(Node f, float cx, float ybot, float maxw, string nome, string val)
    {
        const int Margine = 44;
        float limite = maxw - 40;
        // A width still above the limit means that even the smallest size did not fit, and the
        // name then takes two lines.
        var (corpo, largoNome) = MisuraCartiglio(f, nome, limite);
        bool aCapo = largoNome > limite;
        // A name 150 wide with a five-character value gives max(150, 70) + 44 = 194; a wrapped
        // name takes the full maxw.
        float w = MathF.Min(maxw, MathF.Max(aCapo ? maxw : largoNome, 14 * val.Length) + Margine);
        float altoNome = (corpo + 6) * (aCapo ? 2 : 1);
        // One line at size 30 gives 36 + 44 = 80; two lines at size 20 give 52 + 44 = 96.
        float h = altoNome + Margine;

        var foglio = PergamenaChiara(f, "Cartiglio", Pc(cx - w / 2, ybot - h, cx + w / 2, ybot));
        var scritta = Cinzel5(foglio, "Nome", "", Px(18, 12, w - 18, altoNome + 12), Px(corpo), c: Inchiostro).SenzaOmbra().Testuale(nome);
        if (aCapo)
            scritta.ACapo().Righe(.9f);
        T5(foglio, "Danno", val, Px(0, h - 40, w, h - 4), Px(24), c: RossoSuPergamena, ombra: false);
    }

    (int Corpo, float Largo) MisuraCartiglio(Node f, string nome, float limite)
    {
        const int CorpoMinimo = 20;
        int corpo = 30;
        // A throwaway label does the measuring; its width must be read before its node is
        // destroyed.
        var sonda = Cinzel5(f, "m", "", new(0, 0, 10, 10), Px(corpo)).Testuale(nome);
        // Shrinks one step at a time from 30 and stops at 20, even if the name is still too wide.
        while (corpo > CorpoMinimo && sonda.PreferredWidth * PX > limite)
            sonda.FontSize = Maths.Round(Px(--corpo));
        float largo = sonda.PreferredWidth * PX;
        sonda.Node.Destroy();
        return (corpo, largo);
    }
}
