namespace Tavern.LocalServices;

/// <summary>
/// What an order book and its copy that disagree still hold. Every order either has is kept once, as far as either has
/// taken it; a paid order is never lost while anything still shows it, and never offered twice.
/// </summary>
internal static class DamagedOrders
{
    /// <summary>The members a record can be known by. How far it has come is read apart: damage must never advance it.</summary>
    private static readonly string[] Identity = ["id", "accountId", "product", "channel", "payload", "created"];

    /// <param name="texts">The book's text and then its copy's, either of them possibly missing.</param>
    public static List<Order> Salvage(IReadOnlyList<string> texts)
    {
        var files = texts.Select(Json.RecordsIn<Order>).ToList();
        var orders = Json.Merge(files.SelectMany(file => file.Good), order => order.Id, order => order.Progress());
        if (files.Count == 2)
            JoinTwins(orders, files[0].Good, files[1].Good);
        Rebuild(orders, files.SelectMany(file => file.Damaged));
        return orders;
    }

    /// <summary>
    /// A digit changed in an order's id leaves a record that reads, under an id the other file lacks. Two orders alike
    /// in all but their ids and how far they came, and whose ids differ in one character, are that one order: two
    /// purchases are never placed at the same instant.
    /// </summary>
    private static void JoinTwins(List<Order> orders, List<Order> book, List<Order> copy)
    {
        var (bookIds, copyIds) = (book.Select(order => order.Id).ToHashSet(), copy.Select(order => order.Id).ToHashSet());
        var copyOnly = copy.Where(order => !bookIds.Contains(order.Id)).ToList();
        foreach (var inBook in book.Where(order => !copyIds.Contains(order.Id)))
        {
            if (copyOnly.Find(inCopy => AreTwins(inBook, inCopy)) is not { } inCopy)
                continue;
            copyOnly.Remove(inCopy);

            // The game knows the order by the id it was given, which is the one that best fits its place in the book.
            string id = Fit(inBook, book) > Fit(inCopy, copy) ? inBook.Id : inCopy.Id;
            var furthest = inBook.Progress() >= inCopy.Progress() ? inBook : inCopy;
            orders.RemoveAll(order => order.Id == inCopy.Id);
            orders[orders.FindIndex(order => order.Id == inBook.Id)] = furthest with { Id = id };
            Log.Warning($"Orders {inBook.Id} and {inCopy.Id} are one order under a damaged id; it is kept as {id}.");
        }
    }

    private static bool AreTwins(Order one, Order other) =>
        one.Id.Length == other.Id.Length && one.Id.Where((letter, at) => letter != other.Id[at]).Count() == 1
        && one with { Id = other.Id, Paid = other.Paid, Consumed = other.Consumed } == other;

    /// <summary>
    /// How well an id fits where its record stands: ids are numbered in turn, and once damage has lost a record a later
    /// one still lies between those beside it. Where both fit alike, nothing tells them apart and the copy's is kept.
    /// </summary>
    private static int Fit(Order order, List<Order> file)
    {
        int at = file.IndexOf(order);
        if (Number(order) is not { } number)
            return 0;
        if (number == at + 1)
            return 2;
        return (at == 0 || Number(file[at - 1]) < number) && (at == file.Count - 1 || number < Number(file[at + 1])) ? 1 : 0;
    }

    private static int? Number(Order order) =>
        int.TryParse(order.Id.AsSpan(order.Id.LastIndexOf('-') + 1), out int number) ? number : null;

    /// <summary>
    /// An order that no file holds whole is put together from what its damaged records still show, all of them alike
    /// in every member it is known by. It is paid only where one of them says so and consumed likewise; one that was
    /// consumed and is offered again is not credited twice, as the game keeps a note of what it credited.
    /// </summary>
    private static void Rebuild(List<Order> orders, IEnumerable<JsonObject> damaged)
    {
        var known = orders.Select(order => order.Id).ToHashSet();
        var records = damaged.ToList();
        foreach (var versions in records.Where(record => IdOf(record) is { } id && !known.Contains(id)).GroupBy(IdOf))
        {
            if (Whole([.. versions]) is { } order)
            {
                // Whether it was consumed may be unreadable in every record. Every start consumes what was paid for
                // before it, so an order placed before one that was consumed has been consumed too; only the orders
                // since then, which the game's own note of its credits covers, can still be owed.
                if (order is { Paid: true, Consumed: false } && !versions.Any(version => version["consumed"] is JsonValue { } flag
                        && flag.GetValueKind() is JsonValueKind.False) && orders.Exists(later => IsConsumedLater(later, order)))
                    order.Consumed = true;
                orders.Add(order);
                Log.Warning($"Order {order.Id} is damaged in every file; it is put together from what they show.");
            }
            else
            {
                Log.Error($"Order {versions.Key} is damaged in every file past putting together, and is lost.");
            }
        }

        // Without its id a record can only be told by the rest of it.
        var nameless = records.FindAll(record => IdOf(record) is null);
        if (nameless.Count == 0)
            return;
        var held = orders.Select(order => JsonSerializer.SerializeToNode(order, Json.Options)!.AsObject()).ToList();
        int unknown = nameless.Count(record => !held.Exists(order => Shows(record, order)));
        if (unknown > 0)
            Log.Error($"{unknown} damaged order records name no order, and what they held is lost.");
    }

    private static bool IsConsumedLater(Order later, Order order) =>
        later.Consumed && later.AccountId == order.AccountId && Number(later) > Number(order);

    private static string? IdOf(JsonObject record) =>
        record["id"] is JsonValue value && value.TryGetValue(out string? id) ? id : null;

    /// <summary>Whether every member the damaged record still holds that an order is known by is the order's.</summary>
    private static bool Shows(JsonObject damaged, JsonObject order) =>
        Identity.All(member => damaged[member] is not { } value || JsonNode.DeepEquals(value, order[member]));

    private static Order? Whole(List<JsonObject> versions)
    {
        var whole = new JsonObject();
        foreach (string member in Identity)
        {
            var values = versions.Select(version => version[member]).OfType<JsonNode>()
                .DistinctBy(value => value.ToJsonString()).ToList();
            if (values.Count != 1)
                return null;
            whole[member] = values[0].DeepClone();
        }
        bool consumed = versions.Exists(version => Says(version, "consumed"));
        whole["paid"] = consumed || versions.Exists(version => Says(version, "paid"));
        whole["consumed"] = consumed;
        try
        {
            return Json.ReadRecords<Order>(whole.ToJsonString(), isStrict: true);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static bool Says(JsonObject record, string flag) =>
        record[flag] is JsonValue value && value.GetValueKind() == JsonValueKind.True;
}
