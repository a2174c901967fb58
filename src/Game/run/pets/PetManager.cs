/*
 * Makes pets by copying one template pet and relays commands to those in its list. AddPet numbers
 * a pet, gives it a place, waits for SetPet and only then lists it, so commands don't reach a pet
 * that is still being set up.
 */
using System.Collections;

namespace Thornwhirl.Game;

/// <summary>Makes the pets and passes the princess's commands on to them.</summary>
public class PetManager : SingletonWithinScene<PetManager>
{
    private static readonly Vector2 UPPER_PLACE = new(-100, 0);
    private static readonly Vector2 LOWER_PLACE = new(-225, -200);

    /// <summary>Shared by all pets, so that they take turns: one may attack only while this is below 0.</summary>
    public float groupAttackCool = 0.5f;

    private readonly List<PetController> _pets = [];
    private PetController? _defaultPet;

    public IReadOnlyList<PetController> pets => _pets;

    public static SceneObject Template() =>
        Node("PetManager").With(new PetManager { _defaultPet = PetController.Template().Require<PetController>() });

    protected override void OnFrame() => groupAttackCool -= GameManager.instance.deltaTime;

    public IEnumerator AddPet(ConfigMount config, UnitController followUnit)
    {
        if (_defaultPet is null)
            yield break;
        var pet = _defaultPet.Copy(sceneObject);
        // The count grows only after SetPet has finished, so calls to AddPet must run one after
        // another to get distinct indices.
        pet.petIndex = _pets.Count;
        // Even pets fly above and odd ones lower and further back; Follow lifts each later pair by
        // a row.
        pet.followOffSet = pet.petIndex % 2 == 1 ? LOWER_PLACE : UPPER_PLACE;
        yield return pet.SetPet(config, followUnit);
        _pets.Add(pet);
    }

    public void FlyAll() => _pets.ForEach(pet => pet.Fly());

    public void UndoFlyAll() => _pets.ForEach(pet => pet.UndoFly());

    public void DeadAll() => _pets.ForEach(pet => pet.Dead());

    public void AttackAll(bool isEnabledKill)
    {
        foreach (var pet in _pets)
            pet.Attack(isEnabledKill, false);
    }
}
