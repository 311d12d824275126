namespace Zorv.Client;

// Emoticons, crests and emblems.
public sealed partial class ZorvGioco
{
    /// <summary>Code points in hexadecimal; a message carries one between colons.</summary>
    internal static readonly string[] EMOTICON =
    [
        "1f600", "1f602", "1f60e", "1f621", "1f622", "1f44d", "1f44b", "2694", "1f6e1", "1f480", "1f525", "1f3c6", "1f37a", "1f4b0",
        "1f451", "2764",
    ];

    /// <summary>By the alliance's crest number, modulo the length.</summary>
    internal static readonly string[] MON =
    [
        "ume", "sakura", "kikyo", "kikko", "yotsubishi", "mitsuwa", "wachigai", "mitsudomoe", "kuruma", "ichimonji", "shichiyo",
        "mitsuboshi", "juji", "asanoha", "yachigai", "tsuki",
    ];

    /// <summary>The alliance buildings that have a page of their own.</summary>
    internal static readonly HashSet<string> EdificiConFunzione =
    [
        "villa", "tempio", "biblioteca", "prigione", "banca", "magazzino", "mercato",
    ];

    /// <summary>By the kingdom's colour.</summary>
    internal static readonly Dictionary<string, string> EmblemaRegno = new()
    {
        ["rosso"] = "re2_emb_pagoda", ["verde"] = "re2_emb_bambu", ["oro"] = "re2_emb_sole", ["blu"] = "re2_emb_onde",
    };

    /// <summary>The alliance emblem that stands for each building of the house.</summary>
    internal static readonly Dictionary<string, string> EMBLEMA_CASA = new()
    {
        ["dimora"] = "villa", ["cassaforte"] = "banca", ["mura"] = "guerra", ["torri"] = "campo", ["caserma"] = "foro",
        ["covo"] = "tempio",
    };
}
