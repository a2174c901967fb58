namespace Thornwhirl.Rankings;

/// <summary>What every reply holds. None may ever hold a UUID: it is all that proves who a player is.</summary>
internal record Reply(int userId)
{
    public string version => GameServer.PROTOCOL_VERSION;
}
