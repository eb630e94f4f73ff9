namespace Tavern.Sdk.Tests;

public sealed class StoreTests : SdkTest
{
    private const int Jade = 1;
    private const int Package = 14;

    [Theory]
    [InlineData("desktop")]
    [InlineData("cn_gp")]
    [InlineData("CN_IOS")]
    [InlineData("cn_taptap")]
    [InlineData("cn_vivo")]
    [InlineData("cn_wx")]
    [InlineData("cn_yxz")]
    [InlineData("douyin_app")]
    public void EveryChannelSellsFifteenProductsOfWhichTheFirstFiveAreConsumable(string channel)
    {
        App.Settings.Set("channel", channel);
        LocalBackend.Install(() => Language);

        Assert.True(Ask<bool>(Sdk.SyncNetIapProducts));
        Assert.Equal(Enumerable.Range(0, 15).Select(index => index < 5), Sdk.IapProducts.Select(product => product.consumable));
        Assert.Contains("Updated 15 items and add 0 items", LogText);
    }

    [Fact]
    public void APaidOrderOutlivesAPowerCutAndIsConsumedOnce()
    {
        var (success, receipt) = Buy(Jade, "StoreBuy");
        string orderId = (string)JsonNode.Parse(receipt)!["orderId"]!;
        Assert.True(success);

        PowerCut();
        Assert.Equal(1, Preferences.GetInt("product_02"));
        Assert.Equal([new IapRestoreItem("product_02", receipt, true)], Restore());
        Assert.True(Consume(orderId));

        PowerCut();
        Assert.False(Consume(orderId));
        Assert.Empty(Restore());
        Assert.DoesNotContain(orderId, LogText);
    }

    /// <summary>Three paid orders, none consumed, when the order book and its copy meet with damage.</summary>
    /// <param name="left">How many of the orders the store still holds.</param>
    [Theory]
    [InlineData("zeros", "", 3)]
    [InlineData("", "zeros", 3)]
    [InlineData("zeros", "cut", 2)]
    [InlineData("middle", "zeros", 2)]
    [InlineData("cut", "middle", 3)]
    [InlineData("zeros", "zeros", 0)]
    [InlineData("empty", "", 3)]
    [InlineData("misspelt", "", 3)]
    [InlineData("account", "", 3)]
    [InlineData("misspelt", "zeros", 3)]
    [InlineData("misspelt", "behind", 3)]
    public void PaidOrdersOutliveADamagedOrderBook(string bookDamage, string copyDamage, int left)
    {
        for (int i = 0; i < 3; i++)
            Buy(Jade, "StoreBuy");
        PowerCut();
        string book = Path.Combine(LocalBackend.Folder, "orders.json"), copy = book + ".bac";
        string damagedBook = Damage(book, bookDamage), damagedCopy = Damage(copy, copyDamage);
        PowerCut();

        Assert.Equal(left, Restore().Count);
        // Both are written anew from what was read.
        if (left > 0)
            Assert.Equal(File.ReadAllText(copy), File.ReadAllText(book));
        Buy(Jade, "StoreBuy");
        var orders = Restore();
        Assert.Equal(left + 1, orders.Select(order => IapReceipt.OrderOf(order.orderId)).Distinct().Count());
        Assert.All(orders, order => Assert.True(Consume(order.orderId)));

        // Whatever was damaged and read is kept for mending; losing both is an error. An empty list still reads.
        bool isBookBroken = bookDamage is not ("" or "empty"), isCopyBroken = copyDamage is not ("" or "behind");
        if (isBookBroken)
            Assert.Equal(damagedBook, File.ReadAllText(book + ".broken"));
        if (isCopyBroken)
            Assert.Equal(damagedCopy, File.ReadAllText(copy + ".broken"));
        Assert.Equal(isBookBroken && isCopyBroken, Entries.Any(entry => entry.Severity == Severity.Error));
        Assert.Empty(Directory.GetFiles(LocalBackend.Folder, "*.broken2"));
    }

    [Fact]
    public void ABookThatCannotBeMendedIsStillRead()
    {
        Buy(Jade, "StoreBuy");
        PowerCut();
        string book = Path.Combine(LocalBackend.Folder, "orders.json");
        File.WriteAllText(book + ".bac", "\0\0\0");
        DiskFaults.RefuseWritesTo(book);

        var order = Assert.Single(Restore());
        DiskFaults.Fault = null;
        Assert.True(Consume(order.orderId));
        Assert.Empty(Restore());
        Assert.Equal(File.ReadAllText(book), File.ReadAllText(book + ".bac"));
    }

