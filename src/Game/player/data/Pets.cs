/*
 * Numbers two pets from 1, so the default value 0 names neither.
 */
namespace Thornwhirl.Game;

public enum Pets
{
    firstPet = 1,
    secondPet = 2,
}
