namespace Zorv.Client;

/// <summary>Chained touches for labels.</summary>
public static class RitocchiTesto
{
    extension(TestoUI testo)
    {
        /// <summary>Best fit: the largest size between the two that fits the rectangle.</summary>
        public TestoUI Adatta(float minimo, float massimo)
        {
            (testo.BestFit, testo.MinSize, testo.MaxSize) = (true, minimo, massimo);
            return testo;
        }

        /// <summary>
        /// Shows as much of what a player wrote as the label holds after its best fit, cut at the end with dots.
        /// <paramref name="veste"/> makes the label's text of the words, for one that adds a name or colours.
        /// </summary>
        public TestoUI Accorciato(string parole, Func<string, string>? veste = null)
        {
            const int Minimo = 4;
            veste ??= tali => tali;
            if (!testo.Testuale(veste(parole)).Overflows)
                return testo;
            var (dentro, fuori) = (Minimo, parole.Length);
            while (fuori - dentro > 1)
            {
                int meta = (dentro + fuori) / 2;
                (dentro, fuori) = testo.Testuale(veste(ZorvGioco.AccorciaMessaggio(parole, meta))).Overflows ? (dentro, meta) : (meta, fuori);
            }
            return testo.Testuale(veste(ZorvGioco.AccorciaMessaggio(parole, dentro)));
        }

        /// <summary>Keeps its size where it fits, and shrinks as far as that share of it where it would not.</summary>
        public TestoUI Stringi(float quota = .7f)
        {
            float intero = testo.FontSize;
            return testo.Adatta(MathF.Min(intero, MathF.Max(7, intero * quota)), intero);
        }

        public TestoUI ACapo(bool si = true)
        {
            testo.Wrap = si;
            return testo;
        }

        public TestoUI Grassetto(bool si = true)
        {
            testo.Bold = si;
            return testo;
        }

        public TestoUI Corsivo(bool si = true)
        {
            testo.Italic = si;
            return testo;
        }

        /// <summary>Obeys colour tags. Pass what players or the server wrote through <see cref="Markup.Literal"/> first.</summary>
        public TestoUI Ricco()
        {
            testo.RichText = true;
            return testo;
        }

        /// <summary>Line spacing: 1 is single.</summary>
        public TestoUI Righe(float interlinea)
        {
            testo.Interlinea = interlinea;
            return testo;
        }

        /// <summary>Chooses between title and body type by the font's name. Without a font nothing changes.</summary>
        public TestoUI Carattere(Font? font)
        {
            if (font is not null)
                testo.Font = font;
            return testo;
        }

        /// <summary>The display serif of titles.</summary>
        public TestoUI Cinzel() => testo.Carattere(ZorvGioco.FC);

        /// <summary>The brush lettering.</summary>
        public TestoUI Pennello()
        {
            ZorvGioco.PennelloSu(testo);
            return testo;
        }

        /// <summary>The old serif of the kanji pages' headings.</summary>
        public TestoUI IMFell()
        {
            ZorvGioco.FontSu(testo, "IMFell");
            return testo;
        }

        public TestoUI Contorno(Color colore, float spessore = 1) =>
            testo.Con(new Outline { Color = colore, Offset = new(spessore, -spessore) });

        /// <summary>Replaces the drop shadow by one that falls right and down.</summary>
        public TestoUI Ombra(Color colore, float distanza = 1) =>
            testo.SenzaOmbra().Con(new Shadow { Color = colore, Offset = new(distanza, -distanza) });

        public TestoUI SenzaOmbra()
        {
            testo.Node.GetAll<Shadow>().Find(effetto => effetto is not Outline)?.Destroy();
            return testo;
        }
    }
}
