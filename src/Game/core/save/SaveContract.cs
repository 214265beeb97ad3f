using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Vellmoor;

/// <summary>
/// What a save file must keep to beyond its types. A null is damage, unless it stands for a text or for a field that is
/// declared nullable: read as empty, it would cost the player what an older slot still holds. So is a number that is
/// not finite: an energy of NaN would make every dig free.
/// </summary>
internal sealed class SaveContract : DefaultContractResolver
{
    private readonly NullabilityInfoContext _nullability = new();

    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property.PropertyType == typeof(string))
            property.NullValueHandling = NullValueHandling.Ignore;
        else if (member is FieldInfo field && _nullability.Create(field).WriteState == NullabilityState.NotNull)
            property.Required = Required.DisallowNull;

        return property;
    }

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        contract.ExtensionDataSetter = (_, key, _) =>
            Log.Warning($"The saved {objectType.Name} has an unknown key, which is skipped: '{LogText.Excerpt(key)}'.");

        var numbers = objectType.GetFields(BindingFlags.Public | BindingFlags.Instance).Where(IsNumber).ToArray();
        if (numbers.Length > 0)
        {
            contract.OnDeserializedCallbacks.Add((record, _) =>
            {
                foreach (var field in numbers.Where(field => !IsFinite(field.GetValue(record))))
                    throw new JsonSerializationException($"The saved {objectType.Name}.{field.Name} is not a number.");
            });
        }

        return contract;
    }

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        contract.OnDeserializedCallbacks.Add((list, _) =>
        {
            var items = ((IEnumerable)list).Cast<object?>();
            if (items.Contains(null))
                throw new JsonSerializationException($"A list of {contract.CollectionItemType?.Name} holds a null.");
            if (!items.All(IsFinite))
                throw new JsonSerializationException($"A list of {contract.CollectionItemType?.Name} holds what is not a number.");
        });
        return contract;
    }

    private static bool IsNumber(FieldInfo field) => field.FieldType == typeof(float) || field.FieldType == typeof(double);

    private static bool IsFinite(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        _ => true,
    };
}
