using System.Text.Json.Nodes;

namespace KelFramework;

/// <summary>The JSON of a library's message, read leniently: a missing member is empty, false or -1.</summary>
public readonly struct NativeMessage(JsonNode? json)
{
    public static NativeMessage Parse(string text) => new(JsonNode.Parse(text));

    public NativeMessage this[string member] => new(json?[member]);

    public string Text(string member) => json?[member]?.ToString() ?? "";

    public bool Flag(string member) => Text(member) == "true";

    public int Number(string member) => int.TryParse(Text(member), out var number) ? number : -1;

    public IEnumerable<NativeMessage> Items(string member) =>
        (json?[member] as JsonArray ?? []).Select(item => new NativeMessage(item));

    public override string ToString() => json?.ToJsonString() ?? "";
}
