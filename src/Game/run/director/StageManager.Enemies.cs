/*
 * Decides how many enemies a stretch of track gets, how tough they are and which of them may
 * appear. The numbers follow distance and difficultyLevel, while the lobby has its own narrow
 * choice of enemies. The builders of the stretches call the count method with a tile length.
 */
namespace Thornwhirl.Game;

public partial class StageManager
{
    private const int SHORTEST_POPULATED_TILE = 3;
    private const int LOBBY_ENEMY_INDEX_MAX = 3;

    public int GetRandomizedNumEnemyForTileLength(int tileLength, float randomFactor)
    {
        if (tileLength <= 0)
            return 0;
        // Density moves from base to target and stays there. With base 10 and target 20, halfway
        // gives 0.15 per metre.
        float progress = Math.Clamp(GameHelper.PixelToMeter(_tileManager.totalRun) / stage.enemyDensityMeter, 0, 1);
        float perMeter = float.Lerp(stage.enemyDensityBase, stage.enemyDensityTarget, progress) * 0.01f;
        if (stage.stageType is StageType.Crowded or StageType.Crowded_EnemyRush)
            perMeter *= typeFactor;

        float meters = GameHelper.PixelToMeter(
            Math.Max(SHORTEST_POPULATED_TILE, tileLength) * TileManager._TILE_LENGTH_STEP
        );
        // With 30 m at 0.15 and a randomFactor of 1.5, 4.5 is scaled by 0.67 to 1.5 and rounded
        // up, giving 3 to 7 enemies.
        return (int)MathF.Ceiling(perMeter * meters * Random.RangeWithAvg(1 / randomFactor, 1f, randomFactor));
    }

    public float GetEnemyAddHpFactor(EnemyController defaultEnemy) =>
        (defaultEnemy.isBoss ? bossAddHpFactorPerLevel : normalMonsterAddHpFactorPerLevel)
        * (difficultyLevel - defaultEnemy.firstDifficultyLevel);

    public int GetEnemyIndexMin(int totalEnemyCount) => 0;

    public int GetEnemyIndexMax(int totalEnemyCount) =>
        Math.Min(_gameManager.waitStart ? LOBBY_ENEMY_INDEX_MAX : difficultyLevel + 1, totalEnemyCount - 1);

    public int GetEnemyIndexAvg(int totalEnemyCount)
    {
        if (_gameManager.waitStart)
            return 0;
        int max = GetEnemyIndexMax(totalEnemyCount);
        float beyondRoster = difficultyLevel - totalEnemyCount;
        float average =
            beyondRoster >= 0
                ? MathF.Floor(difficultyLevel * Math.Clamp(1 - MathF.Pow(0.4f, beyondRoster / 20 + 1), 0.6f, 0.8f))
                : MathF.Ceiling(max * 0.6f);
        // The average is held below the maximum. Of 10 enemies, level 5 has a maximum of 6 and an
        // average of 4, while level 30 computes 24 and is cut to 8.
        return Math.Clamp((int)average, 0, Math.Max(0, max - 1));
    }
}
