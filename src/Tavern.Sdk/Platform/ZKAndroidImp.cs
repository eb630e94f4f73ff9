/*
 * Forwards platform requests to the native side by method name through NativeBridge. Tell drops
 * the result and Ask casts it, and both address the bridge class. CallAndroid addresses the class
 * whose name OnCreate got from the bridge, so it belongs after OnCreate. Results that come later
 * do not return through these calls: they reach the base class through Receive, which raises its
 * events.
 */
namespace Tavern.Sdk;

/// <summary>The platform object over the native bridge. It keeps one pending callback for each kind of request.</summary>
public partial class ZKAndroidImp : ZKBaseImp
{
    private const string sUBridgeAndroidJavaClassName = "com.zkgame.UBridge";

    private string mJavaClassAppActivity = "";

    public override string appTag => Ask<string>("GetTag") ?? "";

    protected override void OnCreate()
    {
        mJavaClassAppActivity = Ask<string>("GetAppActivity")!;
        base.OnCreate();
    }

    public override void Login() => Tell("Login");

    public override void AnalyticsCustom(string eventName, IEnumerable<KeyValuePair<string, object?>>? parameters)
    {
        // Flattens the pairs into one string, since keys and values share the same Separator: a=1
        // and b=2 cross as "a#%#1#%#b#%#2". A null value leaves an empty piece. Null parameters
        // cross as null, while an empty sequence crosses as empty text.
        var pairs = parameters?.Select(pair => pair.Key + Separator + pair.Value);
        Tell("AnalyticsCustom", eventName, pairs is null ? null : string.Join(Separator, pairs));
    }

    public override void AnalyticsCustom(string eventName, string key, object? value) =>
        AnalyticsCustom(eventName, [new(key, value)]);

    public override void AnalyticsCustom(string eventName) => AnalyticsCustom(eventName, null);

    public override void AnalyticsCustomSingleParam(string eventName, object? parameter) =>
        Tell("AnalyticsCustomSingleParam", eventName, $"{parameter}");

    public override void AnalyticsCustomWithEventToken(string eventName, string eventToken)
    {
        AnalyticsCustom(eventName);
        Tell("AnalyticsCustomWithEventToken", eventName, eventToken);
    }

    public override void QuitApp() => Tell("QuitApp");

    /// <summary>
    /// Goes to the app's own class through CallAndroid, not to the bridge class that Tell
    /// addresses.
    /// </summary>
    public override void JumpMoreGame() => CallAndroid("JumpLeisureSubject");

    public override void SetKeyValue2NativeCode(string key, string? value) => Tell("SetKeyValue2NativeCode", key, value);

    public override string? GetKeyValueFromNativeCode(string key) => Ask<string>("GetKeyValueFromNativeCode", key);

    public override void WriteText2Pasteboard(string text) => Tell("WritePasteboard", text);

    public override void CallAndroid(string methodName, params object?[] args) =>
        NativeBridge.Call(mJavaClassAppActivity, methodName, args);

    public override T? CallAndroid<T>(string methodName, params object?[] args) where T : default =>
        (T?)NativeBridge.Call(mJavaClassAppActivity, methodName, args);

    private static void Tell(string method, params object?[] args) =>
        NativeBridge.Call(sUBridgeAndroidJavaClassName, method, args);

    /// <summary>
    /// The cast demands the exact type: a boxed int asked for as long throws. A null result passes
    /// for a reference type but throws for a plain value type.
    /// </summary>
    private static T? Ask<T>(string method, params object?[] args) =>
        (T?)NativeBridge.Call(sUBridgeAndroidJavaClassName, method, args);
}