    /// <summary>
    /// The book and its copy are damaged, each in another record, while the disk refuses every write. What was read is kept, both files
    /// stay as they were, and the start after the disk recovers mends them.
    /// </summary>
    [Fact]
    public void ARepairTheDiskRefusesLosesNothingAndIsTriedAgain()
    {
        for (int i = 0; i < 3; i++)
            Buy(Jade, "StoreBuy");
        string book = Path.Combine(LocalBackend.Folder, "orders.json"), copy = book + ".bac";
        string damagedBook = Damage(book, "cut"), damagedCopy = Damage(copy, "middle");
        for (int start = 0; start < 2; start++)
        {
            // Each start comes with a disk of its own, so the full one is made full again.
            PowerCut();
            DiskFaults.Fault = (step, at) => step == DiskStep.Write && (at == book || at == copy)
                ? new IOException("No space left on device", 28) : null;
            Assert.Equal(3, Restore().Count);
            Assert.Equal((damagedBook, damagedCopy), (File.ReadAllText(book), File.ReadAllText(copy)));
            Assert.Empty(Directory.GetFiles(LocalBackend.Folder, "*.broken*"));
        }

        PowerCut();
        Assert.Equal(3, Restore().Count);
        Assert.Equal((damagedBook, damagedCopy), (File.ReadAllText(book + ".broken"), File.ReadAllText(copy + ".broken")));
        Assert.Equal(File.ReadAllText(book), File.ReadAllText(copy));
    }

    /// <summary>
    /// A book of 13,000 orders beside a copy of as many of another account's, which together are more than a book may
    /// hold. Both are read, neither is written or set aside, and a purchase is refused with an answer.
    /// </summary>
    [Fact]
    public void ABookTooLargeToMendIsReadAndKeptAsItIs()
    {
        Buy(Jade, "StoreBuy");
        string book = Path.Combine(LocalBackend.Folder, "orders.json"), copy = book + ".bac";
        string account = (string)JsonNode.Parse(File.ReadAllText(book))![0]!["accountId"]!;
        File.WriteAllText(book, ManyOrders(account, 13_000));
        File.WriteAllText(copy, ManyOrders("99999999999", 13_000));
        var written = (File.ReadAllText(book), File.ReadAllText(copy));

        PowerCut();
        Assert.Equal($"{account}-13000", IapReceipt.OrderOf(Assert.Single(Restore()).orderId));
        Assert.Equal((false, ""), Buy(Jade, "StoreBuy"));
        Assert.Equal(written, (File.ReadAllText(book), File.ReadAllText(copy)));
        Assert.Empty(Directory.GetFiles(LocalBackend.Folder, "*.broken*"));
        Assert.Contains(Entries, entry => entry.Severity == Severity.Error);
    }

    /// <summary>
    /// The account of a paid order, in the accounts file and not its copy, with a digit of its id changed; or with an
    /// open id that a build without digests added after the digest, in both.
    /// </summary>
    [Theory]
    [InlineData("id")]
    [InlineData("bound")]
    public void AnAccountIsTakenFromTheFileThatHoldsItWhole(string damage)
    {
        Buy(Jade, "StoreBuy");
        string accounts = Path.Combine(LocalBackend.Folder, "accounts.json");
        foreach (string file in damage == "id" ? [accounts] : (string[])[accounts, accounts + ".bac"])
        {
            var account = JsonNode.Parse(File.ReadAllText(file))![0]!.AsObject();
            if (damage == "id")
                account["id"] = $"{account["id"]}"[..^1] + ($"{account["id"]}"[^1] == '9' ? "0" : "9");
            else
                account["openIds"]!.AsArray().Add("outside:elsewhere");
            File.WriteAllText(file, $"[{account.ToJsonString()}]");
        }

        PowerCut();
        Assert.Single(Restore());
        var openIds = JsonNode.Parse(File.ReadAllText(accounts))![0]!["openIds"]!.AsArray().Select(id => $"{id}").ToList();
        Assert.Equal(damage == "id" ? ["device"] : ["device", "outside:elsewhere"], openIds[..^1]);
        Assert.StartsWith("digest:", openIds[^1]);
        Assert.Equal(File.ReadAllText(accounts), File.ReadAllText(accounts + ".bac"));
    }

