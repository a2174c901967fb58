/*
 * Runs the content checks over the game's real tables and messages, first as they are and then
 * with one mistake put in. A TableSet holds the tables as editable JSON; the mistake is merged
 * into one of them, and TableChecks.Lint must name the reason. The glyph check is fed a text made
 * up for it instead.
 */
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Game.Tests;

public sealed class TableCheckTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheGamesOwnTablesAndMessagesAreSound()
    {
        Assert.Empty(TableChecks.Lint(new TableSet()));
        Assert.Empty(WordingLint.Run(AuthoredText.InMessages()));
    }

    /// <summary>
    /// Each case names a row class, the change to merge and a part of the expected reason. For '0.3
    /// * grade', the value is 0.9 at grade 3 and 1.2 at grade 4, hence "crosses 1".
    /// </summary>
    [Theory]
    [InlineData(typeof(ConfigStage), "{'1':{'gravitySkale':2}}", "gravitySkale: unknown member")]
    [InlineData(typeof(ConfigSkin), "{'0':{'skeleton':{'assetName':'x'}}}", "assetName: unknown member")]
    [InlineData(typeof(ConfigLevel), "{'2':{'exp':1.5}}", "not of type Int32")]
    [InlineData(typeof(ConfigStage), "{'1':{'regionId':9}}", "Region has no row 9")]
    [InlineData(typeof(ConfigStageEnemy), "{'10':{'aiType2_':'dance'}}", "no behaviour")]
    [InlineData(typeof(ConfigRegion), "{'1':{'name':{'ja_JP':''}}}", "no Japanese text")]
    [InlineData(typeof(ConfigAchievementDeadType), "{'10000':{'content':{'ko_KR':'{0:N0}m'}}}", "the Korean text has")]
    [InlineData(typeof(ConfigRegion), "{'1':{'name':{'ja_JP':'<color=white>x</color>'}}}", "the Japanese text has")]
    [InlineData(typeof(ConfigSkin), "{'0':{'specialAbilityFormula1':'grad * 2'}}", "does not evaluate")]
    [InlineData(typeof(ConfigSkin), "{'0':{'specialAbilityFormula1':'0.3 * grade'}}", "crosses 1")]
    [InlineData(typeof(ConfigSkin), "{'1':{'specialAbilityId1':0}}", "nothing grants RosteredPhoenix")]
    [InlineData(typeof(ConfigMount), "{'4':{'isHidden':true}}", "needs a mount (0, 4)")]
    [InlineData(typeof(ConfigMount), "{'4':{'productId':'boar'}}", "the product id must begin")]
    [InlineData(typeof(ConfigStat), "{'200':{'value':0}}", "divided by Defense")]
    [InlineData(typeof(ConfigAchievement), "{'200':{'ready':false}}", "no row counts \"share\"")]
    [InlineData(typeof(ConfigAchievement), "{'10':{'achievementStoreKey':''}}", "no row has the store key")]
    [InlineData(typeof(ConfigMissionCheckCode), "{'7':{'name':'run'}}", "is a check key")]
    public void AMistakeIsReportedWithItsReason(Type rowClass, string mistake, string reason)
    {
        // A new set for each case keeps mistakes apart. Merge overwrites just the members given
        // and leaves the other rows and members alone, so the fault comes from the mistake.
        // Json.NET accepts the single quotes.
        var tables = new TableSet();
        tables.Json(rowClass)!.Merge(JObject.Parse(mistake));

        // One mistake may raise several faults; it is enough that one gives this reason.
        Assert.Contains(TableChecks.Lint(tables), fault => fault.reason.Contains(reason));
    }

    [Fact]
    public void ALetterThatTheFontsLackIsReported()
    {
        Assert.SkipWhen(Assets.Font("Jua") == null, "The game was built without its fonts.");

        // Exactly one fault may come back, so the ordinary English, Korean and Japanese letters
        // must pass and only the added Thai letter, U+0E01, is reported.
        var fault = Assert.Single(
            GlyphLint.Run([new AuthoredText("file", "place", new("Apple", "사과", "リンゴ\u0E01"))])
        );
        Assert.Contains("U+0E01", fault.reason);
    }
}
