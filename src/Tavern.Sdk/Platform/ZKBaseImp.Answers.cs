/*
 * Takes each message from the native side as a name and a text argument, and raises the matching
 * event. Receive handles the store and life cycle messages itself, because their logging differs,
 * and passes the rest to PlainAnswer after logging the name. Purchase answers rely on
 * LastIapProductIdentifier, which the request must have set beforehand. State such as the reward
 * flag, the volume and the purchase mark is changed before the event is raised, so listeners see
 * the new values.
 */
namespace Tavern.Sdk;

public abstract partial class ZKBaseImp : INativeReceiver
{
    /// <summary>Turns an answer of the native side into the SDK's events.</summary>
    public void Receive(string message, string argument)
    {
        switch (message)
        {
            case "callback_completeTransaction":
                CompleteTransaction(argument);
                break;
            case "callback_restoreTransaction":
                RestoreTransaction(argument);
                break;
            case "callback_restoreFinished":
                Log.Info("NAV-" + message);
                onIapRestoreFinished?.Invoke();
                break;
            case "callback_restoreFailed":
                Log.Info("NAV-" + message);
                onIapRestoreFailed?.Invoke();
                break;
            case "callback_updateProductIdentifiers":
                ZKDebug.Log("Product json : " + argument);
                // Empty text counts as success and leaves the list as it stands. Otherwise the
                // result tells whether the JSON could be merged, and the event comes after the
                // merge so that listeners read the updated list.
                bool merged = argument.Length == 0 || MergeProducts(argument);
                onSyncNetIapResult?.Invoke(merged);
                break;
            case "callback_lifeCycle":
                // The one known message here that is passed on without a log line.
                onLifeCycleUpdate?.Invoke(argument);
                break;
            default:
                ZKDebug.Log("NAV-" + message);
                PlainAnswer(message, argument);
                break;
        }
    }

    private void PlainAnswer(string message, string argument)
    {
        switch (message)
        {
            case "callback_loginSucceed":
                onLoginSucceed?.Invoke(argument);
                break;
            case "callback_loginFailed":
                onLoginFailed?.Invoke(argument);
                break;
            case "callback_bannerWasShowed":
                onBannerWasShowed?.Invoke();
                break;
            case "callback_bannerWasClicked":
                onBannerWasClicked?.Invoke();
                break;
            case "callback_didShowAdWithTag":
                // Cleared at each show, so that a reward earned by the previous advertisement does
                // not count for this one. In the order show, complete, hide, the flag goes false,
                // true, and stays true, so a listener of onDidHideAd can still read it.
                HasGettedADRewards = false;
                Mixer.MasterVolume = 0;
                onDidShowAd?.Invoke();
                break;
            case "callback_didHideAdWithTag":
                Mixer.MasterVolume = 1;
                onDidHideAd?.Invoke();
                break;
            case "callback_didCompleteAdWithTag":
                HasGettedADRewards = true;
                onDidCompleteAdRewards?.Invoke();
                break;
            case "callback_didFailToCompleteAdWithTag":
                HasGettedADRewards = false;
                onDidCompleteAdRewardsFailed?.Invoke();
                break;
            case "callback_didClickAdWithTag":
                onADWasClicked?.Invoke();
                break;
            case "callback_failedTransaction":
                // The message's own argument is not passed on: listeners get the product last
                // asked for and an empty receipt.
                onIapPurchased?.Invoke(false, LastIapProductIdentifier, "");
                break;
            case "callback_consumeFinished":
                // ConsumeAnswered gets the text, so an override can find the one caller concerned.
                // The event that follows carries only the outcome.
                ConsumeAnswered(true, argument);
                onConsumeResult?.Invoke(true);
                break;
            case "callback_consumeFailed":
                ConsumeAnswered(false, argument);
                onConsumeResult?.Invoke(false);
                break;
            default:
                ZKDebug.LogWarning("No receiver for " + message);
                break;
        }
    }

    private void CompleteTransaction(string receipt)
    {
        ZKDebug.Log($"NAV-callback_completeTransaction: [{LastIapProductIdentifier}] {Secrets.Hidden}");
        // Marks the product as bought, with its identifier as the key, before listeners hear of
        // the purchase. The log line above shows a placeholder instead of the receipt.
        Preferences.SetInt(LastIapProductIdentifier, 1);
        onIapPurchased?.Invoke(true, LastIapProductIdentifier, receipt);
    }

    private void RestoreTransaction(string text)
    {
        // Needs at least three pieces, the third a boolean word, and ignores further ones.
        // "p1#%#r1#%#true" gives product p1, receipt r1 and consumable true. A third piece of "1"
        // does not parse, and a receipt that contains the separator shifts the pieces; either way
        // the message is normally skipped and no event is raised.
        if (text.Split(Separator) is [var productId, var receipt, var kind, ..] && bool.TryParse(kind, out bool consumable))
        {
            Log.Info("NAV-callback_restoreTransaction:" + string.Join(Separator, productId, Secrets.Hidden, kind));
            onIapRestored?.Invoke(productId, receipt, consumable);
        }
        else
        {
            // There is no telling which piece of a broken message is the receipt, so none of it is shown.
            ZKDebug.LogError("Skipped a malformed callback_restoreTransaction message");
        }
    }
}
