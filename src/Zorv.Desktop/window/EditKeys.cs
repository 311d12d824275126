/*
 * Maps SDL key codes and held modifiers to editing commands, with macOS's own modifiers on that
 * system and Ctrl elsewhere. Of picks the command, while Selects and ByWord read the same
 * modifiers separately, so Shift or a word jump qualifies a key without changing which command it
 * gives.
 */
using SDL;
using static SDL.SDL_Keycode;
using static SDL.SDL_Keymod;

namespace Zorv.Desktop;

/// <summary>The system's keys for editing text.</summary>
static class EditKeys
{
    static readonly SDL_Keymod Command = OperatingSystem.IsMacOS() ? SDL_KMOD_GUI : SDL_KMOD_CTRL;
    static readonly SDL_Keymod Word = OperatingSystem.IsMacOS() ? SDL_KMOD_ALT : SDL_KMOD_CTRL;

    public static bool Selects(SDL_Keymod held) => (held & SDL_KMOD_SHIFT) != 0;

    public static bool ByWord(SDL_Keymod held) => (held & Word) != 0;

    /// <summary>
    /// Ctrl with Left still gives Left, but letters count only as shortcuts: a plain A gives null
    /// and is left to arrive as text.
    /// </summary>
    public static EditKey? Of(SDL_Keycode key, SDL_Keymod held) => key switch
    {
        SDLK_LEFT => EditKey.Left,
        SDLK_RIGHT => EditKey.Right,
        SDLK_UP => EditKey.Up,
        SDLK_DOWN => EditKey.Down,
        SDLK_HOME => EditKey.Home,
        SDLK_END => EditKey.End,
        SDLK_BACKSPACE => EditKey.Backspace,
        SDLK_DELETE => EditKey.Delete,
        SDLK_RETURN or SDLK_KP_ENTER => EditKey.Enter,
        SDLK_ESCAPE => EditKey.Escape,
        SDLK_TAB => EditKey.Tab,
        SDLK_A when IsShortcut(held) => EditKey.SelectAll,
        SDLK_C when IsShortcut(held) => EditKey.Copy,
        SDLK_X when IsShortcut(held) => EditKey.Cut,
        SDLK_V when IsShortcut(held) => EditKey.Paste,
        _ => null,
    };

    // AltGr, which types letters, arrives on some systems as Ctrl with Alt.
    static bool IsShortcut(SDL_Keymod held) => (held & Command) != 0 && (held & SDL_KMOD_ALT) == 0;
}
