using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Thornwhirl.Baker;

/// <summary>Reads records from sound sources, refusing members that they do not have.</summary>
public static class SoundJson
{
    public static T Read<T>(JToken source)
    {
        try
        {
            return source.ToObject<T>(new JsonSerializer { MissingMemberHandling = MissingMemberHandling.Error })!;
        }
        catch (JsonException fault)
        {
            throw ContentFault.At(source, fault.Message);
        }
    }
}
