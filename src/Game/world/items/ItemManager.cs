/*
 * Runs the life of the items on the track. OnStart sorts the child templates into ordinary and
 * region items and fills a pool for each. Items enter through Place, called for a tile or a kill,
 * and leave through TakeOff, which returns them to their template's pool. In between, OnFrame
 * moves them left at the running speed. It looks for items to take off only at the front of
 * _items, which is kept in order of placing.
 */
using static Thornwhirl.Game.ItemController;

namespace Thornwhirl.Game;

/// <summary>Places, scrolls and takes off the items. Its children are the templates, the random item first.</summary>
public partial class ItemManager : SingletonWithinScene<ItemManager>
{
    public const float SCREEN_MARGIN_X = 1500;

    private const int POOL_SIZE = 10;

    public float itemCreatePositionHeight;

    /// <summary>
    /// The first entry must be the random item, since SetRandomItemOriginal borrows its animation.
    /// </summary>
    private readonly List<ItemController> _defaultItems = [];
    private readonly List<ItemController> _defaultRegionItems = [];
    private readonly List<ItemController> _items = [];
    private readonly Dictionary<ItemController, ObjectPool> _itemPools = [];
    private TileManager _tileManager = null!;
    private GameManager _gameManager = null!;

    public List<ItemController> GetItemList() => _items;

    public List<ItemController> GetDefaultItemList() => _defaultItems;

    public List<ItemController> GetDefaultRegionItemList() => _defaultRegionItems;

    /// <summary>Places an item above a point of the track; without a template, one of the region's or an ordinary one is drawn.</summary>
    public void CreateItemByTile(Vector2 createPosition, ItemController? defaultItem, int limitedRegionId)
    {
        if (_gameManager.isGameOver)
            return;
        // Wings are kept out of the ordinary draw while the player flies, but a template passed in
        // is placed as it is. If nothing can be drawn, nothing is placed.
        defaultItem ??= limitedRegionId != 0 ? GetRandomDefaultRegionItem() : DrawTrackItem();
        if (defaultItem is not null)
            Place(defaultItem, createPosition + new Vector2(0, itemCreatePositionHeight));
    }

    public void SetRandomItemOriginal(ItemController item)
    {
        // Only an animation with no original, or with itself as original, is pointed at the
        // template's; one already linked elsewhere is left alone.
        if (item.Get<AnimationController>() is { } effect && (effect.original is null || effect.original == effect))
            effect.original = _defaultItems[0].Get<AnimationController>();
    }

    public void RemoveAllApple()
    {
        // Runs backwards because TakeOff shifts the later items down.
        for (int i = _items.Count - 1; i >= 0; i--)
            if (_items[i].itemType == ItemType.apple)
                TakeOff(i);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gameManager = GameManager.instance;
        _tileManager = TileManager.instance;
        PreloadPickUpEffect();
    }

    protected override void OnStart()
    {
        foreach (var template in sceneObject.GetAllInChildren<ItemController>())
        {
            (template.limitedRegionId <= 0 ? _defaultItems : _defaultRegionItems).Add(template);
            template.sceneObject.position = Vector2.Zero;
            _itemPools[template] = ObjectPool.Filled(template.sceneObject, POOL_SIZE);
        }
    }

    protected override void OnFrame()
    {
        if (_gameManager.isGameOver || _gameManager.waitStart)
            return;

        float distance = _gameManager.deltaTime * _gameManager.GetRunSpeed(false);
        ScrollItemVfxs(distance);
        foreach (var item in _items)
            item.sceneObject.x -= distance;

        // The margin includes twice the sprite's width: an item 100 wide goes once its x is below
        // -1700.
        if (_items is [var oldest, ..] && oldest.sceneObject.x + 2 * oldest.spriteRenderer.size.X < -SCREEN_MARGIN_X)
            TakeOff(0);
        // Each check looks at the front anew, so up to three items can go in one frame. A
        // collected item behind an uncollected one stays in the list, hidden, until it comes to
        // the front.
        if (_items is [{ owner: not null }, ..])
            TakeOff(0);
        if (_gameManager.player.isFlying && _items is [{ itemType: ItemType.apple }, ..])
            TakeOff(0);
    }

    private ItemController Place(ItemController template, Vector2 position)
    {
        var item = _itemPools[template].Get<ItemController>(sceneObject);
        if (item.itemType == ItemType.random)
            SetRandomItemOriginal(item);
        // Must be set before Reset, which copies the type and scale from it. The position is set
        // here too, as a flight that the caller starts afterwards begins from it.
        item.defaultItem = template;
        item.sceneObject.position = position;
        item.Reset();
        _items.Add(item);
        return item;
    }

    private void TakeOff(int index)
    {
        // The item is returned first, while the index still points at it.
        _itemPools[_items[index].defaultItem!].ReturnObject(_items[index].sceneObject);
        _items.RemoveAt(index);
    }
}
