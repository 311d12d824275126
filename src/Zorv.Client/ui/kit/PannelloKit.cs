namespace Zorv.Client;

/// <summary>A nine-slice that remembers which piece its page asked for, whatever the look in use has turned it into.</summary>
public sealed class PannelloKit : Image
{
    public string Chiesto { get; set; } = "";
}
