/*
 * Checks the game's helpers, from Korean particles and random draws to events, singletons, pools
 * and files, in a bare Runtime without booting the game. Each test gets a new instance of the
 * class and so a new runtime, which Dispose closes. The runtime's log lines gather in _log, where
 * some tests look for the message that a helper left.
 */
using Newtonsoft.Json;

namespace Thornwhirl.Game.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly List<string> _log = [];
    private readonly Runtime _runtime;

    public HelperTests() => _runtime = new(new RuntimeOptions { log = (_, line) => _log.Add(line) });

    public void Dispose() => _runtime.Dispose();

    /// <summary>
    /// The particle in backquotes may be given in either form, and the word before it decides. 골드
    /// ends in a vowel, so 을 becomes 를; 서울 ends in ㄹ, which takes 로 as a vowel does; 산! is judged
    /// by 산, past the exclamation mark. Latin words and digits get a particle too: PLAY takes 을 and
    /// 12 takes 과.
    /// </summary>
    [Theory]
    [InlineData("{0}`을` 받기", "골드", "골드를 받기")]
    [InlineData("{0}`으로`", "서울", "서울로")]
    [InlineData("{0}`로`", "산!", "산!으로")]
    [InlineData("{0}`를`", "Level", "Level을")]
    [InlineData("{0}`이`", "Cinderella", "Cinderella가")]
    [InlineData("{0}`를`", "PLAY", "PLAY을")]
    [InlineData("{0}`와`", "12", "12과")]
    public void KoreanParticlesFollowTheWordBefore(string format, string word, string text) =>
        Assert.Equal(text, StringHelper.FormatKorean(format, word));

    /// <summary>
    /// Parts compare as numbers, so 10 is above 5, and an extra part counts even when it is 0. A
    /// part that is no number, or is too large for an int, equals 0. Spaces inside a part are
    /// skipped and a comma ends it, so " 2 3,9" equals 23.
    /// </summary>
    [Theory]
    [InlineData("1.4.5", "1.4.10", -1)]
    [InlineData("2.1.8.0", "2.1.8", 1)]
    [InlineData("1.a.5", "1.0.5", 0)]
    [InlineData("1. 2 3,9", "1.23", 0)]
    [InlineData("1.99999999999", "1.0", 0)]
    public void VersionsCompareByTheirNumbers(string a, string b, int order) =>
        Assert.Equal(order, StringHelper.CompareVersion(a, b));

    [Fact]
    public void TextThatIsNoCipherComesBackWithAnErrorThatNamesItsOriginAndNotItsContent()
    {
        Assert.Equal("plain!", StringHelper.DecryptWithAES256("plain!", "the note"));
        Assert.Equal(["the note, 6 characters, cannot be deciphered"], _log);
    }

    /// <summary>
    /// The first span also has 3 minutes, which are dropped as a third unit. A second unit of zero
    /// is still written, and "ko" without its region reads as English.
    /// </summary>
    [Theory]
    [InlineData("1.05:03:00", "ko-KR", "1일 5시간")]
    [InlineData("1.05:03:00", "ko", "1 Day 5 Hours")]
    [InlineData("02:00:09", "en-US", "2 Hours 0 Minute")]
    [InlineData("00:00:45", "ja-JP", "0分 45秒")]
    public void ASpanReadsAsItsTwoLargestUnits(string span, string locale, string text) =>
        Assert.Equal(text, TimeSpan.Parse(span).ToLocaleFormattedString(locale));

    [Fact]
    public void ASkewedDrawKeepsItsAverageAndBounds()
    {
        // An even draw from 0 to 10 would average 5, so an average near 2 shows the skew.
        var draws = Enumerable.Range(0, 20000).Select(_ => Random.RangeWithAvg(0f, 2f, 10f)).ToList();
        Assert.InRange(draws.Average(), 1.9f, 2.1f);
        Assert.All(draws, draw => Assert.InRange(draw, 0, 10));
        // An average below the lower bound gives that bound, 5; with the bounds reversed the last
        // argument, 2, comes back.
        Assert.Equal((5f, 2f), (Random.RangeWithAvg(5f, 3f, 10f), Random.RangeWithAvg(10f, 5f, 2f)));
        // The int form leaves out its upper bound, so an average beyond 12 gives 11.
        Assert.Equal(11, Random.RangeWithAvg(4, 20, 12));
    }

    [Fact]
    public void AWeightedChoiceNeverRepeatsOrTakesAWeightlessKey()
    {
        var weights = new Dictionary<int, int>
        {
            [1] = 0,
            [2] = 1,
            [3] = 9,
        };
        var draws = Enumerable.Range(0, 1000).Select(_ => Random.Choice(weights, 3)).ToList();
        // Key 1 has no weight, so asking for three keys yields two. They are sorted here because
        // their order varies by draw.
        Assert.All(draws, draw => Assert.Equal([2, 3], draw.Order()));
        // Weights of 1 and 9 put key 3 first in about 900 of 1000 draws; the range allows some
        // four standard deviations either way.
        Assert.InRange(draws.Count(draw => draw[0] == 3), 860, 940);
    }

    [Fact]
    public void JsonWritesFieldsOnlyButReadsPropertiesToo()
    {
        // The calls below pass no settings of their own, so they depend on the defaults set here.
        JsonSetting.Initialize();
        var read = JsonConvert.DeserializeObject<Sample>("""{"number":4,"unknown":1}""")!;
        Assert.Equal(4, read.number);
        Assert.Equal("""{"text":null}""", JsonConvert.SerializeObject(read));
    }

    [Fact]
    public void ARaiseCallsTheListenersOfItsKindThatItBeganWith()
    {
        new SceneObject("Event").Add<EventManager>();
        var heard = new List<string>();
        EventManager.StartListening("gold", () => heard.Add("plain"));
        EventManager.StartListening("gold", Leave);
        // Leave is registered twice and heard twice in the first raise, although it removes itself
        // while that raise runs. By the second raise both registrations are gone.
        EventManager.StartListening("gold", Leave);
        EventManager.StartListening("gold", (int amount) => heard.Add($"stay {amount}"));

        EventManager.TriggerEvent("gold", 1);
        EventManager.TriggerEvent("gold", 2);
        // This drops listeners of both kinds: neither the raise with 3 nor the one without an
        // amount, which would log "plain", is heard.
        EventManager.ClearListeners("gold");
        EventManager.TriggerEvent("gold", 3);
        EventManager.TriggerEvent("gold");

        Assert.Equal(["leave 1", "leave 1", "stay 1", "stay 2"], heard);

        void Leave(int amount)
        {
            heard.Add($"leave {amount}");
            EventManager.StopListening("gold", Leave);
        }
    }

    [Fact]
    public void ADepartingSceneCannotPlantASingletonInTheNext()
    {
        Scenes.Register("A", () => [Node("Own").With(new PerScene()), Node("Leaver").With(new Leaver())]);
        Scenes.Load("A");
        // No scene here places a Lasting, so reading the property makes it.
        var (first, lasting) = (PerScene.instance, Lasting.instance);

        // Tears down the first copy of the scene, whose Leaver reads PerScene.instance as it is
        // disabled. Had that read made a singleton, the search below would find a second one.
        Scenes.Load("A");

        Assert.NotSame(first, PerScene.instance);
        Assert.Equal("Own", Assert.Single(Scenes.FindAll<PerScene>()).sceneObject.name);
        Assert.Same(lasting, Lasting.instance);
        lasting.sceneObject.Destroy();
        _runtime.Frame(0);
        Assert.Null(Lasting.instance);
    }

    [Fact]
    public void APoolHandsOutItsOldestCopyAndRestoresWhatComesBack()
    {
        var pool = new ObjectPool(Node("Coin").At(5, 7).Scaled(2), copyOriginal: true);
        pool.SetSize(1);
        // The pool holds one copy, so the second request goes beyond its size. That copy keeps the
        // original's world position of (5, 7) although its parent stands at (100, 0).
        var (first, extra) = (pool.GetObject(), pool.GetObject(new SceneObject("Track").At(100, 0)));
        Assert.Equal((true, new Vector2(5, 7), 2), (extra.activeInScene, extra.position, pool.numDispense));

        first.localScale = Vector2.One;
        pool.ReturnObject(first);
        pool.ReturnObject(extra);
        Assert.Equal((false, new Vector2(2)), (first.activeSelf, first.localScale));
        Assert.Same(first, pool.GetObject());

        // At this point first is handed out and extra lies in the pool, so even a forced clear
        // destroys only extra.
        pool.Clear(force: true);
        Assert.Equal((false, true), (first.isDestroyed, extra.isDestroyed));
        Assert.StartsWith("Coin : ", Assert.Single(_log));
    }

    [Fact]
    public void EveryFailedWriteOfATextIsLoggedAndReported()
    {
        var files = new SceneObject("Asset").Add<AssetManager>();
        var failures = 0;
        files.SavePersistentTextWithEncryption("note", "백설");
        // No folder "nowhere" exists, so this write fails, while the encrypted one before it logs
        // nothing and reads back whole.
        files.SavePersistentText(Path.Combine(files.PersistentDir, "nowhere"), "note", "lost", () => failures++);

        Assert.Equal(1, failures);
        Assert.StartsWith("[ERROR] cannot save persistent text file : ", Assert.Single(_log));
        Assert.Equal("백설", files.LoadPersistentTextWithDecryption("note"));
    }

    [Fact]
    public void ANewPivotLeavesTheCornersWhereTheyWere()
    {
        var frame = Scenes.Add(Node("Frame").Size(400, 300).Children(Node("Part").Stretch(10, 20, 30, 40)));
        var part = frame.Child("Part").rect;
        var before = part.worldBounds;
        // With a pivot of zero the position is the minimum corner of the bounds, so the object has
        // to move for the bounds to stay.
        part.SetPivot(Vector2.Zero);
        Assert.Equal((before, before.min), (part.worldBounds, part.sceneObject.position));
    }

    public class Sample
    {
        public string? text;

        public int number { get; set; }
    }

    private class PerScene : SingletonWithinScene<PerScene>;

    private class Lasting : Singleton<Lasting>;

    private class Leaver : Component
    {
        protected override void OnDisable() => _ = PerScene.instance;
    }
}
