/*
 * Tests how sheet cells become typed values, first one cell at a time through ExcelDataValue, then
 * as whole records read into a table. Errors are compared by their full text, so a change of
 * wording breaks these tests.
 */
using System.Numerics;

namespace Tidewake.Sheets.Tests;

public class ImportTests
{
    /// <summary>
    /// The type of the expected value picks the conversion, so 15f asks for a float and true for a
    /// bool.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12), InlineData("", 0), InlineData("-7", -7), InlineData("1.5e1", 15f)]
    [InlineData("1", true), InlineData("TRUE", true), InlineData("0", false), InlineData(" a b ", "a b")]
    public void Cells_are_trimmed_and_converted(string cell, object expected) =>
        Assert.Equal(expected, new ExcelDataValue(cell).To(expected.GetType()));

    [Theory]
    [InlineData("1.5", typeof(int)), InlineData("1,5", typeof(float)), InlineData("NaN", typeof(float))]
    [InlineData("2", typeof(bool)), InlineData("1,", typeof(Vector2)), InlineData("1", typeof(long))]
    public void A_cell_of_the_wrong_kind_is_named_in_the_error(string cell, Type type) =>
        Assert.Equal(
            $"Value \"{cell}\" can not convert to {type.Name}",
            Assert.Throws<ArgumentException>(() => new ExcelDataValue(cell).To(type)).Message
        );

    [Fact]
    public void Vectors_take_as_many_pieces_as_they_have_components()
    {
        // A missing component becomes 0, while a surplus piece is ignored without being parsed:
        // the x would otherwise throw.
        Assert.Equal(new Vector3(1, 2, 0), new ExcelDataValue("1,2").To<Vector3>());
        Assert.Equal(new Vector2(1, 2), new ExcelDataValue("1,2,x").To<Vector2>());
    }

    [Fact]
    public void A_failing_record_is_named_and_the_rows_before_it_stay()
    {
        var sheet = new ExcelDataSheet { Name = "recheckin" };
        sheet.SetHeaders(["gold", "ignored", "num"]);
        // The numbers 2 and 3 are not what the error reports: it counts records from 0, so the
        // second one is index 1.
        sheet.AddRecord(2, ["10", "x", "1"]);
        sheet.AddRecord(3, ["abc", "x", "2"]);
        var table = new recheckin_exceldata();

        var error = Assert.Throws<SheetParseException>(() => table.InitFromExcelSheet(sheet));

        Assert.Equal(
            "Sheet parse error! Sheet :recheckin Record index :1\nValue \"abc\" can not convert to Int32",
            error.Message
        );
        Assert.Equal([(1, 10)], table.DataList.Select(row => (row.num, row.gold)));
    }
}
