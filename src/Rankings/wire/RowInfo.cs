/*
 * Flattens a name and a Runner into one object for a row; the level is written as text, 20 as
 * "20".
 */
using System.Globalization;

namespace Thornwhirl.Rankings;

internal sealed class RowInfo(string playerName, Runner runner)
{
    public int characterId => runner.characterId;
    public string name => playerName;
    public string level => runner.level.ToString(CultureInfo.InvariantCulture);
    public Companion mount => runner.mount;
    public int skinId => runner.skinId;
    public Companion[] pets => runner.pets;
}
