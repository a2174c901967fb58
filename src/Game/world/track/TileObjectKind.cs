namespace Thornwhirl.Game;

/// <summary>The scene's objects for one of the four types of decoration, and what the region's model made of them.</summary>
[Templated]
public class TileObjectKind
{
    public SceneObject group = null!;
    public SpriteRenderer template = null!;

    /// <summary>How many copies of each decoration are made ahead.</summary>
    public int stock;

    public List<TileManager.TileObject> defaultTileObjects { get; } = [];

    /// <summary>The copies of each decoration, the longest unused first. One is free while it is switched off.</summary>
    public List<Queue<SpriteRenderer>> tileObjectInstances { get; } = [];

    public void Add(TileManager.TileObjectModel model, Sprite sprite)
    {
        var renderer = template.Copy(group);
        renderer.sprite = sprite;
        renderer
            .sceneObject.Named(model.spriteName)
            .At(model.offsetX, model.offsetY)
            .Scaled(model.scaleX, model.scaleY);
        defaultTileObjects.Add(new(renderer, model.spriteName));
    }

    public void CreateInstances()
    {
        foreach (var decoration in defaultTileObjects)
        {
            decoration.spriteRenderer.sceneObject.SetActive(false);
            tileObjectInstances.Add(new(Enumerable.Range(0, stock).Select(_ => decoration.spriteRenderer.Copy(group))));
        }
    }

    /// <summary>A free copy of a random decoration, or null when the model has none of this type.</summary>
    public SpriteRenderer? TakeRandom()
    {
        if (defaultTileObjects.Count == 0)
            return null;
        int index = Random.Range(0, defaultTileObjects.Count);
        var copies = tileObjectInstances[index];
        var copy = copies.Peek().sceneObject.activeSelf
            ? defaultTileObjects[index].spriteRenderer.Copy(group)
            : copies.Dequeue();
        copies.Enqueue(copy);
        return copy;
    }

    /// <summary>Frees the copies that went back to the pool with their tiles.</summary>
    public void Release()
    {
        foreach (var copies in tileObjectInstances)
        {
            foreach (var copy in copies)
            {
                var node = copy.sceneObject;
                if (!node.activeSelf || node.parent!.activeSelf)
                    continue;
                if (node.x + copy.size.X * node.localScale.X >= -TileManager.SCREEN_MARGIN_X)
                    break;
                node.SetActive(false);
            }
        }
    }

    public void Clear()
    {
        foreach (var child in group.children)
            if (child != template.sceneObject)
                child.Destroy();
        defaultTileObjects.Clear();
        tileObjectInstances.Clear();
    }
}
