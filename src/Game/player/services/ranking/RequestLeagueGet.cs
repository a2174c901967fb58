/*
 * Asks for the league ranking; RankingManager sends it when no score is waiting.
 */
namespace Thornwhirl.Game;

public class RequestLeagueGet() : RequestBase(REQUEST, VERSION)
{
    public const string REQUEST = "league/get";
    public const string VERSION = "1.0.0";
}
