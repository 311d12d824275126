/*
 * Checks how stored settings become switches, graphics values and a banner variant. SetPref stores
 * under the name with zorv_ in front, and ApplicaGrafica carries the stored graphics switches over
 * to the stage.
 */
using Zorv.Client;
using Zorv.Runtime;

namespace Zorv.Tests;

public sealed class PreferenceTests : CoreTest
{
    [Theory]
    [InlineData(null, 1, true)]
    [InlineData(null, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, false)]
    [InlineData(2, 1, false)]
    [InlineData(-1, 1, false)]
    public void OnlyAStoredOneTurnsASwitchOn(int? stored, int fallback, bool on)
    {
        // With nothing stored the fallback decides; once a value is stored, it alone does, so 2 is
        // off even with a fallback of 1.
        if (stored is { } value)
            ZorvGioco.SetPref("vibrazione", value);
        Assert.Equal(on, ZorvGioco.Pref("vibrazione", fallback));
        Assert.Equal(stored is not null, Preferenze.Ha("zorv_vibrazione"));
    }

    [Theory]
    [InlineData(null, null, Quality.High, 60)]
    [InlineData(1, 0, Quality.Low, 30)]
    [InlineData(2, 2, Quality.High, 30)]
    public void TheGraphicsSwitchesSetTheQualityAndTheFrameRate(int? low, int? fast, Quality quality, int fps)
    {
        if (low is { } bassa)
            ZorvGioco.SetPref("grafica_bassa", bassa);
        if (fast is { } veloce)
            ZorvGioco.SetPref("fps60", veloce);
        // Called after both switches are stored; with neither stored, the result is High at 60.
        ZorvGioco.ApplicaGrafica();
        Assert.Equal((quality, fps), (Player.Stage.Quality, Player.Stage.TargetFrameRate));
    }

    /// <summary>
    /// Surrounding spaces and a sign are accepted, while a fraction such as "2.5" gives 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData("", 0)]
    [InlineData("abc", 0)]
    [InlineData("2.5", 0)]
    [InlineData(" 2 ", 2)]
    [InlineData("+1", 1)]
    [InlineData("-1", -1)]
    public void TheGloryBannerVariantIsAWholeNumberOrNone(string? setting, int variant) =>
        Assert.Equal(variant, ZorvGioco.VarianteGloria(setting));
}
