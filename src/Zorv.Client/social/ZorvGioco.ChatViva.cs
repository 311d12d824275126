namespace Zorv.Client;

// The server never pushes a message: the client asks, for whatever is shown. A reply may outlive the list that it was asked for.
public sealed partial class ZorvGioco
{
    const float BattitoChat = 3;
    const float OgniConversazione = 6;
    const float OgniRigaDiCasa = 10;
    const float OgniEliminati = 9;

    /// <summary>A request for the new world messages is on its way.</summary>
    bool chatChiede;

    /// <summary>The ids of deleted messages as last answered; null before the first answer.</summary>
    HashSet<int>? eliminatiNoti;

    float prossimiEliminati;

    /// <summary>The list of the world tab, unless it is gone or another tab has been asked for.</summary>
    Node? MondoInVista => vistaChat == ChatMondo && listaChatMondo.Exists() ? listaChatMondo : null;

    internal IEnumerable<Wait> ChatViva()
    {
        float secondi = 0;
        while (true)
        {
            yield return Wait.Seconds(BattitoChat);
            if (!ZorvApi.HaToken)
                continue;

            if (!chatC.Exists())
            {
                if (Passati(OgniRigaDiCasa))
                    ZorvApi.Io.Get("chat", UltimoDelMondo, ZorvApi.Ignora);
            }
            else if (vistaChat == ChatMondo)
            {
                ChatNuovi(scendi: false);
                ControllaEliminati();
            }
            else if (vistaChat == ChatPrivati && !string.IsNullOrEmpty(chatCon) && Passati(OgniConversazione))
            {
                ApriChatVoce(ChatPrivati, chatCon, silenziosa: true);
            }
        }

        bool Passati(float intervallo)
        {
            secondi += BattitoChat;
            if (secondi < intervallo)
                return false;
            secondi = 0;
            return true;
        }
    }

    void UltimoDelMondo(object? messaggi)
    {
        if (messaggi.Lista() is [.., var ultimo])
            RigaChatCasa(ultimo.S("nome"), ultimo.S("testo"));
    }

    /// <param name="scendi">Goes to the bottom even if the player has scrolled up.</param>
    void ChatNuovi(bool scendi)
    {
        if (chatChiede || MondoInVista is not { } lista)
            return;
        chatChiede = true;
        ZorvApi.Io.Get("chat", q: new { dopo = ultimoChat }, errore: (_, _) => chatChiede = false, ok: messaggi =>
        {
            chatChiede = false;
            if (lista != MondoInVista || messaggi.Lista().Count == 0)
                return;
            bool segue = scendi || SegueLaChat(lista);
            lista.Find("Vuoto")?.Destroy();
            foreach (var m in messaggi.Lista().Where(m => m.I("id") > ultimoChat))
                RigaChat(m);
            if (segue)
                InFondoAllaChat(lista);
        });
    }

    void ControllaEliminati()
    {
        if (Clock.Now < prossimiEliminati)
            return;
        prossimiEliminati = Clock.Now + OgniEliminati;
        ZorvApi.Io.Get("chat_eliminati", RicostruisciSeEliminati, ZorvApi.Ignora);
    }

    void RicostruisciSeEliminati(object? risposta)
    {
        if (risposta is not List<object?> elenco)
            return;
        HashSet<int> eliminati = [.. elenco.Select(id => id.ComeIntero())];
        bool sullaPagina = eliminatiNoti is not null && eliminati.Except(eliminatiNoti).Any(id => id <= ultimoChat);
        eliminatiNoti = eliminati;
        if (!sullaPagina || MondoInVista is not { } lista)
            return;
        ZorvApi.Io.Get("chat", messaggi =>
        {
            if (lista == MondoInVista)
                ChatPagina(messaggi, null);
        });
    }
}
