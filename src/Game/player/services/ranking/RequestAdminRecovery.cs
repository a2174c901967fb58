/*
 * Asks the server for a recovery grant, sending only the fields that RequestBase supplies.
 */
namespace Thornwhirl.Game;

public class RequestAdminRecovery() : RequestBase(REQUEST, VERSION)
{
    public const string REQUEST = "admin/recovery";
    public const string VERSION = "1.0.0";
}
