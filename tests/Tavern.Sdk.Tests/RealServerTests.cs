/*
 * Points the SDK's hosts at a LoopbackServer and checks what is sent to it and how its answers are
 * taken. A test usually logs in, calls Use to redirect the named hosts, sets server.Answer and
 * then makes the SDK call. Afterwards RequestTo finds a recorded request by its path, and its body
 * is compared as exact text, so field order and spacing count. The later tests script broken
 * answers instead and check that the callbacks report failure and the archive is not overwritten.
 */
using System.Security.Cryptography;
using System.Text;

namespace Tavern.Sdk.Tests;

public sealed class RealServerTests : SdkTest, IDisposable
{
    private const string ArchivePath = "ZKPlayerPrefsCBEE640E2E7BB96B";

    private readonly LoopbackServer server = new();

    /// <summary>
    /// Naming IDisposable again on the class makes the test runner's call land here, so the server
    /// closes before the base class cleans up. The inner Dispose() is the inherited method, not
    /// this one, so nothing recurses.
    /// </summary>
    void IDisposable.Dispose()
    {
        server.Dispose();
        Dispose();
    }

    [Fact]
    public void TheArchiveAndTheVersionCheckSendExactlyWhatTheServicesExpect()
    {
        // Login comes before the hosts are redirected, so it does not depend on the scripted
        // answers.
        Login();
        Use("cloud", "sdk");
        server.Answer = (200, """{"code":505,"msg":"none"}""");
        // Code 505 means that nothing is stored yet: opening still succeeds, and the log entry is
        // information, not an error.
        Assert.True(OpenArchive());
        Assert.Equal(Severity.Info, Entries.Single(entry => entry.Message == "[ZK][<]Cloud key not found!").Severity);
        server.Answer = (200, """{"code":200,"msg":"ok","data":{"force_update":true}}""");
        Assert.True(SaveArchive("a+b/주막="));
        Assert.True(Ask<bool>(Sdk.GetAppVersion));

        // The record is left open at the end, because retrieve closes it at once while save goes
        // on with a value.
        string record = $$"""{"namespace":"","app_id":"100001","id":"{{Sdk.GetUID()}}","path":"{{ArchivePath}}""";
        var save = server.RequestTo("/api/tarnstore/v2/save");
        Assert.Equal(record + "\"}", server.RequestTo("/api/tarnstore/v2/retrieve").Body);
        Assert.Equal(record + """
            ","value":{"KX_Save":"a+b/주막=","save_time_O6QpoqOHdLIdvHHp":1767225600}}
            """, save.Body);
        Assert.Equal(("POST", "application/json", Sdk.GetKeyValueFromNativeCode(NativeKeys.UserToken)),
            (save.Method, save.Headers["Content-Type"], save.Headers["token"]));

        var check = server.RequestTo("/api/game/v1/version/check");
        Assert.Equal($$"""{"app_id":"100001","app_version":"{{App.Version}}","channel":"desktop"}""", check.Body);
        // Unlike the archive calls, the version check is sent without the user's token.
        Assert.DoesNotContain("token", check.Headers.Keys);
        Assert.True(Sdk.AppVersion!.force_update);
    }

