/*
 * Keeps the one current theme and tells listeners when it changes. Imposta loads a theme by class,
 * and any class but "negromante" gets the human one. Letti gives the same object for the same
 * asset, which lets Imposta compare by reference and stay silent when nothing changed.
 */
using System.Runtime.CompilerServices;

namespace Zorv.Client;

/// <summary>The theme of the hero's faction.</summary>
public static class ZorvTema
{
    static readonly ConditionalWeakTable<TextAsset, TemaFazione> Letti = [];

    static TemaFazione? corrente;

    /// <summary>Outlives the scene: a listener must take itself off when it is destroyed.</summary>
    public static event Action<TemaFazione>? OnCambio;

    public static TemaFazione Corrente => corrente ??= Carica("pugnatore");

    public static TemaFazione Carica(string? classe) =>
        Resources.Load<TextAsset>("UI/Tema/" + (classe == "negromante" ? "Negromante" : "Umano")) is { } file
            ? Letti.GetValue(file, static letto => new(letto.Name, ZorvJson.ParseTollerante(letto.Text)))
            : new("Umano (predefinito)");

    public static void Imposta(string? classe)
    {
        var tema = Carica(classe);
        if (tema == corrente)
            return;
        // Stored before the event, so a listener that reads Corrente finds the new theme.
        corrente = tema;
        OnCambio?.Invoke(tema);
    }

    internal static void Azzera() => (corrente, OnCambio) = (null, null);
}