    [Fact]
    public void TwoConsumesOnTheirWayAtOnceEachHearAboutTheirOwnOrder()
    {
        Buy(Jade, "StoreBuy");
        Buy(Jade, "StoreBuy");
        var orders = Restore();
        Assert.True(Consume(orders[0].orderId));

        var answers = new List<string>();
        Sdk.IapConsume(orders[0].orderId, consumed => answers.Add($"first {consumed}"));
        Sdk.IapConsume(IapReceipt.OrderOf(orders[1].orderId), consumed => answers.Add($"second {consumed}"));
        Play();
        Assert.Equal(["first False", "second True"], answers);
    }

    /// <summary>
    /// One order is asked for by its id and one by its receipt; each answer is a message and its text, and a last
    /// answer about B follows them. Answers about orders nobody asked for settle nothing.
    /// </summary>
    [Theory]
    [InlineData("consumeFinished B", "consumeFailed A#%#declined", "B True, A False")]
    [InlineData("""consumeFinished {"orderId":"B"}""", """consumeFailed {"orderId":"A"}#%#declined""", "B True, A False")]
    [InlineData("consumeFailed declined", "consumeFinished", "A False, B True")]
    [InlineData("consumeFailed C#%#declined", "consumeFinished D", "B True")]
    [InlineData("""consumeFinished {"orderId":"C"}""", "consumeFailed declined", "A False, B True")]
    public void AConsumeAnswerReachesTheOrderItNamesOrElseTheOldest(string first, string second, string expected)
    {
        App.Settings.SetHealth(Service.Consume, Health.Silent);
        var answers = new List<string>();
        Sdk.IapConsume("A", consumed => answers.Add($"A {consumed}"));
        Sdk.IapConsume("""{"orderId":"B","productId":"product_01"}""", consumed => answers.Add($"B {consumed}"));

        foreach (string answer in (string[])[first, second, "consumeFinished B"])
            Receive(answer.Split(' ', 2)[0], answer.Split(' ', 2).ElementAtOrDefault(1) ?? "");
        Assert.Equal(expected, string.Join(", ", answers));
    }

    [Fact]
    public void APackageIsOwnedForGoodAndBuyingItAgainSucceedsWithoutTheSheet()
    {
        var first = Buy(Package, "StoreBuy");
        PowerCut();

        Assert.Equal(first, Buy(Package, button: null));
        Assert.False(Consume(Assert.Single(Restore()).orderId));
        Assert.False(Assert.Single(Restore()).consumable);
    }

    [Fact]
    public void CancellingOrTheBackKeyBuysNothingAndTheGameNeverSeesThatKey()
    {
        int backs = 0;
        Keyboard.BackPressed += () => backs++;

        Assert.Equal((false, ""), Buy(Jade, "StoreCancel"));
        Assert.False(Ask<bool>(done => Sdk.IapBuy("product_01", (ok, _, _) => done(ok)), Keyboard.Back));
        Assert.Empty(Restore());
        Assert.Null(Shown("StoreSheet"));

        Keyboard.Back();
        Assert.Equal(1, backs);
    }

    [Fact]
    public void ASecondRequestReplacesTheSheetSoTheAnswerNamesWhatWasPaid()
    {
        Sdk.IapBuy("product_01", (_, _, _) => Assert.Fail("The replaced request was answered."));
        Assert.True(Buy(Package, "StoreBuy").Success);

        Assert.Equal("product_15", Assert.Single(Restore()).productId);
        Assert.Null(Shown("StoreSheet"));
    }

    [Fact]
    public void AnAnswerMayMakeTheNextRequestOfItsKind()
    {
        Buy(Jade, "StoreBuy");
        Buy(Jade, "StoreBuy");
        var orders = Restore().ToArray();

        Assert.True(Ask<bool>(done => Sdk.IapConsume(orders[0].orderId, _ => Sdk.IapConsume(orders[1].orderId, done))));
        Assert.Empty(Restore());
    }

    [Fact]
    public void TheStoresProductsUpdateTheCatalogueInPlaceAndUnreadableOnesFailTheSync()
    {
        App.Settings.SetHealth(Service.Products, Health.Silent);
        const string Answer = """{"a":{"productId":"extra"},"b":{"productId":"product_02","price":"9"}}""";

        Assert.True(Ask<bool>(Sdk.SyncNetIapProducts, () => Receive("updateProductIdentifiers", Answer)));
        Assert.Equal(("9", "extra"), (Sdk.IapProducts[1].price, Sdk.IapProducts[15].productId));
        Assert.False(Ask<bool>(Sdk.SyncNetIapProducts, () => Receive("updateProductIdentifiers", """{"a":{"price":9}}""")));
        Assert.Equal(15, Sdk.IapProducts.Count);
    }

