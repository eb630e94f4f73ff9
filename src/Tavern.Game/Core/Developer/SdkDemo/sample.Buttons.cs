/*
 * Holds the actions behind the demonstration's buttons, each making a few calls to the ad,
 * analytics, purchase or cloud interface and logging what comes back. The ad buttons pass through
 * Announce, which logs whether an ad is ready and lets only a ready one play. SaveCloudData writes
 * the keys and objects that GetCloudData and QueryData read, so it should be run before them.
 */
namespace Talvero.Test;

// What each button tries out.
public sealed partial class @sample
{
    private const string Space = "TestSpace", Ranking = "PVPS1";

    private void ShowRewardAd()
    {
        if (Announce(zkApplication.IsIncentivizedAdAvailable(), "Reward video"))
            zkApplication.ShowIncentivizedAd(result => Log($"Reward video play is ends!  Result :{result}"));
    }

    private void ShowInterstitialAd()
    {
        if (Announce(zkApplication.IsInterstitialAdAvailable(), "InterstitialAd"))
            zkApplication.ShowInterstitialAd(() => Log("InterstitialAd play is ends!"));
    }

    private void ShowBanner()
    {
        Log("Banner display");
        zkApplication.ShowBanner(isTop: false);
    }

    private void ShowNativeAd()
    {
        if (Announce(zkApplication.IsNativeAdReady(), "NativeAd", "loading completed"))
            zkApplication.ShowNativeAd(200);
    }

    private bool Announce(bool isLoaded, string kind, string loaded = "loaded successfully")
    {
        Log(isLoaded ? $"{kind} {loaded}! Start playing" : $"{kind} is not loaded!");
        return isLoaded;
    }

    private void TrackPairs()
    {
        Log("Track_1");
        zkApplication.AnalyticsCustom("test_1", [new("k1", "v1"), new("k2", "v2")]);
    }

    private void TrackValue()
    {
        Log("Track_2");
        zkApplication.AnalyticsCustomSingleParam("test_2", "test_2");
    }

    private void TrackToken()
    {
        Log("Track_3");
        zkApplication.AnalyticsCustomWithEventToken("test_3", "test_3");
    }

    private void Buy()
    {
        // The pattern matches only a list with at least one product and takes the first; null and
        // an empty list both end in the log line.
        if (zkApplication.IapProducts is not [var product, ..])
        {
            Log("No product information!");
            return;
        }

        zkApplication.IapBuy(product, (success, productId, receipt) =>
        {
            Log($"{productId} purchase result : {success}");
            // Only a consumable that was paid for goes on to be consumed, under the order number
            // taken from its receipt. Other purchases end with the logged result.
            if (!success || !product.consumable)
                return;
            string orderId = IapReceipt.OrderIdOf(receipt);
            zkApplication.IapConsume(orderId, result => Log($"{orderId} consume result : {result}"));
        });
    }

    private void SaveCloudData()
    {
        ZKPlayerPrefs.SetString("test1", "xxxxxxxx");
        ZKPlayerPrefs.SetFloat("test2", 0.01f);
        ZKPlayerPrefs.SetInt("test3", 100);
        // The three values above go up together with this one call.
        ZKPlayerPrefs.Save(ok => Log($"Save archive result : {ok}"));

        var person = new Person();
        ZKCloudArchive.SetSingleObject(Space, person);
        ZKCloudArchive.SetField(Space, "Person", person);
        // These reads pass no callback, so their results are dropped; they only exercise the
        // calls.
        ZKCloudArchive.GetSingleObject<Person>(Space, null);
        ZKCloudArchive.GetField(Space, "Person", null);
        ZKCloudArchive.GetField(Space, "Person.name", null);

        // Each of these writes into what the one before has made.
        ZKCloudArchive.SetField(Space, "teacher", new Person("Muk", 40), _ =>
            ZKCloudArchive.SetField(Space, "teacher.students", new[] { new Person("Bau", 19) }, _ =>
                ZKCloudArchive.PushField(Space, "teacher.students", new Person("Mae", 20))));
        // Gives QueryData something to find: player1 to player3, aged 1 to 3. Each press makes
        // these three calls again.
        for (int number = 1; number <= 3; number++)
            ZKCloudArchive.AddObject(Ranking, new Person($"player{number}", number));
    }

    private void GetCloudData()
    {
        // The text "null" is the fallback for a missing key, so the log shows that word and not an
        // empty line.
        Log(ZKPlayerPrefs.GetString("test1", "null"));
        Log($"{ZKPlayerPrefs.GetFloat("test2")}");
        Log($"{ZKPlayerPrefs.GetInt("test3")}");
        ZKCloudArchive.GetSingleObject<Person>(Space, LogIfFound);
        ZKCloudArchive.GetSingleObject(Space, "teacher", LogIfFound);
        // The path steps through fields and array positions; 0 is the place where SaveCloudData
        // put Bau.
        ZKCloudArchive.GetField(Space, "teacher.students.0.name", LogIfFound);

        // Taking object lets one function serve the typed and the untyped reads. A read that
        // succeeds with null logs nothing.
        void LogIfFound(bool ok, object? value)
        {
            if (ok && value != null)
                Log($"{value}");
        }
    }

    /// <summary>
    /// Only the outcome is logged; the rows found are ignored.
    /// </summary>
    private void QueryData() => ZKCloudArchive.Query<Person>(Ranking, "age", 10, (ok, _) => Log($"Query {Ranking} result：{ok}"));
}
