/*
 * Adjusts the contracts that Newtonsoft.Json builds by reflection, so that properties are accepted
 * on input but left out of output.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Thornwhirl.Game;

/// <summary>Writes public fields only; reads public fields and settable properties.</summary>
public class JsonContractResolver : DefaultContractResolver
{
    protected override JsonContract CreateContract(Type objectType)
    {
        var contract = base.CreateContract(objectType);
        if (JsonConverter.instance.CanConvert(objectType))
            contract.Converter = JsonConverter.instance;
        return contract;
    }

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        // ShouldSerialize is consulted only when writing, so a property found in the JSON is still
        // set on reading.
        if (member is PropertyInfo)
            property.ShouldSerialize = _ => false;
        return property;
    }
}
