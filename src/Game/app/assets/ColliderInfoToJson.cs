/*
 * Copies the shape of a capsule collider to and from a small record. TryLoad fetches an encrypted
 * JSON record from the built-in resources, deciphers it and hands the model to SetByModel; ToModel
 * goes the other way, from the object's collider to a model.
 */
using System.Collections;
using Newtonsoft.Json;

namespace Thornwhirl.Game;

/// <summary>Shapes the collider of its object after a collider record.</summary>
public class ColliderInfoToJson : Component
{
    private const string _FILE_PATH = "ColliderInfo";

    /// <summary>The record last applied.</summary>
    public string filename = "";

    public void LoadImmediate(string filename) => TryLoad(filename);

    /// <summary>A missing record changes nothing, and the callback is not called.</summary>
    public IEnumerator LoadAsync(string filename, Action? callback = null)
    {
        // The loading itself is done in the routine's first step, and so is the callback; only the
        // end of the routine comes a step later.
        if (!TryLoad(filename))
            yield break;
        callback?.Invoke();
        yield return null;
    }

    public void SetByModel(ColliderInfoModel model)
    {
        var collider = Get<Collider>();
        // The offset applies to any collider, but size and direction only to a capsule.
        collider?.offset = new Vector2(model.offsetX, model.offsetY);
        if (collider is not CapsuleCollider capsule)
            return;
        capsule.size = new Vector2(model.sizeX, model.sizeY);
        capsule.direction = (CapsuleDirection)model.direction;
    }

    public ColliderInfoModel ToModel()
    {
        // The type and sprite name only describe the record, as SetByModel reads neither. Without
        // a capsule, the other values keep their defaults.
        var model = new ColliderInfoModel { spriteName = Get<SpriteRenderer>()?.sprite?.name };
        if (Get<Collider>() is CapsuleCollider capsule)
        {
            model.type = capsule.GetType().FullName;
            (model.offsetX, model.offsetY) = (capsule.offset.X, capsule.offset.Y);
            (model.sizeX, model.sizeY) = (capsule.size.X, capsule.size.Y);
            model.direction = (int)capsule.direction;
        }
        return model;
    }

    private bool TryLoad(string name)
    {
        if (Manager.asset.LoadResourceAsset<TextAsset>($"{_FILE_PATH}/{name}") is not { } record)
            return false;
        filename = name;
        if (
            JsonConvert.DeserializeObject<ColliderInfoModel>(
                StringHelper.DecryptWithAES256(record.text, $"the collider {name}")
            ) is
            { } model
        )
            SetByModel(model);
        // True means that the record was found. If its JSON holds null, the collider stays as it
        // was, though filename has changed.
        return true;
    }

    public class ColliderInfoModel : ModelBase
    {
        public string? type;
        public float offsetX;
        public float offsetY;
        public float sizeX;
        public float sizeY;

        /// <summary>0 is vertical, 1 horizontal.</summary>
        public int direction;
        public string? spriteName;
    }
}
