/*
 * Pins down how a ModelSet reads its JSON text, orders and looks up its rows and indexes links
 * between tables, and how the natural arrays treat negative indices.
 */
namespace Thornwhirl.Game.Tests;

public class ModelSetTests
{
    /// <summary>
    /// Unknown members are tolerated, but a wrong type is not, nor is a number too large for an
    /// Int32 such as 99999999999.
    /// </summary>
    [Theory]
    [InlineData("{}", true)]
    [InlineData("""{"1":{"noSuchMember":3}}""", true)]
    [InlineData("c3RpbGwgZW5jaXBoZXJlZA==", false)]
    [InlineData("[]", false)]
    [InlineData("""{"one":{}}""", false)]
    [InlineData("""{"1":5}""", false)]
    [InlineData("""{"1":{"exp":"lots"}}""", false)]
    [InlineData("""{"1":{"exp":99999999999}}""", false)]
    public void OnlyAnObjectOfRowsByIdIsATable(string text, bool isValid) =>
        Assert.Equal(isValid, new ModelSet<ConfigLevel>(text).isValid);

    [Fact]
    public void RowsKeepTheirOrderAndTakeTheirIdsFromTheirKeys()
    {
        // The key decides the id: 9 wins over the "id":1 inside the row. "05" yields a row with id
        // 5, yet looking up 5 finds nothing.
        var table = new ModelSet<ConfigLevel>("""{"9":{"id":1,"exp":90},"05":{"exp":50},"-2":{}}""");

        Assert.Equal([9, 5, -2], table.Values.Select(row => row.id));
        Assert.Equal("""{"exp":90}""", table[9]!.ToString());
        Assert.NotNull(table[-2]);
        Assert.Null(table[5]);
        Assert.Null(table[1]);
    }

    [Fact]
    public void LinksAreIndexedBackwardsByAscendingId()
    {
        var skins = new ModelSet<ConfigSkin>(
            """{"12":{"characterId":1},"3":{"characterId":1},"4":{"characterId":-1}}"""
        );

        // Row 12 comes first in the text but 3 first in the index; a link of -1 is left out.
        Assert.Equal([3, 12], skins.GetElementListForTargetModel(typeof(ConfigPlayerCharacter), 1).Keys);
        Assert.Empty(skins.GetElementListForTargetModel(typeof(ConfigPlayerCharacter), -1));
    }

    [Fact]
    public void NaturalArraysCountBackFromTheirEnds()
    {
        // In a 2 by 4 grid, [-1][-4] is [1][0], and -5 is one step too far.
        var grid = new NaturalTwodimArray<int>(2, 4, initial: 7);
        grid[-1][-4] = 1;

        Assert.Equal((7, 1), (grid[0][0], grid[1][0]));
        Assert.Throws<IndexOutOfRangeException>(() => grid[0][-5]);
    }
}
