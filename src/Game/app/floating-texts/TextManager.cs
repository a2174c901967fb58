/*
 * Creates the critical, miss and combo texts of a run from three templates, each with its own
 * pool. A create call takes a copy from the pool, and Show places it, starts it and queues it.
 * OnFrame destroys finished texts instead of returning them, and refills the pools gradually to
 * spread the cost of copying.
 */
namespace Thornwhirl.Game;

/// <summary>Shows the run's floating texts. Their pools are topped up by one copy a frame, ahead of need.</summary>
public partial class TextManager : SingletonWithinScene<TextManager>
{
    private const int FIRST_SORTING_ORDER = 30000;
    private const int SORTING_ORDERS = 2000;
    private const int POOL_SIZE = 10;
    private const int MISS_POOL_SIZE = 3;

    public UIRect? worldCanvas;
    public TextController? criticalText;
    public TextController? missText;
    public TextController? comboText;
    public int nextSortingOrder = FIRST_SORTING_ORDER;

    /// <summary>
    /// Texts on show, oldest first.
    /// </summary>
    private readonly Queue<TextController> _texts = [];
    private readonly OrderedDictionary<TextController, ObjectPool> _textPools = [];

    public void CreateCriticalText(Vector2 position) => CreateMarker(criticalText, position);

    public void CreateMissText(Vector2 position) => CreateMarker(missText, position);

    public void CreateComboText(Vector2 position, int value)
    {
        // Zero and negative points are not shown.
        if (value <= 0 || comboText is null)
            return;

        var text = _textPools[comboText].Get<TextController>(worldCanvas?.sceneObject);
        text.Get<Text>()?.text = Figures.Plain(value);
        Show(text, position);
    }

    /// <summary>
    /// Cycles through 30000 to 31999, so each new text lies over the previous one until the count
    /// wraps: 31999 is followed by 30000.
    /// </summary>
    public void UpdateNextSortingOrder() =>
        nextSortingOrder = (nextSortingOrder + 1 - FIRST_SORTING_ORDER) % SORTING_ORDERS + FIRST_SORTING_ORDER;

    protected override void OnCreate()
    {
        // Templates left null are skipped and get no pool, which is why the create methods test
        // for null before the lookup.
        foreach (var template in new[] { criticalText, missText, comboText }.OfType<TextController>())
        {
            template.sceneObject.SetActive(false);
            _textPools[template] = new ObjectPool(template.sceneObject);
            _textPools[template].SetSize(PoolSizeOf(template));
        }
    }

    protected override void OnFrame()
    {
        // Stops at the first text still active. A critical text of 0.5 seconds shown just after a
        // miss of 0.8 therefore waits, hidden, until the miss has ended.
        while (_texts.TryPeek(out var oldest) && !oldest.sceneObject.activeSelf)
            _texts.Dequeue().sceneObject.Destroy();

        // The break allows one copy a frame over all pools together; an earlier pool is filled
        // before a later one gets its turn.
        foreach (var (template, pool) in _textPools)
        {
            if (pool.count >= PoolSizeOf(template))
                continue;
            pool.SetSize(pool.count + 1, increaseOnly: true, verbose: false);
            break;
        }
    }

    private int PoolSizeOf(TextController template) => template == missText ? MISS_POOL_SIZE : POOL_SIZE;

    // A marker's left edge sits at the position.
    private void CreateMarker(TextController? template, Vector2 position)
    {
        if (template is null)
            return;

        var text = _textPools[template].Get<TextController>(sceneObject);
        // Moving by half the width puts the left edge on the position: a sprite 80 wide shifts by
        // 40. Without a sprite there is no shift.
        var width = text.Get<SpriteRenderer>()?.sprite?.size.X ?? 0;
        Show(text, position + new Vector2(width / 2, 0));
    }

    private void Show(TextController text, Vector2 position)
    {
        // Must come before ShowText, which records this position as the start of the rise.
        text.sceneObject.position = position;
        text.ShowText(nextSortingOrder);
        UpdateNextSortingOrder();
        _texts.Enqueue(text);
    }
}
