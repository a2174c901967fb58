/*
 * Dresses the four rigs on the stage with the shown character's skin, mount and pets. OnCreate
 * calls FindPreviews, which must come before any UpdateAnimation, since the rig fields are null
 * until then.
 */
namespace Thornwhirl.Game;

public partial class CharacterNewCanvas
{
    private SkeletonAnimation _saPet1 = null!;
    private SkeletonAnimation _saPet2 = null!;

    public void UpdateAnimation()
    {
        SetPrincessSkeletone(stat.GetCharacterSkin(shownId));
        SetMountSkeletone(stat.GetCharacterMount(shownId));
        // Each pet slot is set even when it's empty, so a pet of the character shown before
        // doesn't stay on stage.
        foreach (var slot in Enum.GetValues<Pets>())
            SetPetSkeleton(stat.GetCharacterPet(shownId, slot), slot);
    }

    public void SetMountSkeletone(ConfigMount? selectedMount) => _saMount.ShowMount(selectedMount);

    /// <summary>
    /// Any slot other than firstPet ends up on the second rig.
    /// </summary>
    public void SetPetSkeleton(ConfigMount? selectedPet, Pets petSlot) =>
        (petSlot == Pets.firstPet ? _saPet1 : _saPet2).ShowMount(selectedPet, isPet: true);

    private void FindPreviews()
    {
        var area = _tMidArea.Child("PrincessArea/skeletonArea");
        _saPrincess = area.Widget<SkeletonAnimation>("Rider");
        _saMount = area.Widget<SkeletonAnimation>("Mount");
        _saPet1 = area.Widget<SkeletonAnimation>("Pet1");
        _saPet2 = area.Widget<SkeletonAnimation>("Pet2");
    }
}
