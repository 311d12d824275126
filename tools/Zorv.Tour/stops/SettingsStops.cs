/*
 * Walks through the settings page and the dialogs that open from it, finding its buttons by their
 * captions. Only spend-crystals goes straight to its dialog, with a price of 40 and an action that
 * does nothing, so confirming it would buy nothing.
 */
namespace Zorv.Tour;

sealed class SettingsStops() : Stops("core")
{
    protected override IEnumerable<Stop> All =>
    [
        new("settings", game => Settings(game)),
        new("settings-end", game => Settings(game).ScrollToEnd()),
        new("settings-classic", game => Settings(game), Demo.Classic()),
        new("reminders", game => Settings(game).Tap("Notifiche").Tap("Interruttore", index: 1)),
        new("reminders-off", game => Settings(game).Tap("Notifiche").Tap("Tutte")),
        new("password-change", game => Settings(game).Tap("Cambia password").Type("Vecchia", "segreto")),
        new("gift-code", game => Settings(game).Tap("Codice regalo")),
        new("support", game => Settings(game).Tap("Assistenza").Type("cosa succede?", "La mia spada è sparita.\nL'avevo nello zaino.")),
        new("delete-account", game => Settings(game).Tap("Elimina")),
        new("spend-crystals", game => game.Do(main => main.ConfermaCristalli(40, "Lacca e oro", () => { }))),
    ];

    /// <summary>
    /// SocialStops.Blocked starts from here as well, so a changed menu path affects the social tour
    /// too.
    /// </summary>
    public static GameSession Settings(GameSession game) => game.Tap("Btn_Menu").Tap("Altro_Impostazioni");
}
