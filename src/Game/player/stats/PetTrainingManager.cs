namespace Thornwhirl.Game;

/// <summary>Holds nothing: pets are mounts, and train through <see cref="StatManager"/>.</summary>
public class PetTrainingManager : Component
{
    public void Load() { }

    public void Clear() { }

    public void Save() { }
}
