using System.Globalization;

namespace Zorv.Tests;

/// <summary>The number format of a machine of this culture, until disposed.</summary>
sealed class MachineCulture : IDisposable
{
    readonly CultureInfo before = CultureInfo.CurrentCulture;

    public MachineCulture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = before;
}
