namespace Thornwhirl.Game;

/// <summary>A run's score and who made it. A mount or pet id is its group × 1000 + its index.</summary>
public abstract class RequestRegisterBase(string address, string version) : RequestBase(address, version)
{
    public int level;
    public int score;
    public int character_id;
    public int skin_id;

    [Optional]
    public int mount_id;

    [Optional]
    public int mount_level;

    [Optional]
    public int pet_id_0;

    [Optional]
    public int pet_level_0;

    [Optional]
    public int pet_id_1;

    [Optional]
    public int pet_level_1;
}
