using System.Text;

namespace Zorv.Runtime;

/// <summary>
/// The markup of labels that ask for it: <c>&lt;color=#rrggbb&gt;</c> and its end tag. Anything else is shown as it stands.
/// </summary>
public static class Markup
{
    /// <summary>The word joiner: it draws nothing, and spoils a tag when it follows the opening bracket.</summary>
    internal const char Breaker = '\u2060';

    const string Opening = "<color=";
    const string Closing = "</color>";

    /// <summary>Makes outside text safe to join into marked-up text: its tags are shown, not obeyed.</summary>
    public static string Literal(string text) => text.Replace("<", "<" + Breaker, StringComparison.Ordinal);

    public static string Colored(string text, Color color) => $"{Opening}#{color.Hex}>{text}{Closing}";

    /// <summary>The text as the player reads it.</summary>
    public static string Plain(string text) => Parse(text).Text.Replace(Breaker.ToString(), "", StringComparison.Ordinal);

    /// <summary>The text without its tags, and the colour of each character that has its own.</summary>
    internal static (string Text, Color?[]? Colors) Parse(string text)
    {
        if (!text.Contains('<'))
            return (text, null);

        var plain = new StringBuilder(text.Length);
        var colors = new Color?[text.Length];
        var open = new Stack<Color>();
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            if (rest.StartsWith(Closing) && open.TryPop(out _))
            {
                rest = rest[Closing.Length..];
            }
            else if (rest.StartsWith(Opening) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[Opening.Length..end], out var color))
            {
                open.Push(color);
                rest = rest[(end + 1)..];
            }
            else
            {
                colors[plain.Length] = open.TryPeek(out var inner) ? inner : null;
                plain.Append(rest[0]);
                rest = rest[1..];
            }
        }
        return (plain.ToString(), colors);
    }
}
