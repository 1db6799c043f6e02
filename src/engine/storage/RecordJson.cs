using System.Buffers;
using System.Reflection;
using System.Runtime.CompilerServices;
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
            TypeInfoResolver = new DefaultJsonTypeInfoResolver
            {
                Modifiers = { KeepFields, CallHooks, MakeBareWhilePreparing },
            },
        };

    // A writer is reused on its thread, as saving happens several times a second.
    [ThreadStatic]
    private static Utf8JsonWriter? _writer;

    [ThreadStatic]
    private static bool _preparing;

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>The same text as <see cref="Write(object)"/>, added to <paramref name="utf8"/> as UTF-8.</summary>
    public static void Write(object record, IBufferWriter<byte> utf8)
    {
        // Taken out while it writes, so that a record whose hooks save another gets a writer of its own.
        var writer = _writer ?? new(utf8, new JsonWriterOptions { Encoder = Options.Encoder });
        _writer = null;
        try
        {
            writer.Reset(utf8);
            JsonSerializer.Serialize(writer, record, record.GetType(), Options);
        }
        finally
        {
            _writer = writer;
        }
    }

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string json) => (T)Read(json, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string json, Type type) =>
        JsonSerializer.Deserialize(json, type, Options) ?? throw new JsonException($"A {type.Name} cannot be null.");

    /// <summary>
    /// Makes the forms of these records, and of every record that they hold, and writes and reads an empty one of each,
    /// so that the first real read finds all of that code compiled. Any thread may, while the game reads on another.
    /// </summary>
    /// <remarks>
    /// No constructor of a record runs here: the empty records are bare memory. A record's fields may start from the
    /// state of the running game (its clock, say), which before a launch is not there, and during one is not this
    /// thread's to read.
    /// </remarks>
    public static void Prepare(IEnumerable<Type> records)
    {
        var seen = new HashSet<Type>();
        var waiting = new Queue<Type>(records);
        _preparing = true;
        try
        {
            while (waiting.TryDequeue(out var type))
            {
                if (!seen.Add(type) || type.IsAbstract || type.IsInterface || type.ContainsGenericParameters)
                    continue;
                PrepareOne(type, waiting);
            }
        }
        finally
        {
            _preparing = false;
        }
    }

    private static void PrepareOne(Type type, Queue<Type> waiting)
    {
        try
        {
            var form = Options.GetTypeInfo(type);
            foreach (var member in form.Properties)
                waiting.Enqueue(member.PropertyType);
            if (form.ElementType is { } element)
                waiting.Enqueue(element);
            if (form.KeyType is { } key)
                waiting.Enqueue(key);
            // A record with hooks is left out: an empty one may not be ready for them.
            if (form.CreateObject is { } create && !type.IsAssignableTo(typeof(IRecordHooks)))
                Read(Write(create()), type);
        }
        catch (Exception)
        {
            // Preparing is only ahead of time: a type that cannot be prepared is read as it always was, and that
            // read reports what is wrong with it where the game can answer.
        }
    }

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

    /// <summary>While records are prepared, an object record is made without running its constructor.</summary>
    private static void MakeBareWhilePreparing(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object || type.CreateObject is not { } make)
            return;
        var made = type.Type;
        type.CreateObject = () => _preparing ? RuntimeHelpers.GetUninitializedObject(made) : make();
    }
}
