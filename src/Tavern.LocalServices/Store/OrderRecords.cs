namespace Tavern.LocalServices;

/// <summary>
/// How an order is kept in the order book. Its digest covers every member; what its product is comes from the
/// catalogue, whatever the record says, and the record holds the product only for the builds that read it there.
/// </summary>
internal sealed class OrderRecords(Func<string, Product?> catalogue) : IRecordKind<Order>
{
    private const string Digest = "digest";

    /// <summary>What an order is known by. How far it has come is read apart: damage must never move it on.</summary>
    private static readonly string[] Identity = ["id", "accountId", "product", "channel", "payload", "created"];

    public string IdOf(Order order) => order.Id;

    public int Progress(Order order) => order.Progress();

    public byte[] Seal(Order order)
    {
        byte[] members = JsonSerializer.SerializeToUtf8Bytes(order, Json.Options);
        return [.. members.AsSpan(..^1), .. System.Text.Encoding.UTF8.GetBytes($",\"{Digest}\":\"{Json.DigestOfText(members)}\"}}")];
    }

    /// <summary>
    /// As the store writes a record, its digest comes last and is that of the text before it, so one look proves it
    /// whole. A record written in any other way, as a tool that spells its text otherwise may, is read to see whether
    /// it is whole when written as the store does.
    /// </summary>
    public Order? Open(ReadOnlySpan<byte> written)
    {
        int at = written.LastIndexOf(",\"digest\":\""u8);
        if (at < 0 && written.IndexOf("\"digest\""u8) < 0)
            return Catalogued(Json.RecordOrNull<Order>(written));
        byte[] members = at < 0 ? [] : [.. written[..at], (byte)'}'];
        if (at > 0 && written.EndsWith("\"}"u8) && Json.DigestOfText(members) == System.Text.Encoding.UTF8.GetString(written[(at + 11)..^2]))
            return Catalogued(Json.RecordOrNull<Order>(members));

        if (Json.ObjectOrNull(written) is not { } record || record[Digest] is not JsonValue digest
            || !digest.TryGetValue(out string? expected) || !record.Remove(Digest))
            return null;
        return Read(record) is { } order && Json.DigestOf(order) == expected ? Catalogued(order) : null;
    }

    /// <summary>
    /// Damage most often leaves a flag unreadable, or takes a different member in each file. Where a version still
    /// carries its digest, the members it or all of them show, with the flags set in the one way that the digest proves,
    /// are the order; and if none is proved, it is not guessed at. A version of an earlier build, without a digest, is
    /// put together from the members all versions show alike, with a flag set only where one of them says so.
    /// </summary>
    public Order? PutTogether(string id, IReadOnlyList<JsonObject> versions)
    {
        var shown = new JsonObject();
        foreach (string member in Identity)
        {
            var values = versions.Select(version => version[member]).OfType<JsonNode>()
                .DistinctBy(value => value.ToJsonString()).ToList();
            if (values.Count == 1)
                shown[member] = values[0].DeepClone();
        }

        var digests = versions.Select(version => version[Digest]).OfType<JsonValue>()
            .Select(digest => digest.TryGetValue(out string? text) ? text : null).OfType<string>().ToHashSet();
        if (digests.Count > 0)
        {
            var proved = versions.Append(shown).SelectMany(Readings).FirstOrDefault(order => digests.Contains(Json.DigestOf(order)));
            if (proved is not null)
                Log.Warning($"Order {id} is damaged in every file; its digest tells what it held.");
            return Catalogued(proved);
        }

        bool isConsumed = versions.Any(version => Says(version, "consumed"));
        Log.Warning($"Order {id} is damaged in every file; it is put together from what they show.");
        return Catalogued(Read(With(shown, isConsumed || versions.Any(version => Says(version, "paid")), isConsumed)));
    }

    private Order? Catalogued(Order? order) =>
        order is not null && catalogue(order.Product.ProductId) is { } product ? order with { Product = product } : order;

    private static Order? Read(JsonObject members)
    {
        try
        {
            return Json.ReadRecord<Order>(members);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static JsonObject With(JsonObject version, bool paid, bool consumed)
    {
        var members = new JsonObject(Identity.Where(version.ContainsKey).Select(member =>
            KeyValuePair.Create(member, version[member]?.DeepClone())));
        members["paid"] = paid;
        members["consumed"] = consumed;
        return members;
    }

    /// <summary>The orders that the members of a version make with each setting of the flags.</summary>
    private static IEnumerable<Order> Readings(JsonObject version) =>
        from paid in (bool[])[false, true]
        from consumed in (bool[])[false, true]
        select Read(With(version, paid, consumed)) into order
        where order is not null
        select order;

    private static bool Says(JsonObject version, string flag) =>
        version[flag] is JsonValue value && value.GetValueKind() == JsonValueKind.True;
}
