/*
 * Selects the output of Filter.Pass; None, the default, returns the input unchanged.
 */
namespace Thornwhirl.Baker;

public enum FilterKind
{
    None,
    Low,
    Band,
    High,
}
