/*
 * Reports a run's score for one stage; RankingManager queues at most one per stage.
 */
using Newtonsoft.Json;

namespace Thornwhirl.Game;

public class RequestRankingRegister() : RequestRegisterBase(REQUEST, VERSION)
{
    public const string REQUEST = "ranking/register";
    public const string VERSION = "1.0.0";

    /// <summary>
    /// Order −2 puts the stage after the RequestBase fields at −3 and before the score fields,
    /// which have the default −1.
    /// </summary>
    [JsonProperty(Order = FIRST + 1)]
    public int stage;
}
