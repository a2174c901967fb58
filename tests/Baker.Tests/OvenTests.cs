/*
 * Checks what a bake produces, what it skips and what it reports, on small source trees that each
 * test writes for itself. Bake insists on a faultless run and returns the sources that were baked,
 * while TryBake also hands back the faults. Results are then read through Assets, whose store each
 * bake points at the test's own output folder, so a bake must come before any look at them.
 */
using Thornwhirl.Protocol;

namespace Thornwhirl.Baker.Tests;

public class OvenTests : Kitchen
{
    private const string DOT = "<circle r='5'/>";

    [Fact]
    public void OnlyWhatAChangeTouchesIsBakedAgain()
    {
        Write("rigs/Toy/_Plan/rig.json", "{ 'slots': { 'dot': 'root' } }");
        Write("rigs/Toy/Doll/rig.json", "{ 'extends': 'Toy/_Plan' }");
        Write("art/ui/posed.svg", "<svg><g sprite='posed' box='0 0 9 9'><rig name='Toy/Doll'/></g></svg>");
        Write("art/ui/plain.svg", $"<svg><g sprite='plain'>{DOT}</g></svg>");
        Bake();
        Assert.Empty(Bake());

        // The first file goes to the plan that Doll extends, the second to Doll itself. Either way
        // Doll and the sheet that poses it are baked again, while plain.svg, which uses neither,
        // is not.
        foreach (var added in new[] { "rigs/Toy/_Plan/parts.svg", "rigs/Toy/Doll/skins/new.svg" })
        {
            Write(added, $"<svg><g part='dot'>{DOT}</g></svg>");
            Assert.Equal(["art/ui/posed.svg", "rigs/Toy/Doll/rig.json"], Bake());
        }

        File.Delete(SourcePath("art/ui/posed.svg"));
        // A deletion bakes nothing, yet the sprite of the deleted sheet must be gone from the
        // store.
        Assert.Empty(Bake());
        Assert.Equal(["plain"], Assets.spriteNames);
    }

    [Fact]
    public void ACopiedRepositoryBakesItsOwnSourcesAndNotThoseItWasCopiedFrom()
    {
        Write("tables/Cost.json", "{}");
        Write("../copy/tables/Cost.json", "{ '1': {} }");
        Bake();

        // The second oven writes into the folder that the first has just filled. The relative path
        // is the same in both trees, so it alone must not make the copy's table pass for one
        // already baked.
        Assert.Contains("tables/Cost.json", new Oven(SourcePath("../copy"), Assets.store.folder).Bake().bakedSources);
    }

    [Fact]
    public void RulesAndDefaultsBecomeEncipheredRows()
    {
        // With kind 1 and n from 2 to 3 the ids are 102 and 103, and the costs 0.1 * 2 * 5 = 1 and
        // 0.1 * 3 * 5 = 1.5. Pick counts from zero, so n = 2 takes the 4 and n = 3 the 5. Only
        // {=...} is worked out; {0} stays as it is.
        Write(
            "tables/Cost.json",
            """
            {
              '7': { 'free': true }, // before the defaults
              '$defaults': { 'free': false, 'cost': 0 },
              '$rows': {
                'for': { 'stat': [{ 'kind': 1, 'step': 0.1 }], 'n': '2..3' },
                'id': '=kind * 100 + n',
                'row': { 'cost': '=step * n * 5', 'name': ['{0} {=Pick(n, 0, 0, 4, 5)}'] },
              },
            }
            """
        );
        Write("colliders/_all.json", "{ 'Wolf': { 'sizeX': 3 } }");
        Bake();

        // Row 7 stands before the defaults and gets no cost; the later rows get the free they lack
        // and keep their own cost. The 1.5 must be exact, where plain doubles would give
        // 1.5000000000000002.
        Assert.Equal(
            "{'7':{'free':true},'102':{'cost':1,'name':['{0} 4'],'free':false},'103':{'cost':1.5,'name':['{0} 5'],'free':false}}",
            Read("Config/Cost")
        );
        Assert.Equal("{'sizeX':3}", Read("ColliderInfo/Wolf"));

        static string Read(string path) => TextCipher.shared.Decrypt(Assets.Text(path)!.text).Replace('"', '\'');
    }

