using Newtonsoft.Json.Linq;

namespace Thornwhirl.Engine;

/// <summary>A mistake in an effect's JSON, with the member that holds it.</summary>
public sealed class EffectFormatException(JToken place, string reason) : Exception($"{place.Path}: {reason}")
{
    public JToken place { get; } = place;
}
