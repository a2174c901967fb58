/*
 * The state of a social login, Initial being the default before either outcome.
 */
namespace Thornwhirl.Game;

public enum SocialLoginStatus
{
    Initial = 0,
    Success = 1,
    Fail = 2,
}
