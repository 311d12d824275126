namespace Zorv.Client;

/// <summary>Chained touches for images and labels alike.</summary>
public static class RitocchiGrafica
{
    extension<T>(T grafica) where T : Graphic
    {
        /// <summary>This very colour, on a kanji page too.</summary>
        public T Tinta(Color colore)
        {
            grafica.Color = colore;
            return grafica;
        }

        public T Opacita(float alfa) => grafica.Tinta(grafica.Color.WithAlpha(alfa));

        /// <summary>Stops the pointer. What the kit builds lets it through, but for buttons and fields.</summary>
        public T Tocchi(bool si = true)
        {
            grafica.CatchesTaps = si;
            return grafica;
        }

        /// <summary>Becomes a button with press feedback.</summary>
        public T AlTocco(Action? azione)
        {
            grafica.Bottone(azione);
            return grafica;
        }

        /// <summary>Adds its light to what lies beneath.</summary>
        public T Additivo()
        {
            grafica.Material = ZorvGioco.MatAdd;
            return grafica;
        }
    }

    extension(Image immagine)
    {
        /// <summary>Keeps the sprite's aspect, centred in the rectangle.</summary>
        public Image Proporzioni(bool si = true)
        {
            immagine.Node.SetPivotInPlace(Node.Middle);
            immagine.KeepAspect = si;
            return immagine;
        }

        /// <summary>Drawn as a nine-slice; a larger scale makes the border thinner.</summary>
        public Image Fette(float scalaBordo)
        {
            immagine.Mode = ImageMode.Sliced;
            immagine.BorderScale = scalaBordo;
            return immagine;
        }

        /// <summary>Shows another sprite, and keeps its colour.</summary>
        public Image ConSprite(Sprite? sprite)
        {
            immagine.Sprite = sprite;
            return immagine;
        }

        /// <summary>Cuts the children to the sprite's shape.</summary>
        public Image Maschera(bool visibile = true) => immagine.Con(new SpriteMask { ShowGraphic = visibile });
    }
}
