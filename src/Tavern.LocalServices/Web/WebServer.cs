/*
 * Brings a request to its answer in steps: Answer checks the health of the service behind the
 * path, Get or Post picks the handler, and Post wraps the handler's result in an envelope. The
 * constructor builds the services around one gatekeeper and fills the route table. A Refusal
 * travels as an error code inside a 200 answer, whereas an unreadable body or unreachable records
 * become HTTP errors.
 */
namespace Tavern.LocalServices;

/// <summary>Routes the requests for the publisher's hosts to the services and wraps their answers.</summary>
internal sealed class WebServer
{
    private const string Game = "/api/game/v1/";
    private const string Cloud = "/api/tarnstore/v2/";

    private readonly Dictionary<string, Func<ServiceCall, object?>> routes;
    /// <summary>
    /// Kept besides the routes because Get marks an order as paid when its link is followed.
    /// </summary>
    private readonly OrderBook orders;

    public WebServer(string cloudFolder, AccountBook accounts, OrderBook orders, Shelf shelf, EventLog events)
    {
        this.orders = orders;
        var gate = new Gatekeeper(accounts);
        var users = new AccountService(accounts, gate);
        var payments = new PaymentService(orders, shelf, gate);
        var cloud = new CloudService(cloudFolder, accounts);
        // Post looks paths up here by exact, case-sensitive text. A new path whose health should
        // be checked also needs a case in ServiceAt.
        routes = new()
        {
            [Game + "version/check"] = call => Conditions.VersionAnswerFor(call.Text("app_version")),
            [Game + "account/create"] = users.Create,
            [Game + "token/validate"] = users.Validate,
            [Game + "account/bindLoginOpenId"] = users.Bind,
            [Game + "payment/order/create"] = payments.Create,
            [Game + "payment/order/acc_query"] = payments.Query,
            [Game + "payment/order/acc_consume"] = payments.Consume,
            [Cloud + "save"] = cloud.Save,
            [Cloud + "push"] = cloud.Push,
            [Cloud + "retrieve"] = cloud.Retrieve,
            [Cloud + "query_namespace"] = cloud.Query,
            ["/api/sdk/v1/event"] = call =>
            {
                // An event is checked by key alone, without signature or token, and its key fields
                // are spelt in lower case, unlike those that Signer reads.
                Gatekeeper.CheckKey(call.Text("appid"), call.Text("appkey"));
                var parameters = call.Body["callback_params"] as JsonObject;
                parameters?.Remove("order_no");
                events.Add(call.Text("event_name"), parameters);
                return new { user_id = "device-" + call.Text("uuid") };
            },
        };
    }

    /// <summary>The answer to a request, or null for none at all.</summary>
    public HttpResponse? Answer(HttpRequest request)
    {
        // AbsolutePath leaves out host and query, so all hosts share one set of routes.
        string path = new Uri(request.Url).AbsolutePath;
        // A path without a service, such as those of the payments, counts as working.
        var health = ServiceAt(path) is { } service ? Conditions.HealthOf(service) : Health.Working;
        if (health != Health.Working)
            return health == Health.Silent ? null : HttpResponse.Failed("The service is not available");

        try
        {
            var response = request.Method == "POST" ? Post(path, request) : Get(path);
            // The time paths answer GET with an empty body, so this header is what carries the
            // time.
            response.Headers["date"] = Clock.UtcNow.ToString("r");
            return response;
        }
        catch (JsonException)
        {
            return new HttpResponse(400, "The body is not a JSON object.");
        }
        catch (Exception failure) when (StoredFile.IsRefusal(failure))
        {
            // Only failures that StoredFile recognises end here; other exceptions go on to the
            // caller of Answer.
            Log.Error($"The local services cannot use their records: {failure.Message}");
            return new HttpResponse(500, "The records cannot be reached.");
        }
    }

    private static Service? ServiceAt(string path) => path switch
    {
        "/" or Game + "current_time" => Service.Time,
        Game + "version/check" => Service.Version,
        Game + "account/create" or Game + "token/validate" => Service.Login,
        _ when path.StartsWith(Cloud, StringComparison.Ordinal) => Service.Cloud,
        _ => null,
    };

    /// <summary>
    /// The cases are tried in order, and the pay case acts while it is matched: "/pay/17" splits
    /// into "", "pay" and "17", and Pay("17") runs in the guard. If it returns false, the answer
    /// falls through to 404.
    /// </summary>
    private HttpResponse Get(string path) => path.Split('/') switch
    {
        _ when ServiceAt(path) == Service.Time => new(200, ""),
        ["", "json", _, "default.json"] =>
            new(200, Json.Write(new { version = 2, iOSVersion = 1, canWebPay = true, account = true })),
        ["", PaymentService.PayPage, var orderId] when orders.Pay(orderId) => new(200, "Paid. No money was charged."),
        _ => new(404, ""),
    };

    private HttpResponse Post(string path, HttpRequest request)
    {
        if (!routes.TryGetValue(path, out var route))
            return new(404, "");

        // Without a matching header, FirstOrDefault gives an empty pair and the token is null,
        // which User receives as it is.
        var token = request.Headers.FirstOrDefault(header => header.Key.Equals("token", StringComparison.OrdinalIgnoreCase));
        var call = new ServiceCall(Json.ReadObject(request.Body ?? ""), token.Value);
        try
        {
            // The cloud service has no "data": it puts its value where the others put their message.
            return new(200, ServiceAt(path) == Service.Cloud
                ? Json.Write(new { code = 200, msg = route(call) })
                : Json.Write(new { code = 0, msg = "ok", data = route(call) }));
        }
        catch (Refusal refusal)
        {
            // The HTTP status stays 200, so a client must read the code: a wrong token gives code
            // 401 with its message.
            return new(200, Json.Write(new { code = refusal.Code, msg = refusal.Message }));
        }
    }
}
