using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lunor.Engine;

/// <summary>A record that keeps a form for saving beside the one that it works with.</summary>
public interface IRecordHooks
{
    void OnBeforeSave();

    void OnAfterLoad();
}

/// <summary>
/// Compact JSON of plain records: public fields in declared order, a base class's first. A member that the text
/// lacks keeps its default. <see cref="JsonIgnoreAttribute"/> leaves a field out and
/// <see cref="JsonIncludeAttribute"/> takes a private one, or a property, in.
/// </summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } =
        new()
        {
            IncludeFields = true,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFields, CallHooks } },
        };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"A {type.Name} cannot be null.");

    private static void KeepFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        var kept = type.Properties.Where(IsStored).OrderBy(Depth).ToList();
        type.Properties.Clear();
        kept.ForEach(type.Properties.Add);

        static bool IsStored(JsonPropertyInfo member) =>
            member.AttributeProvider is FieldInfo
            || member.AttributeProvider!.IsDefined(typeof(JsonIncludeAttribute), false);

        static int Depth(JsonPropertyInfo member)
        {
            var depth = 0;
            for (var owner = member.DeclaringType; owner is not null; owner = owner.BaseType)
                depth++;
            return depth;
        }
    }

    private static void CallHooks(JsonTypeInfo type)
    {
        if (!type.Type.IsAssignableTo(typeof(IRecordHooks)))
            return;

        type.OnSerializing = record => ((IRecordHooks)record).OnBeforeSave();
        type.OnDeserialized = record => ((IRecordHooks)record).OnAfterLoad();
    }
}
