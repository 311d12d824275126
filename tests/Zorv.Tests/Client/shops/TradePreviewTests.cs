/*
 * Opens preview entries by name with a text argument and checks that each shows a phrase from the
 * page it should lead to.
 */
namespace Zorv.Tests;

public sealed class TradePreviewTests : Journey
{
    [Theory]
    [InlineData("ProvaBottega", "4", "La gioielliera Hana")]
    [InlineData("ProvaEmporio", "2", "Il vecchio Daikichi")]
    [InlineData("ProvaMercAll", "2", "Le tue offerte aperte")]
    [InlineData("ProvaPremium", "2", "CLESSIDRA SACRA")]
    public void A_preview_opens_its_page(string preview, string argument, string text) => Game.Open(preview, argument).Expect(text);
}
