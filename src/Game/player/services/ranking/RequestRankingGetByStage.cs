/*
 * Asks for one stage's ranking; the reply handler reads the stage back from it.
 */
namespace Thornwhirl.Game;

public class RequestRankingGetByStage() : RequestBase(REQUEST, VERSION)
{
    public const string REQUEST = "ranking/get_stage";
    public const string VERSION = "1.0.0";

    public int stage;
}