    [Fact]
    public void TheFacadeSendsExactBodiesSignedInDictionaryOrder()
    {
        Use("sdk", "config");
        var facade = ZKSDK.Instance;
        // Init comes first, since its app and key appear in all the bodies checked below.
        Ask<ZKConfigResponse>(done => facade.Init(new ZKInitConfig("APP", "KEY", "id", debug: false), null, done, null));
        Ask<ZKLoginResponse>(done => facade.LoginByThird("oid", "wechat", done, null));
        Ask<bool>(done => facade.Consume(["o1"], done));
        // Here and in Pay the test waits for the failure callback; only the request that went out
        // is of interest.
        Ask<long>(done => facade.QueryOrder(null, (code, _) => done(code), ["o1"], "0", "1"));
        Ask<long>(done => facade.Pay(PayChannelType.paynow_wechat, "P", true, "", "L", _ => { }, (code, _) => done(code), null));

        Assert.Equal("GET", server.RequestTo("/json/id/default.json").Method);
        string uuid = facade.GetUUID();
        // The signed text is the field values in order of their names, with the key once more at
        // the end: app, appKey, os, third_open_id, third_part, timestamp, uuid. The timestamp
        // 1767225 is created_at's 1767225600 divided by 1000.
        Assert.Equal(Signed($"APPKEYjsoidwechat1767225{uuid}KEY", $$"""
            "os":"js","uuid":"{{uuid}}","third_open_id":"oid","third_part":"wechat"
            """), server.RequestTo("/account/create").Body);
        var opening = JsonNode.Parse(server.Requests.First(request => request.Url.EndsWith("/event")).Body!)!.AsObject();
        // The parsed object keeps the order in which the fields were sent, so this compares order
        // as well as names.
        Assert.Equal(
            ["event_name", "callback_params", "appid", "appkey", "app_version", "sdk_version", "os_name", "os_version",
                "device_type", "device_name", "user_id", "uuid", "created_at", "environment", "account_id"],
            opening.Select(field => field.Key));
        // Missing values join as empty text, which gives the double space for user_id and the
        // trailing one for account_id. GetValue<string> throws on a JSON number, so created_at
        // must be sent as text.
        Assert.Equal("app_open APP KEY 1.3.0 js phone  1767225600 production ", string.Join(' ',
            new[] { "event_name", "appid", "appkey", "sdk_version", "os_name", "device_type", "user_id", "created_at",
                "environment", "account_id" }.Select(key => opening[key]?.GetValue<string>())));
        Assert.Equal(Signed("APPKEY[array]1767225KEY", """ "order_id":["o1"] """), server.RequestTo("/acc_consume").Body);
        // A list signs as the word [array]. The app_id comes before appKey here, where an ordinal
        // sort would put the capital K first.
        Assert.Equal(
            Signed("APPAPPKEY0[array]11767225KEY", """ "app_id":"APP","consumed":"0","status":"1","order_ids":["o1"] """),
            server.RequestTo("/acc_query").Body);
        // For an order, extra and is_consumable are sent but not signed, and no key follows: the
        // text ends in timestamp 1767225 and version 2. The body is wrapped only for reading, so
        // its line breaks are removed before comparing.
        Assert.Equal(
            Signed("APPKEYpaynow_wechatLP17672252", """
                "channel_id":"paynow_wechat","is_consumable":true,"extra":"{\"method\":\"dynamic_code\",
                \"pay_channel_type\":\"13\",\"output_type\":\"1\",\"front_notify_url\":\"\",\"openid\":\"\"}",
                "payload":"L","product_id":"P","version":2
                """.ReplaceLineEndings("")),
            server.RequestTo("/order/create").Body);

        // Trim drops the spaces that keep the quotes of the fields apart from the raw string's
        // delimiters.
        static string Signed(string text, string fields) =>
            $$"""{"app":"APP","timestamp":1767225,"sign":"{{Digest(text)}}","appKey":"KEY",{{fields.Trim()}}}""";

        static string Digest(string text) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Status 0 means no answer at all. A 500 with a well-formed body must fail too, and so must a
    /// code sent as the text "0".
    /// </summary>
    [Theory]
    [InlineData("refused", 0, "")]
    [InlineData("silent", 0, "")]
    [InlineData("error status", 500, """{"code":0,"msg":null,"data":{}}""")]
    [InlineData("garbage", 200, "<html>")]
    [InlineData("no envelope", 200, "{}")]
    [InlineData("no content", 200, """{"code":0}""")]
    [InlineData("code as text", 200, """{"code":"0","msg":null,"data":{}}""")]
    [InlineData("wrong token", 200, """{"code":401,"msg":"the token is not valid"}""")]
    public void EveryKindOfTroubleEndsInTheFailureCallbackAndSparesTheLocalArchive(string trouble, int status, string text)
    {
        LoginAndOpenArchive();
        SaveArchive("kept");
        // The file is remembered while all is well, to be compared after the failures.
        string file = File.ReadAllText(ArchiveFile);
        PowerCut();
        Login();
        Use("cloud", "sdk");
        server.Answer = status == 0 ? null : (status, text);
        if (trouble == "refused")
            server.Dispose();
        // Shortens the wait, so that the unanswered requests are given up on quickly.
        if (trouble == "silent")
            Http.SilenceLimit = 0.1;

        Assert.False(OpenArchive());
        Assert.False(Ask<bool>(Sdk.GetAppVersion));
        Assert.False(Ask<bool>(ZKPlayerPrefs.Save));
        // Both the value in memory and the file on disk must be unchanged, even though a save was
        // attempted after the failed opening.
        Assert.Equal(("kept", file), (ZKPlayerPrefs.GetString("KX_Save"), File.ReadAllText(ArchiveFile)));
    }

    [Theory]
    [InlineData("""{"KX_Save":"x"}""")]
    [InlineData("""{"KX_Save":"x","save_time_O6QpoqOHdLIdvHHp":"soon"}""")]
    [InlineData("7")]
    public void ACloudRecordWithoutAReadableSaveTimeIsNotAdopted(string record)
    {
        Login();
        Use("cloud");
        // The record goes in unquoted, so msg becomes an object or the bare number 7, not a
        // string.
        server.Answer = (200, $$"""{"code":0,"msg":{{record}}}""");

        Assert.False(OpenArchive());
        Assert.Equal("{}", ZKPlayerPrefs.ToJson());
    }

    private void Use(params string[] hosts)
    {
        // All the names lead to the same server, so requests are told apart by path alone.
        foreach (string host in hosts)
            App.Settings.Set("hosts." + host, server.Address);
    }
}
