namespace Tavern.LocalServices;

/// <summary>One user's share of a namespace: a tree of fields addressed by dotted paths, and objects added without one.</summary>
internal sealed class CloudSpace
{
    public JsonObject Fields { get; init; } = [];
    public List<JsonNode?> Objects { get; init; } = [];

    /// <summary>Follows a path such as "teacher.students.0.name"; the empty path is the node itself.</summary>
    public static JsonNode? Follow(JsonNode? node, string path) => Steps(path).Aggregate(node, Child);

    public JsonNode? Get(string path) => Follow(Fields, path);

    /// <summary>Sets a field, making the objects that lead to it. Fails where the path runs into a plain value.</summary>
    public bool Set(string path, JsonNode? value)
    {
        if (Steps(path) is not [.. var way, var last])
            return false;

        JsonNode? parent = Fields;
        foreach (string step in way)
            parent = parent is JsonObject members ? members[step] ??= new JsonObject() : Child(parent, step);

        if (parent is JsonObject owner)
            owner[last] = value;
        else if (parent is JsonArray list && IndexIn(list, last) is { } index)
            list[index] = value;
        else
            return false;
        return true;
    }

    /// <summary>Appends to the list at a path, starting the list if need be.</summary>
    public bool Push(string path, JsonNode? value)
    {
        if (Get(path) is not { } existing)
            return Set(path, new JsonArray(value));
        (existing as JsonArray)?.Add(value);
        return existing is JsonArray;
    }

    /// <summary>Removes a field; the empty path removes everything.</summary>
    public void Delete(string path)
    {
        if (Steps(path) is not [.. var way, var last])
        {
            Fields.Clear();
            Objects.Clear();
            return;
        }

        var parent = way.Aggregate((JsonNode?)Fields, Child);
        if (parent is JsonArray list && IndexIn(list, last) is { } index)
            list.RemoveAt(index);
        (parent as JsonObject)?.Remove(last);
    }

    /// <summary>What a query finds here: the added objects, or with a path the field or the items of the list there.</summary>
    public IEnumerable<JsonNode?> Rows(string path) => path.Length == 0 ? Objects : Get(path) switch
    {
        null => [],
        JsonArray list => list,
        var field => [field],
    };

    private static string[] Steps(string path) => path.Split('.', StringSplitOptions.RemoveEmptyEntries);

    private static JsonNode? Child(JsonNode? node, string step) => node switch
    {
        JsonObject members => members[step],
        JsonArray list when IndexIn(list, step) is { } index => list[index],
        _ => null,
    };

    private static int? IndexIn(JsonArray list, string step) =>
        int.TryParse(step, out int index) && index >= 0 && index < list.Count ? index : null;
}
