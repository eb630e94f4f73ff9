/*
 * Offers typed operations on the records of the cloud service. Each one names its address and
 * fields and hands them to Post, which adds the identity and runs the request. The reply returns
 * as a success flag and a JSON node; FlagOnly drops the node and Mapped converts it to the wanted
 * type.
 */
namespace Tavern.Sdk;

public sealed partial class ZKCloud
{
    /// <summary>Answers (true, null) for a field that does not exist.</summary>
    public void GetField(string space, string path, Action<bool, JsonNode?>? completed) =>
        Post(clondRetrieveUrl, space, completed, ("path", path));

    public void SetField<T>(string space, string path, T value, Action<bool>? completed) =>
        Post(clondSaveUrl, space, FlagOnly(completed), ("path", path), ("value", SdkJson.ToNode(value)));

    public void PushField<T>(string space, string path, T value, Action<bool>? completed) =>
        Post(clondPushUrl, space, FlagOnly(completed), ("path", path), ("value", SdkJson.ToNode(value)));

    /// <summary>
    /// One address serves three operations, told apart by the fields sent: path and value set, path
    /// alone deletes, value alone adds.
    /// </summary>
    public void DeleteField(string space, string path, Action<bool>? completed) =>
        Post(clondSaveUrl, space, FlagOnly(completed), ("path", path));

    public void AddObject<T>(string space, T data, Action<bool>? completed) =>
        Post(clondSaveUrl, space, FlagOnly(completed), ("value", SdkJson.ToNode(data)));

    /// <summary>
    /// The path is the type's short name, so types of the same name in different namespaces share a
    /// record, and renaming T loses sight of the stored one.
    /// </summary>
    public void SetSingleObject<T>(string space, T data, Action<bool>? completed) =>
        SetField(space, typeof(T).Name, data, completed);

    public void DeleteSingleObject<T>(string space, Action<bool>? completed) => DeleteField(space, typeof(T).Name, completed);

    public void GetSingleObject<T>(string space, Action<bool, T?>? completed) =>
        GetField(space, typeof(T).Name, Mapped(SdkJson.Read<T>, completed));

    public void GetSingleObject(string space, string path, Action<bool, string?>? completed) =>
        GetField(space, path, Mapped(SdkJson.Write, completed));

    public void Query<T>(
        string space, string path, string orderBy, bool desc, int startIndex, int limit, Action<bool, List<T>?>? completed) =>
        Post(clondQueryUrl, space, Mapped(SdkJson.Read<List<T>>, completed),
            ("path", path), ("order_by", orderBy), ("desc", desc), ("start_at", startIndex), ("limit", limit));

    private static Action<bool, JsonNode?> FlagOnly(Action<bool>? completed) => (ok, _) => completed?.Invoke(ok);

    /// <summary>
    /// A missing field, which GetField answers with (true, null), becomes (false, default) here, as
    /// does a value that cannot be converted. The callback runs outside the try, so its own
    /// JsonException is not taken for a failed conversion.
    /// </summary>
    private static Action<bool, JsonNode?> Mapped<T>(Func<JsonNode, T> map, Action<bool, T?>? completed) => (ok, value) =>
    {
        (bool Ok, T? Value) answer = default;
        try
        {
            if (ok && value is not null)
                answer = (true, map(value));
        }
        catch (JsonException failure)
        {
            ZKDebug.LogException(failure);
        }
        completed?.Invoke(answer.Ok, answer.Value);
    };
}
