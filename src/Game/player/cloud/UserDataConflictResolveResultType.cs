/*
 * The verdict on a cloud text; only OverwriteServerToLocal lets it replace local state.
 */
namespace Thornwhirl.Game;

public enum UserDataConflictResolveResultType
{
    None = 0,
    OverwriteServerToLocal = 1,
    NeedUpdateApp = 2,
}
