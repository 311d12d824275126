namespace Zorv.Client;

// The home's place line and its row of world chat. Both fail in silence and keep what they showed.
public sealed partial class ZorvGioco
{
    const int EmoticonInRiga = 4;
    const string NessunMessaggio = "nessun messaggio: scrivi tu il primo";

    /// <summary>The line of the chat strip under the hero card, in the restyled look.</summary>
    internal TestoUI? chatLive;

    internal void CaricaCasa()
    {
        ZorvApi.Io.Get("spedizioni", RigaLuogoCasa, ZorvApi.Ignora);
        ZorvApi.Io.Get("chat", UltimoMessaggioCasa, ZorvApi.Ignora);
    }

    /// <summary>The home place is the last open one of the hero's region.</summary>
    void RigaLuogoCasa(object? spedizioni)
    {
        var luoghi = spedizioni.Lista("regioni")
            .Where(regione => regione.I("id") == spedizioni.I("regione"))
            .SelectMany(regione => regione.Lista("luoghi"))
            .ToList();
        int ultimo = luoghi.FindLastIndex(luogo => !luogo.B("bloccato"));
        luogoCasa = luoghi.ElementAtOrDefault(ultimo);
        Scrivi("Luogo_Et", $"LUOGO · {ultimo + 1} / {luoghi.Count}");
        Scrivi("Luogo_Nome", luogoCasa.S("nome"));
    }

    void UltimoMessaggioCasa(object? messaggi)
    {
        if (messaggi.Lista() is [.., var ultimo])
        {
            RigaChatCasa(ultimo.S("nome"), ultimo.S("testo"));
            return;
        }
        Scrivi("Chat_Riga", NessunMessaggio);
        chatLive?.Text = NessunMessaggio;
    }

    internal void RigaChatCasa(string nome, string testoGrezzo)
    {
        List<string> emoticon = [];
        string testo = SenzaEmo(testoGrezzo, emoticon).ReplaceLineEndings(" ");
        chatLive?.Testuale($"<color=#f0b080>{Markup.Literal(nome)}:</color> {Markup.Literal(testo)}");
        if (TestoDiScena("Chat_Riga") is not { } riga)
            return;
        riga.Accorciato(testo, parole => $"{nome}: {parole}");

        while (riga.Node.Find("EmoRiga") is { } vecchia)
            vecchia.Destroy();
        EmoDopo(riga, emoticon);
    }

    /// <summary>Draws the first emoticons at the right end of the row.</summary>
    void EmoDopo(TestoUI t, List<string> emo)
    {
        var area = t.Area;
        float lato = MathF.Min(area.H, 16);
        int quante = Math.Min(emo.Count, EmoticonInRiga);
        var prima = Rett.Da(area.W - (lato + 2) * quante - 2, area.Cy - lato / 2, lato, lato);
        for (int i = 0; i < quante; i++)
            Img(t, "EmoRiga", K5("emo_" + emo[i]), prima.Destra(i * (lato + 2))).Proporzioni();
    }
}
