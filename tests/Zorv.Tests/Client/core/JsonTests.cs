/*
 * Pins down how ZorvJson reads and writes JSON. Parsing is checked for values, malformed text and
 * depth, the accessors for their conversions and defaults, and Scrivi for the exact text it
 * produces.
 */
using Zorv.Client;

namespace Zorv.Tests;

public class JsonTests
{
    [Fact]
    public void ReadsNestedValuesAndKeepsTheFirstPlaceOfARepeatedKey()
    {
        // The repeated "a" takes the later value, 2, but stays first among the keys, and what
        // follows the closing brace is ignored.
        var value = ZorvJson.Parse(""" { "a": 1, "list": [true, null, -1.5e1, [], {}], "text": "\u00e8\n\/\"", "a": 2 } trailing""");

        Assert.Equal(["a", "list", "text"], Assert.IsType<OggettoJson>(value).Keys);
        Assert.Equal(2, value.I("a"));
        Assert.Equal([true, null, -15.0, new List<object?>(), new OggettoJson()], value.L("list"));
        Assert.Equal("è\n/\"", value.S("text"));
        Assert.Null(ZorvJson.Parse("  "));
    }

    [Theory]
    [InlineData("[1,,2]")]
    [InlineData("[1,")]
    [InlineData("{\"a\":1,")]
    [InlineData("\"open")]
    [InlineData("\"\\u12")]
    [InlineData("\"\\uzzzz\"")]
    [InlineData("-")]
    [InlineData("<html>")]
    public void MalformedTextFails(string text)
    {
        // The same text must throw in the strict parser and give null in the tolerant one.
        Assert.Throws<FormatException>(() => ZorvJson.Parse(text));
        Assert.Null(ZorvJson.ParseTollerante(text));
    }

    [Fact]
    public void DeepNestingFailsInsteadOfOverflowingTheStack()
    {
        // A stack overflow would end the whole test process, so excessive depth has to surface as
        // a FormatException; 100 levels must still parse.
        static string Nested(int depth) => new string('[', depth) + new string(']', depth);

        Assert.NotNull(ZorvJson.Parse(Nested(100)));
        Assert.Throws<FormatException>(() => ZorvJson.Parse(Nested(200_000)));
    }

    /// <summary>
    /// Numbers are cut towards zero and held within the type: -3.9 gives -3, and 1e10 gives
    /// int.MaxValue but fits a long. A quoted "7" is not read as a number, and a null value counts
    /// as absent.
    /// </summary>
    [Theory]
    [InlineData("12", "12", 12, 12L, true, true)]
    [InlineData("-3.9", "-3.9", -3, -3L, true, true)]
    [InlineData("1e10", "10000000000", int.MaxValue, 10_000_000_000L, true, true)]
    [InlineData("-1e30", "-1E+30", int.MinValue, long.MinValue, true, true)]
    [InlineData("0", "0", 0, 0L, false, true)]
    [InlineData("\"7\"", "7", 0, 0L, false, true)]
    [InlineData("true", "True", 0, 0L, true, true)]
    [InlineData("false", "False", 0, 0L, false, true)]
    [InlineData("null", "", 0, 0L, false, false)]
    public void AccessorsConvertOrGiveTheDefault(string json, string text, int whole, long wide, bool flag, bool present)
    {
        var o = ZorvJson.Parse($$"""{"k":{{json}}}""");

        Assert.Equal((text, whole, wide, flag, present), (o.S("k"), o.I("k"), o.L64("k"), o.B("k"), o.Ha("k")));
        Assert.Null(o.D("k"));
        Assert.Null(o.L("k"));
    }

    [Fact]
    public void WritesBodiesInOrderWithoutSpaces()
    {
        // The body holds the real control character, while the raw literal below holds its
        // six-character escape; è is written unescaped.
        var body = new { testo = "è\t\"\\\u0001", oro = 5_000_000_000, quota = 1.5, si = true, dentro = new { niente = (string?)null } };

        const string Written = """{"testo":"è\t\"\\\u0001","oro":5000000000,"quota":1.5,"si":true,"dentro":{"niente":null}}""";
        Assert.Equal(Written, ZorvJson.Scrivi(body));
        Assert.Equal("{}", ZorvJson.Scrivi(null));
    }

    [Fact]
    public void WritesNumbersWithoutAJsonFormAsNull()
    {
        string written = ZorvJson.Scrivi(new { a = double.NaN, b = double.PositiveInfinity, c = float.NegativeInfinity, d = -0.5f });

        Assert.Equal("""{"a":null,"b":null,"c":null,"d":-0.5}""", written);
        // A second parser reads the result, which shows that it is valid JSON with its four
        // members.
        Assert.Equal(4, System.Text.Json.JsonDocument.Parse(written).RootElement.EnumerateObject().Count());
    }
}
