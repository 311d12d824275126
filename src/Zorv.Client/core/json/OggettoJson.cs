namespace Zorv.Client;

/// <summary>A JSON object. Keys keep their first position and compare exactly; read it through <see cref="ZorvJson"/>.</summary>
public sealed class OggettoJson : OrderedDictionary<string, object?>
{
    /// <summary>
    /// The members of a request body or query: an <see cref="OggettoJson"/> as it stands, or the properties of an anonymous
    /// object such as <c>new { id, posizione }</c>, in the order written.
    /// </summary>
    public static OggettoJson Da(object? membri)
    {
        if (membri is OggettoJson pronto)
            return pronto;

        var oggetto = new OggettoJson();
        if (membri is IEnumerable<KeyValuePair<string, object?>> voci)
        {
            foreach (var (chiave, valore) in voci)
                oggetto[chiave] = valore;
            return oggetto;
        }

        foreach (var proprieta in membri?.GetType().GetProperties() ?? [])
            oggetto[proprieta.Name] = proprieta.GetValue(membri);
        return oggetto;
    }
}
