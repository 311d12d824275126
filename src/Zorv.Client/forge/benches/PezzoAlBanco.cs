namespace Zorv.Client;

/// <summary>A worn item as the repair bench sees it. Condition is measured against the same maximum as durability.</summary>
sealed record PezzoAlBanco(object? Dati, string NomeSlot)
{
    const int PercentoLogoro = 30;

    public int Rarita => ZorvGioco.IndiceRarita(Dati.I("rarita"));
    public double Durabilita => (double)Dati.I("durabilita") / Massimo;
    public double Condizione => (double)Dati.I("condizione") / Massimo;
    public bool Logoro => 100L * Dati.I("durabilita") < PercentoLogoro * Massimo;

    /// <summary>The materials that its repair takes.</summary>
    public int Costo => Dati.D("banco").I("materiali");

    public string CostoInParole => $"{Costo} material{(Costo == 1 ? "e" : "i")}";

    long Massimo => Math.Max(Dati.I("durabilita_max"), 1);

    public static List<PezzoAlBanco> Indossati(object? fucina) =>
    [
        .. from slot in ZorvGioco.ORDINE_SLOT.Zip(ZorvGioco.NOME_SLOT_B)
           from o in fucina.Lista("oggetti")
           where o.S("indossato") == slot.First
           select new PezzoAlBanco(o, slot.Second),
    ];

    public static string Percento(double quota) => $"{Maths.Round(100 * quota)}%";
}
