/*
 * Forwards static calls to the one ZKCloud instance, so callers need not fetch it. It keeps no
 * state of its own: Init stores the platform object in that instance and belongs before the record
 * operations. Writes may leave out their callback, while reads must pass one, even if null.
 */
namespace Tavern.Sdk;

/// <summary>Static shorthand for the record operations of <see cref="ZKCloud"/>.</summary>
public static class ZKCloudArchive
{
    /// <summary>
    /// ZKPlayerPrefs.Init sets the same platform object, so the later of the two calls wins.
    /// </summary>
    public static void Init(ZKBaseImp imp) => ZKCloud.Instance.Init(imp);

    public static void GetField(string space, string path, Action<bool, JsonNode?>? completed) =>
        ZKCloud.Instance.GetField(space, path, completed);

    public static void SetField<T>(string space, string path, T value, Action<bool>? completed = null) =>
        ZKCloud.Instance.SetField(space, path, value, completed);

    public static void PushField<T>(string space, string path, T value, Action<bool>? completed = null) =>
        ZKCloud.Instance.PushField(space, path, value, completed);

    public static void DeleteField(string space, string path, Action<bool>? completed = null) =>
        ZKCloud.Instance.DeleteField(space, path, completed);

    public static void AddObject<T>(string space, T data, Action<bool>? completed = null) =>
        ZKCloud.Instance.AddObject(space, data, completed);

    public static void GetSingleObject<T>(string space, Action<bool, T?>? completed) =>
        ZKCloud.Instance.GetSingleObject(space, completed);

    /// <summary>
    /// The caller names the path here and gets the record as JSON text, whereas the typed overload
    /// takes the path from T.
    /// </summary>
    public static void GetSingleObject(string space, string path, Action<bool, string?>? completed) =>
        ZKCloud.Instance.GetSingleObject(space, path, completed);

    public static void SetSingleObject<T>(string space, T data, Action<bool>? completed = null) =>
        ZKCloud.Instance.SetSingleObject(space, data, completed);

    /// <summary>
    /// T cannot be inferred from the arguments and must be written out. It has to be the type the
    /// record was set under: data held in a variable of a base type is stored under the base's
    /// name.
    /// </summary>
    public static void DeleteSingleObject<T>(string space, Action<bool>? completed = null) =>
        ZKCloud.Instance.DeleteSingleObject<T>(space, completed);

    /// <summary>
    /// Fills in an empty path, ascending order and a start at 0.
    /// </summary>
    public static void Query<T>(string space, string orderBy, int limit, Action<bool, List<T>?>? completed) =>
        Query(space, "", orderBy, false, 0, limit, completed);

    public static void Query<T>(
        string space, string orderBy, bool desc, int startIndex, int limit, Action<bool, List<T>?>? completed) =>
        Query(space, "", orderBy, desc, startIndex, limit, completed);

    public static void Query<T>(
        string space, string path, string orderBy, bool desc, int startIndex, int limit, Action<bool, List<T>?>? completed) =>
        ZKCloud.Instance.Query(space, path, orderBy, desc, startIndex, limit, completed);
}
