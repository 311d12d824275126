namespace Zorv.Client;

/// <summary>Shows one of several pages, with its tab lit.</summary>
public sealed class ZorvSchede : Component
{
    static readonly Color Spenta = new(.62f, .62f, .66f);

    public Node[] pagine = [];

    /// <summary>One tab for each page.</summary>
    public Image[] schede = [];

    public void Mostra(int i)
    {
        for (int j = 0; j < pagine.Length; j++)
        {
            pagine[j].Active = j == i;
            schede[j].Color = j == i ? Color.White : Spenta;
        }
    }

    protected override void OnStart() => Mostra(0);
}
