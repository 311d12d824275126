namespace Zorv.Client;

/// <summary>A building of the house, as its window and the older list both tell it.</summary>
sealed class EdificioDiCasa(object? e)
{
    const int LivelloMassimo = 20;

    public int Livello => e.I("livello");

    public long Costo => e.L64("costo");

    public bool AlMassimo => e.S("blocco") == "massimo";

    /// <summary>Why it cannot be raised; null when only crowns and a free site are needed.</summary>
    public string? Blocco => e.S("blocco") switch
    {
        "massimo" => "Livello massimo",
        "dimora" => $"Serve la Dimora al livello {Livello + 1}",
        "livello" => $"Serve il livello {e.I("serve_livello")}",
        _ => null,
    };

    /// <summary>What the next level gives or, at the top, what the building is for.</summary>
    public string Dopo(string premessa) => Livello < LivelloMassimo ? premessa + e.S("effetto_dopo") : e.S("cosa");

    public void Migliora(Action<object?> fatto) => ZorvApi.Io.Post("casa_migliora", new { edificio = e.S("id") }, fatto);
}
