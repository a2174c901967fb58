namespace Thornwhirl.Game;

/// <summary>One candidate in the equipment chooser. It is told what it is while hidden, and fills itself when first shown.</summary>
public class CharacterPopupItem : EquipmentRow
{
    public int _characterId;
    public Pets _pet;
    public string _productId = "";
    public bool _isMount;

    /// <summary>A row that is neither mount, pet nor skin offers an ability outfit.</summary>
    public bool _isSkin;
    public bool _isPet;
    public int _currentCharacterId;

    public ConfigMount? mount => _isMount || _isPet ? ConfigMount.Find(_productId) : null;
    public ConfigSkin? skin => _isMount || _isPet ? null : ConfigSkin.Find(_productId);

    /// <summary>Whether the item is already in the slot that is being changed.</summary>
    public bool isEquipped => equipped?.productId == _productId;

    private ConfigCollectible? equipped =>
        _isMount ? Manager.stat.GetCharacterMount(_currentCharacterId)
        : _isPet ? Manager.stat.GetCharacterPet(_currentCharacterId, _pet)
        : Manager.stat.GetCharacterSkin(_currentCharacterId, isClothe: !_isSkin);

    public void Init(string productId, bool isSkin, int characterId, int currentCharacterId)
    {
        (_productId, _characterId, _currentCharacterId) = (productId, characterId, currentCharacterId);
        (_isSkin, _isMount) = (isSkin, false);
    }

    public void Init(string productId, bool isMount, bool isPet, Pets pet, int currentCharacterId)
    {
        (_productId, _pet, _currentCharacterId) = (productId, pet, currentCharacterId);
        (_isMount, _isPet, _isSkin) = (isMount, isPet, false);
    }

    protected override void OnCreate()
    {
        if (mount is { } steed)
        {
            ShowItem(steed, _isPet ? steed.petThumbnailSprite : steed.thumbnailSprite, isEquipped);
            ShowTraining(steed, _currentCharacterId, _isPet);
        }
        else if (skin is { } outfit)
        {
            ShowItem(outfit, outfit.thumbnailSprite, isEquipped);
        }
        ShowDisabled(Manager.userData.GetHasItem(_productId) == ItemStatus.None);
    }
}
