namespace Tavern.LocalServices;

/// <summary>The cloud key-value service: one file for each application and user, open to that user's token only.</summary>
internal sealed class CloudService(string folder, AccountBook accounts)
{
    private const int NotFound = 505;
    private const int TooLarge = 413;

    /// <summary>
    /// The most one user's records may take on disk: room for a few copies of the largest save the game writes, which
    /// its Base64 makes a third larger.
    /// </summary>
    public const long LargestFile = 16 << 20;

    public JsonNode? Retrieve(ServiceCall call) =>
        FileOf(call).Read().GetValueOrDefault(call.Text("namespace"))?.Get(call.Text("path"))
        ?? throw new Refusal(NotFound, "no such record");

    /// <summary>Sets a field; without a value it deletes the field, and without a path it adds an object.</summary>
    public JsonNode? Save(ServiceCall call) => Change(call, (space, value) =>
    {
        if (!call.Body.ContainsKey("value"))
            space.Delete(call.Text("path"));
        else if (!call.Body.ContainsKey("path"))
            space.Objects.Add(value);
        else
            return space.Set(call.Text("path"), value);
        return true;
    });

    public JsonNode? Push(ServiceCall call) => Change(call, (space, value) => space.Push(call.Text("path"), value));

    /// <summary>Lists a namespace across all users of the application, as a ranking does.</summary>
    public JsonNode? Query(ServiceCall call)
    {
        string app = AppFolder(Caller(call));
        // The unnamed namespace holds each user's private archive.
        if (call.Text("namespace").Length == 0)
            throw new Refusal(Refusal.BadRequest, "a query needs a namespace");

        var rows = (Directory.Exists(app) ? Directory.GetFiles(app, "*.json") : [])
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Open(file).Read().GetValueOrDefault(call.Text("namespace"))?.Rows(call.Text("path")) ?? []);
        var sorted = call.Text("desc") == "true" ? rows.OrderByDescending(Rank) : rows.OrderBy(Rank);
        var page = sorted.Skip(call.Number("start_at")).Take(call.Number("limit"));
        return new JsonArray([.. page.Select(row => row?.DeepClone())]);

        (double, string) Rank(JsonNode? row) => CloudSpace.Follow(row, call.Text("order_by")) is JsonValue key
            ? (key.TryGetValue(out double number) ? number : 0, key.ToString())
            : (double.MinValue, "");
    }

    private static JsonStore<Dictionary<string, CloudSpace>> Open(string file) => new(file, largest: LargestFile);

    private JsonNode Change(ServiceCall call, Func<CloudSpace, JsonNode?, bool> change)
    {
        try
        {
            return FileOf(call).Change(spaces =>
            {
                string name = call.Text("namespace");
                var space = spaces[name] = spaces.GetValueOrDefault(name) ?? new CloudSpace();
                return change(space, call.Body["value"]?.DeepClone())
                    ? "ok"
                    : throw new Refusal(Refusal.BadRequest, "the path does not lead to a place for this value");
            });
        }
        catch (FileTooLargeException)
        {
            throw new Refusal(TooLarge, "the records would be larger than a user may keep");
        }
    }

    private Account Caller(ServiceCall call) =>
        accounts.WithToken(call.Token) is { } account && account.App == call.Text("app_id") && account.Id == call.Text("id")
            ? account
            : throw Refusal.WrongToken();

    private string AppFolder(Account account) => Path.Combine(folder, FileNames.Escape(account.App));

    private JsonStore<Dictionary<string, CloudSpace>> FileOf(ServiceCall call)
    {
        var account = Caller(call);
        return Open(Path.Combine(AppFolder(account), FileNames.Escape(account.Id) + ".json"));
    }
}
