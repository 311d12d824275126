/*
 * Runs small profile documents through CartaDelProfilo and checks the key, stage and completeness
 * that come back.
 */
using Zorv.Client;

namespace Zorv.Tests;

public sealed class ProfileCardTests
{
    /// <summary>
    /// Pieces raise the stage only while worn: 6 worn give stage 7, the same 6 unworn give 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "classe": "negromante", "sesso": "f", "carta": { "pezzi": 9, "indossato": true } }""", "nf", 8, true)]
    [InlineData("""{ "classe": "pugnatore", "carta": { "pezzi": 6, "indossato": true } }""", "m", 7, false)]
    [InlineData("""{ "classe": "pugnatore", "sesso": "f", "carta": { "pezzi": 6, "indossato": false } }""", "f", 1, false)]
    [InlineData("""{ "classe": "negromante" }""", "nm", 1, false)]
    public void TheHeroCardFollowsTheWornCostume(string profile, string key, int stage, bool complete) =>
        Assert.Equal((key, stage, complete), ZorvGioco.CartaDelProfilo(ZorvJson.Parse(profile)));
}