    [Theory]
    [InlineData("art/ui/a.svg", "<svg>\n<g></svg>", "does not match")]
    [InlineData(
        "art/ui/a.svg",
        "<svg><g sprite='a'>\n<ink ellipse='0 0 9' m='tin'/></g></svg>",
        "unknown material \"tin\""
    )]
    [InlineData("art/ui/a.svg", "<svg><g sprite='a'>\n<path d='M0,0 C1,2'/></g></svg>", "faulty path data")]
    [InlineData("art/ui/a.svg", "<svg><g sprite='a'>\n<use href='#b'/></g></svg>", "nothing has the id \"b\"")]
    [InlineData("art/ui/a.svg", "<svg>\n<g sprite='a' id='a'><use href='#a'/></g></svg>", "refers to itself")]
    [InlineData("art/ui/a.svg", "<svg>\n<g sprite='a'/></svg>", "blank")]
    [InlineData("rigs/A/B/rig.json", "{\n'extends': 'A/B' }", "extends itself")]
    [InlineData("rigs/A/B/rig.json", "{ 'slots': {\n'a': 'root hat' } }", "no skin draws a part \"hat\"")]
    [InlineData("rigs/A/B/rig.json", "{ 'animations': { 'a': {\n'leg.rotate': '1' } } }", "no bone \"leg\"")]
    [InlineData("rigs/A/B/rig.json", "{ 'animations': { 'a': {\n'root.x': '.5:1 .2:3' } } }", "should rise")]
    [InlineData("tables/A.json", "{ '1': {},\n'1': {} }", "already exists")]
    [InlineData(
        "tables/A.json",
        "{ '$rows': { 'for': { 'n': '0..1' }, 'id': '=n', 'row': {\n'a': '=1/n' } } }",
        "n = 0"
    )]
    [InlineData("effects/A.json", "{\n'lenght': 1 }", "lenght")]
    [InlineData("maps/A.json", "{}\n}", "Additional text")]
    public void AFaultNamesItsFilePlaceAndReasonOnEveryBuild(string path, string source, string reason)
    {
        Write(path, source);
        TryBake();

        // The second bake counts: a source that failed must not be taken for done, or its fault
        // would be reported once and then vanish.
        var fault = Assert.Single(TryBake().faults);

        Assert.StartsWith($"{SourcePath(path)}(2,", fault);
        Assert.Contains(reason, fault);
    }

    [Fact]
    public void SpriteNamesAreUniqueOverAllBundles()
    {
        Write("art/icon/a.svg", $"<svg><g sprite='dot'>{DOT}</g></svg>");
        Bake();
        // By now a.svg is up to date and is not baked again, so the clash shows only if names are
        // also compared with those of earlier bakes.
        Write("art/ui/b.svg", $"<svg><g sprite='dot'>{DOT}</g></svg>");

        Assert.EndsWith("\"dot\" also comes from art/icon/a.svg", Assert.Single(TryBake().faults));
    }

    [Fact]
    public void BundlesAnswerNextFrameAndTemplatesAreBuiltOncePerLaunch()
    {
        Write("art/icon/a.svg", $"<svg><g sprite='dot'>{DOT}</g></svg>");
        Bake();
        Assets.RegisterTemplate("puff", () => new SceneObject("puff"), bundle: "vfx");
        SceneObject? template;
        using (var runtime = new Runtime(new RuntimeOptions()))
        {
            var request = AssetBundles.LoadAsync<Sprite>("icon", "dot");
            // The request stays open until a frame has run, even though the sprite is baked
            // already.
            Assert.False(request.isDone);
            runtime.Frame(1 / 60.0);
            Assert.True(request.isDone);
            Assert.Same(Assets.Sprite("dot"), request.asset);
            // A sprite belongs to the bundle named by its folder under art, here icon, and a
            // template registered for a bundle is not found as a plain resource.
            Assert.Null(Assets.FromBundle<Sprite>("ui", "dot"));
            Assert.Null(Assets.Resource<SceneObject>("puff"));
            Assert.NotNull(template = Assets.FromBundle<SceneObject>("vfx", "puff"));
            Assert.Same(template, Assets.FromBundle<SceneObject>("vfx", "puff"));
        }

        // The registration outlives the first runtime, but the object built from it does not: a
        // new runtime builds its own.
        using var next = new Runtime(new RuntimeOptions());
        Assert.NotSame(template, Assets.FromBundle<SceneObject>("vfx", "puff"));
    }
}
