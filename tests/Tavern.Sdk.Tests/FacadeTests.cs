/*
 * Drives ZKSDK through login, payment, order queries and consuming, and checks the answers in
 * callbacks, the stored files and the log. StandaloneLogin comes before anything is paid for, and
 * it returns the user id so that two logins can be compared. Ask turns a callback into a return
 * value, while Play moves time on for answers that come later. The two web payment tests share
 * state: StartWebPayment keeps the payment link in one field, and its success and failure
 * callbacks both append to the outcomes list, so comparing the whole list also catches a second
 * answer.
 */
namespace Tavern.Sdk.Tests;

public sealed class FacadeTests : SdkTest
{
    private readonly List<string> outcomes = [];
    private string link = "";

    [Fact]
    public void AStoredTokenLogsInAgainAndARefusedOneFallsBackToANewLogin()
    {
        string account = StandaloneLogin();
        string token = ZKSDK.Instance.Token!, uuid = ZKSDK.Instance.GetUUID();
        Assert.Equal(29, uuid.Length);
        Assert.True(ZKSDK.Instance.ZKConfig!.GetiOSCanPay());

        PowerCut();
        // The same account and uuid would also come from a fresh login; the log without a server
        // error shows that the stored token was accepted.
        Assert.Equal((account, uuid), (StandaloneLogin(), ZKSDK.Instance.GetUUID()));
        Assert.DoesNotContain("server error", LogText);

        // The token must be saved before the power cut, or the next start would read the good one
        // again.
        ZKLocalData.Instance.SetString("ZK_LOGIN_TOKEN", "stale");
        ZKLocalData.Instance.Save();
        PowerCut();
        Assert.Equal(account, StandaloneLogin());
        Assert.Contains("server error : 401", LogText);
        Assert.Equal(token, ZKLocalData.Instance.GetString("ZK_LOGIN_TOKEN"));
    }

    [Fact]
    public void SecretsReachNeitherTheDebugLogNorAFileThatOthersCanRead()
    {
        ZKBaseImp.SetDebug(true);
        StandaloneLogin();
        PowerCut();
        // Debug mode does not outlast a power cut, so it is set again; the second login then
        // covers the path that uses the stored token.
        ZKBaseImp.SetDebug(true);
        StandaloneLogin();
        string token = ZKSDK.Instance.Token!;

        // The masked field proves that a token did pass through the log, so the absence checked
        // next means something.
        Assert.Contains("\"token\":\"***\"", LogText);
        Assert.DoesNotContain(token, LogText);
        Assert.DoesNotContain(ZKSDK.Instance.InitConfig.appKey, LogText);
        // The query is lazy: the folder is read again each time it is enumerated.
        var holders = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories)
            .Where(file => File.ReadAllText(file).Contains(token));
        // Ordinal order puts capitals first, hence ZKLocalData before the accounts files.
        Assert.Equal(["ZKLocalData", "accounts.json", "accounts.json.bac"], holders.Select(Path.GetFileName).Order(StringComparer.Ordinal));
        foreach (string file in holders)
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Theory]
    [InlineData("lanterntest1", "someone", 0)]
    [InlineData("lanterntest1", "tampered", 403)]
    [InlineData("wrong key", "someone", 403)]
    public void TheLocalServerChecksKeyAndSignature(string key, string sentOpenId, int code)
    {
        // The id is replaced after the body was signed, so "tampered" no longer matches its
        // signature, while "someone" leaves the body as it was.
        string body = new ZKLoginReqest("100002", key, "js", "uuid", "someone", "wechat").Create().Replace("someone", sentOpenId);
        var request = new HttpRequest("POST", ZKBaseImp.url + "/api/game/v1/account/create", body);

        Assert.Equal(code, (int)JsonNode.Parse(Ask<HttpResponse>(done => Http.Send(request, done)).Text)!["code"]!);
    }

    [Theory]
    [InlineData("""{"product_id":"product_01","product_id":"product_05"}""")]
    [InlineData("""{"product_id":"product_01","extra":{"a":1,"a":2}}""")]
    public void AnOrderTheServerCannotReadIsRefusedAndTheNextOneMayBegin(string body)
    {
        StandaloneLogin();

        Assert.Equal(400, Order(body));
        // Succeeding straight after the refusal shows that the failed order does not block the
        // next.
        Assert.Equal(0, Order("""{"product_id":"product_01"}"""));

        // Folds both callbacks into one number: 0 for success, otherwise the failure code.
        long Order(string extra) => Ask<long>(done => ZKSDK.Instance.Pay(PayChannelType.native, "product_01", true, extra, "",
            _ => done(0), (code, _) => done(code), null));
    }

    [Fact]
    public void AWebPaymentEndsWhenThePollFindsItPaidAndItsOrderIsConsumedOnce()
    {
        StartWebPayment();
        Play(1.2);
        Assert.Empty(outcomes);
        // Requesting the link stands for the buyer paying on the web page.
        Http.Send(new HttpRequest("GET", link), _ => { });
        Play(5);

        Assert.Equal(["paid product_01"], outcomes);
        // Payment is noticed before a fourth query, so polling stops early instead of running to
        // its limit of eight.
        Assert.DoesNotContain("Count4", LogText);
        var orders = Ask<List<ZKOrderQueryData>>(done => ZKSDK.Instance.QueryOrder(done, null, null, "0", "1"));
        List<string> ids = [Assert.Single(orders).order_id!];
        Assert.True(Ask<bool>(done => ZKSDK.Instance.Consume(ids, done)));
        Assert.False(Ask<bool>(done => ZKSDK.Instance.Consume(ids, done)));
    }

    [Fact]
    public void AnUnpaidWebPaymentTimesOutAfterEightQueries()
    {
        StartWebPayment();
        Play(10);

        Assert.Equal(["-1 Time out of payment"], outcomes);
        Assert.Equal(8, Entries.Count(entry => entry.Message.StartsWith("[ZK]Count")));
    }

    private string StandaloneLogin()
    {
        var platform = Stage.Persistent.Add("Editor").Add<ZKStandaloneImp>();
        Assert.True(Ask<bool>(done => platform.Login((ok, _) => done(ok))));
        return platform.GetUID()!;
    }

    private void StartWebPayment()
    {
        StandaloneLogin();
        // Ask returns once the link arrives; the other two callbacks stay live and report during
        // later Play calls.
        link = Ask<string>(done => ZKSDK.Instance.Pay(PayChannelType.paynow_wechat, "product_01", true, "", "",
            order => outcomes.Add("paid " + order.product_id), (code, message) => outcomes.Add($"{code} {message}"), done));
        App.Pause();
        App.Resume();
    }
}
