namespace Zorv.Client;

/// <summary>A widget that keeps throwing short-lived images. Those that have died are hidden and thrown again.</summary>
public abstract class Emettitore : Component
{
    readonly List<Particella> vive = [];
    readonly Stack<Particella> spente = [];

    protected int Vive => vive.Count;

    /// <summary>The clock that births and lifetimes are counted on.</summary>
    protected virtual float Ora => Clock.Now;

    /// <summary>Gives one frame to a live particle.</summary>
    /// <param name="p">The share of its life that it has lived.</param>
    /// <param name="i">Its place among the living, which keeps neighbours out of step.</param>
    protected abstract void Muovi(Particella particella, float p, int i);

    /// <summary>A square particle, white and without sprite, above all of its siblings.</summary>
    protected Particella Emetti(string nome, Node? padre, Vector2 ancora, Vector2 posizione, float lato, float durata)
    {
        Particella? particella;
        while (spente.TryPop(out particella) && !particella.Nodo.Exists()) { }
        particella ??= new(Effetti.Immagine(nome, padre, ancora, null));

        var nodo = particella.Nodo;
        (nodo.Name, nodo.Anchor, nodo.Position, nodo.Size, nodo.Scale) = (nome, ancora, posizione, new(lato), Vector2.One);
        (particella.Nascita, particella.Durata) = (Ora, durata);
        nodo.BringToFront();
        nodo.Active = true;
        vive.Add(particella);
        return particella;
    }

    protected void MuoviTutte()
    {
        for (int i = vive.Count - 1; i >= 0; i--)
        {
            var particella = vive[i];
            float p = (Ora - particella.Nascita) / particella.Durata;
            if (p < 1 && particella.Nodo.Exists())
            {
                Muovi(particella, p, i);
                continue;
            }
            vive.RemoveAt(i);
            particella.Nodo.Active = false;
            spente.Push(particella);
        }
    }

    // Some emitters lay their particles beside themselves, where they would outlive them.
    protected override void OnDestroy()
    {
        foreach (var particella in vive.Concat(spente))
            particella.Nodo.Destroy();
    }

    protected sealed class Particella(Image immagine)
    {
        public Image Immagine => immagine;
        public Node Nodo => immagine.Node;
        public float Nascita { get; set; }
        public float Durata { get; set; }
        public Vector2 Velocita { get; set; }
        public float Fase { get; set; }
        public int Tipo { get; set; }

        public void Vesti(Sprite? sprite, Material? materiale, Color colore) =>
            (immagine.Sprite, immagine.Material, immagine.Color) = (sprite, materiale, colore);

        /// <summary>Moves by one frame of its velocity and of a sideways wind.</summary>
        public void Avanza(float vento = 0) => Nodo.Position += (Velocita + new Vector2(vento, 0)) * Clock.Delta;
    }
}
