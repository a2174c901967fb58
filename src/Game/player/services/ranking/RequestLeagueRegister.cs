/*
 * Reports a run's score to the league, with the fields of RequestRegisterBase.
 */
namespace Thornwhirl.Game;

public class RequestLeagueRegister() : RequestRegisterBase(REQUEST, VERSION)
{
    public const string REQUEST = "league/register";
    public const string VERSION = "1.0.0";
}
