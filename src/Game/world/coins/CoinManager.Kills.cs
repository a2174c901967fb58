namespace Thornwhirl.Game;

public partial class CoinManager
{
    private const float SHORTEST_FLIGHT = 0.4f;
    private const float LONGEST_FLIGHT = 0.7f;
    private const float BOSS_THROW_FACTOR = 1.5f;
    private const float STOMP_GEM_SPACING = 50;

    public float killCoinHeight;
    public float killCoinOffsetX = 500;
    public float killCoinMinDistanceX = 1000;

    /// <summary>The least distance along the track between an ordinary pattern and the coins flown before it.</summary>
    public float coinIntervalX = 400;

    /// <summary>The farthest track x (world x plus the distance run) at which a flown coin has landed.</summary>
    private float _lastCoinX = -1e10f;

    /// <summary>Throws a pattern out of a kill or a kick, to land ahead of the princess.</summary>
    public void CreateKillCoin(Vector2 killedPosition, CoinCreateType createType, string? coinName, bool ignoreOverlap)
    {
        float throwDistance = killCoinOffsetX * (createType == CoinCreateType.Boss ? BOSS_THROW_FACTOR : 1);
        var origin = GetLandingSpot(
            MathF.Max(killedPosition.X + throwDistance, _gameManager.player.sceneObject.x + killCoinMinDistanceX)
        );
        var pattern = string.IsNullOrEmpty(coinName) ? null : GetCoinGroupByName(createType, coinName);
        pattern ??= GetCoinGroupByRandom(createType);

        bool mayOverlap =
            ignoreOverlap
            || createType is CoinCreateType.Boss or CoinCreateType.PrinceBye or CoinCreateType.CoinFestival;
        if (pattern is null || !mayOverlap && CrowdsEarlierCoins(pattern, origin.X))
            return;

        float seconds = GetFlightTime(origin.X - killedPosition.X);
        foreach (var offset in pattern.addPositions)
            if (DrawKind(createType) is { } kind)
                Throw(kind, killedPosition, origin + offset, seconds);
    }

    /// <summary>Throws a short row of the cheapest gems out of a stomp.</summary>
    public void CreateSimpleGemCoin(Vector2 killedPosition, int value)
    {
        if (_defaultCoins.Find(static kind => kind.isGem) is not { } gem)
            return;
        var origin = GetLandingSpot(killedPosition.X + SHORTEST_FLIGHT * _gameManager.GetRunSpeed(false));
        for (int i = 0; i < value; i++)
            Throw(gem, killedPosition, origin + new Vector2(STOMP_GEM_SPACING * i, 0), SHORTEST_FLIGHT);
    }

    private Vector2 GetLandingSpot(float x) => new(x, _tileManager.GetYForX(x) + killCoinHeight);

    private float GetFlightTime(float distance) =>
        Math.Clamp(distance / MathF.Max(1, _gameManager.GetRunSpeed(false)), SHORTEST_FLIGHT, LONGEST_FLIGHT);

    private bool CrowdsEarlierCoins(CoinGroup pattern, float originX)
    {
        foreach (var offset in pattern.addPositions)
            if (originX + offset.X + _tileManager.totalRun < _lastCoinX + coinIntervalX)
                return true;
        return false;
    }

    private void Throw(CoinController kind, Vector2 from, Vector2 to, float seconds)
    {
        Place(kind, from).SetCreatePosition(to, seconds);
        _lastCoinX = MathF.Max(_lastCoinX, to.X + _tileManager.totalRun);
    }
}
