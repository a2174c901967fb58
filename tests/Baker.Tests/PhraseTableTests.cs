/*
 * Checks that PhraseTable.Read finds the exported object among a module's other statements,
 * including an earlier assignment of void 0 to the same name.
 */
namespace Thornwhirl.Baker.Tests;

public class PhraseTableTests
{
    [Fact]
    public void TheTableIsTheObjectThatTheModuleExports()
    {
        var table = PhraseTable.Read(
            """
            "use strict";
            Object.defineProperty(exports, "__esModule", { value: true });
            exports.model = void 0;
            exports.model = { "UW3": { "。": 2927, "の": -12 }, "BW2": { "ない": -1317 } };
            //# sourceMappingURL=ja.js.map
            """
        );

        Assert.Equal(
            (2927, -12, -1317),
            ((int)table["UW3"]!["。"]!, (int)table["UW3"]!["の"]!, (int)table["BW2"]!["ない"]!)
        );
    }

    /// <summary>
    /// In turn: no object at all, a group that is a number instead of a table, and a weight that is
    /// not whole.
    /// </summary>
    [Theory]
    [InlineData("exports.model = void 0;")]
    [InlineData("exports.model = { \"UW3\": 7 };")]
    [InlineData("exports.model = { \"UW3\": { \"。\": 0.5 } };")]
    public void AModuleOfAnotherFormIsRefused(string module) =>
        Assert.ThrowsAny<Exception>(() => PhraseTable.Read(module));
}
