/*
 * Checks how CSV text becomes typed rows, how a malformed cell is reported, and how a text is
 * looked up by key and language. The parsing tests use small tables of their own, while the
 * language test reads the shipped texts.
 */
namespace Tavern.Game.Tests.Tables;

public sealed class TableTests
{
    [Fact]
    public void CellsAreReadByColumnNameAndANameFindsItsFirstRow()
    {
        // The columns stand in another order than usual lookups by position would allow. The blank
        // line gives no row, so the second X has index 1, and the written \n becomes a line break.
        var table = Table<DialogList>.Parse(""""
            Type,name,Thm,DialogId
            5,X,"a, ""b""",one\ntwo

            9,X,,
            0,,,
            """");

        var row = table.Find("X")!;
        Assert.Equal((0, DialogOpenType.rebirth, "a, \"b\"", "one\ntwo"), (row.Index, row.Type, row.Thm, row.DialogId));
        Assert.Equal((1, (DialogOpenType)9), (table.Rows[1].Index, table.Rows[1].Type));
        // Names are case-sensitive, and the row with an empty name cannot be found by it.
        Assert.Null(table.Find("x") ?? table.Find(""));
    }

    [Theory]
    [InlineData("name,Buy,Product,BuyPercent\nA,1,2,3\nB,1,two,3", "line 3, column Product")]
    [InlineData("name,Buy,Product,BuyPercent\nA,1,2,1e60", "line 2, column BuyPercent")]
    [InlineData("name,Buy,Product,BuyPercent\nA,1", "line 2, column Product")]
    [InlineData("name,Product,BuyPercent\nA,1,2", "line 1, column Buy")]
    public void AMalformedCellIsReportedWithItsPlace(string csv, string place)
    {
        var error = Assert.Throws<InvalidDataException>(() => Table<BuildData>.Parse(csv));
        Assert.StartsWith($"BuildData.csv, {place}:", error.Message);
    }

    /// <summary>
    /// The undefined language 9 falls back to English.
    /// </summary>
    [Theory]
    [InlineData(Language.ja, Language.ja)]
    [InlineData((Language)9, Language.en)]
    public void TextsFollowTheLanguage(Language language, Language shown)
    {
        var row = TransText.Get("Btn_Yes");
        TextManager.instance.language = language;
        Assert.Equal(shown == Language.ja ? row.ja_text : row.en_text, TextManager.instance.Text("Btn_Yes"));
        Assert.Equal("Text Error", TextManager.instance.Text("btn_yes"));
    }
}