    [Theory]
    [InlineData("restoreFinished", 1)]
    [InlineData("restoreFailed", 0)]
    public void MalformedRestoreMessagesAreSkipped(string ending, int expected)
    {
        App.Settings.SetHealth(Service.Restore, Health.Silent);
        var items = Ask<List<IapRestoreItem>>(Sdk.IapRestore, () =>
        {
            foreach (string text in new[] { "", "a#%#secret", "a#%#secret#%#maybe", "b#%#secret#%#tRUE" })
                Receive("restoreTransaction", text);
            Receive(ending);
        });

        Assert.Equal(Enumerable.Repeat(new IapRestoreItem("b", "secret", true), expected), items);
        Assert.Equal(3, Entries.Count(entry => entry.Severity == Severity.Error));
        Assert.DoesNotContain("secret", LogText);
    }

    /// <summary>Whatever the store writes, the shop gets an order to consume, empty when the receipt names none.</summary>
    [Theory]
    [InlineData("""{"productId":"product_01","orderId":"1-00001"}""", "1-00001")]
    [InlineData("""{"orderId":12}""", "12")]
    [InlineData("""{"productId":"product_01"}""", "")]
    [InlineData("""{"orderId":null}""", "")]
    [InlineData("""["orderId"]""", "")]
    [InlineData("""{"orderId":"a","orderId":"b"}""", "")]
    [InlineData("orderId=1-00001", "")]
    [InlineData("", "")]
    public void AReceiptNamesItsOrderOrNone(string receipt, string orderId) =>
        Assert.Equal(orderId, IapReceipt.OrderIdOf(receipt));

    private (bool Success, string Receipt) Buy(int position, string? button)
    {
        Ask<bool>(Sdk.SyncNetIapProducts);
        return Ask<(bool, string)>(
            done => Sdk.IapBuy(Sdk.IapProducts[position], (ok, _, receipt) => done((ok, receipt))),
            button is null ? null : () => Tap(button));
    }

    /// <summary>
    /// Damages a file as a disk may: zeros where a write was lost, its end cut off, an empty list, the last record
    /// missing as if the power went before it was written, or one record ruined, misspelt or given another account.
    /// </summary>
    private static string Damage(string path, string how)
    {
        string text = File.ReadAllText(path);
        var records = JsonNode.Parse(text)!.AsArray();
        var record = records[1]!.AsObject();
        string damaged = how switch
        {
            "zeros" => new string('\0', text.Length),
            "cut" => text[..^20],
            "empty" => "[]",
            "behind" => Changed(() => records.RemoveAt(records.Count - 1)),
            "middle" => Changed(() => record["product"] = null),
            "misspelt" => Changed(() => record["paiD"] = record["paid"]!.DeepClone() is var paid && record.Remove("paid") ? paid : null),
            "account" => Changed(() => record["accountId"] = $"{record["accountId"]}"[..^1] + "9"),
            _ => text,
        };
        File.WriteAllText(path, damaged);
        return damaged;

        string Changed(Action change)
        {
            change();
            return records.ToJsonString();
        }
    }

    /// <summary>Orders as the build before digests wrote them, all consumed but the last.</summary>
    private static string ManyOrders(string account, int count) => new JsonArray([.. Enumerable.Range(1, count).Select(n => new JsonObject
    {
        ["accountId"] = account,
        ["product"] = JsonNode.Parse("""
            {"productId":"product_02","title":"Pouch of Jade","description":"Jade for the tavern's shop.","price":"US$4.99","consumable":true}
            """),
        ["channel"] = "native",
        ["payload"] = "",
        ["id"] = $"{account}-{n:D5}",
        ["created"] = new DateTime(2026, 12, 26, 9, 0, 0, DateTimeKind.Utc).AddSeconds(n * 61.1234567),
        ["paid"] = true,
        ["consumed"] = n < count,
    })]).ToJsonString();

    private bool Consume(string orderId) => Ask<bool>(done => Sdk.IapConsume(orderId, done));

    private List<IapRestoreItem> Restore() => Ask<List<IapRestoreItem>>(Sdk.IapRestore);
}
